/*
 * Plays the camp from prepared saves and checks what the player sees and where visitors can walk.
 * The tests cover the framing of a tapped tent group, the solid spots in the navigation map, the
 * zone timers, and the name sign and building dust. Each starts its own game through GameDriver,
 * and those that read what is drawn call PrepareToDraw first.
 */
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Services.Entrance;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Content.Scenes;

public sealed class CampBuildingTests
{
    [Fact]
    public void ATapOnAnyGroupShowsAllItsTentsBetweenTheTopBarAndTheSheet()
    {
        using GameDriver game = GameDriver.InCamp(Presets.Full);
        foreach (CadirGroup group in game.All<CadirGroup>())
        {
            // The pause before the tap lets the sheet closed in the previous round get out of the
            // way.
            game.Play(3);
            CadirUpgradeCanvas page = game.TapGroup(group.CadirNumarasi);
            game.Play(3);

            Assert.Same(group, page._cadirGroup);
            Assert.All(group.Cadirs, slot =>
            {
                Vector3 point = Camera.Main!.ToScreen(slot.Tent.Position);
                Assert.InRange(point.X / Engine.Device.ScreenSize.X, 0.1f, 0.9f);
                // Measured as a share of the height from the top, so on a screen 1000 high the
                // tents must lie between 160 and 520.
                Assert.InRange(point.Y / Engine.Device.ScreenSize.Y, 0.16f, 0.52f);
            });
            page.Sheet.Close();
        }
    }

    [Fact]
    public void NobodyCanWalkThroughATentWallAFireADeskOrAZone()
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        // Points in a tent's own space, which ToWorld then places for each tent. On the side at z
        // 2.6 only the two ends are probed, so the middle is left untested.
        Vector3[] walls = [new(-2.5f, 0, 0), new(2.5f, 0, 0), new(0, 0, -2.5f), new(-1.5f, 0, 2.6f), new(1.5f, 0, 2.6f)];
        Vector3[] solid =
        [
            .. game.All<CadirGiris>().SelectMany(tent => walls.Select(tent.Node.ToWorld)),
            .. game.All<CadirGroup>().Select(group => group._atescukur.Position),
            .. game.All<GirisCalisan>().Select(worker => worker._mychair.ToWorld(new Vector3(0, 0, 1.5f))),
            .. CampLayout.Zones.Select(zone => zone.Centre),
        ];

        // Fails if even one of the points counts as walkable land.
        Assert.DoesNotContain(solid, NavMap.Current![NavKind.Land]!.Contains);
    }

    [Fact]
    public void TheOverviewShowsOnlyTheNextTimerAndAZoneIsFinishedAsItRunsOut()
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        game.Play(1);
        Assert.Equal([1], VisibleTimers());

        Eser first = game.All<Eser>()[0];
        game.PlayUntil(() => first._bolgealinmis, limit: 10);
        // Finishing swaps the looks: the waiting area must be gone and the opened one shown.
        Assert.Equal((false, true), (first.WaitingArea.IsShown, first.OpenedLook!.IsShown));
        Assert.Equal([2], VisibleTimers());

        // A narrow field of view zooms in, which brings out the remaining timers together; 1 stays
        // away because its zone is finished.
        Camera.Main!.FieldOfView = 10;
        Assert.Equal([2, 3, 4, 5, 6], VisibleTimers());

        IEnumerable<int> VisibleTimers()
        {
            // Runs on each call before the timers are read, so a change such as the new field of
            // view counts although no frame has been played.
            Engine.PrepareToDraw();
            return game.All<BolgeLocker>().Where(timer => timer.Panel is Widget { IsShown: true, Opacity: > 0 })
                .Select(timer => timer.StationNumber);
        }
    }

    [Fact]
    public void ALoadedCampWearsItsNameAndRaisesDustOnlyForANewTent()
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.FirstTent(save));
        game.Play(0.2f);
        CadirGroup group = game.Group(1);
        Assert.Equal("Sunny", Engine.Stage.Scene.Subtree().OfType<NameSign>().Single().OfType<Label>().Single().Text);
        // This tent came with the save, so it must stand there without the dust that a newly
        // raised one gives off.
        Assert.False(IsDusty(group.Cadirs[0]));

        group.CadirAlindi();
        game.PlayUntil(() => group.KurulanCadirlar == 2, limit: 15);
        // The count has reached 2, so the new tent is the one at index 1.
        Assert.True(IsDusty(group.Cadirs[1]));

        static bool IsDusty(CadirSlot slot)
        {
            Engine.PrepareToDraw();
            // A part without an emitter yields null, and null > 0 is false, so it does not count
            // as dusty.
            return slot.Tent.Any(part => part.IsShown && part.Find<ParticleEmitter>()?.Particles.Length > 0);
        }
    }
}
