/*
 * Checks the service buildings from three sides: a tap on a unit opens the right tab, solid things
 * leave holes in the walkable surface, and each terrace place shows one thing. Each test opens its
 * own camp from a preset that suits it.
 */
using Quarrow.Game.Services;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Game.Services.Wc;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Content.Scenes;

public sealed class PlazaTests
{
    [Fact]
    public void ATapOnAnyUnitOpensItsOwnTabWithTheUnitInView()
    {
        using GameDriver game = GameDriver.InCamp(Presets.Full);
        HizmetlerMenu menu = game.One<HizmetlerMenu>();
        foreach (ServiceUnit unit in game.All<ServiceUnit>())
        {
            Vector3 middle = unit.Node.Position + (2 * Vector3.UnitY);
            game.Play(3);
            game.Tap(middle);
            game.Play(3);

            // Units of other kinds are expected on the laundry tab, so a new kind with its own tab
            // needs an arm here.
            ServiceTab tab = unit switch
            {
                WcCalistir => ServiceTab.Wc,
                CookingCounter => ServiceTab.Restaurant,
                _ => ServiceTab.Laundry,
            };
            Assert.True(menu.Tabs[tab].Page.Node.IsShown, $"{tab} at {middle}");
            Assert.InRange(Camera.Main!.ToScreen(middle).Y / Engine.Device.ScreenSize.Y, 0.12f, 0.52f);
            menu.Sheet.Close();
        }
    }

    [Fact]
    public void NobodyCanWalkThroughAPartitionAMachineACounterOrATable()
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        // These offsets are in the solid's own frame, so they turn with it.
        Vector3[] sides = [new(-1.2f, 0, 0.8f), new(1.2f, 0, 0.8f), new(0, 0, -1.2f)];
        IEnumerable<Node> solids = game.All<ServiceUnit>().Select(unit => unit.Node).Concat(game.One<Restoran>()._Masalar);

        Assert.DoesNotContain(solids.SelectMany(solid => sides.Select(solid.ToWorld)), NavMap.Current![NavKind.Land]!.Contains);
    }

    [Fact]
    public void EachPlaceOnTheTerraceShowsATableOrItsFlowersButNeverBoth()
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.Services(save, units: 2));
        game.Play(0.2f);

        IReadOnlyList<Node> tables = game.One<Restoran>()._Masalar;
        // Two units give two tables, and flowers stand in the other three places. Single throws
        // when a place shows both or neither.
        Assert.Equal(
            ["Table", "Table", "Placeholder", "Placeholder", "Placeholder"],
            tables.Select(table => table.Parent!.Single(thing => thing.IsShown && thing.Position == table.Position).Name));
    }
}
