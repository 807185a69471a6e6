/*
 * Holds the ride catalogue against the rule rows of RideKind and against a full camp. The first
 * test needs no game: it finds the rules by reflection, then checks their numbering and that rows
 * do not share what must be their own. The second plays a camp and checks destinations, built
 * stations, purchase flags and the names in each language.
 */
using System.Reflection;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Localisation;
using Quarrow.Game.Stations;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Content.Scenes;

// A ride that is added in part fails here, where it would otherwise go unseen: a trip that leads nowhere,
// a rule row without a station, or a station that borrows another's picture or name.
public sealed class RideContentTests
{
    [Fact]
    public void EveryRuleRowHasOneCatalogueRowOfItsOwn()
    {
        // Reflection finds a new public static property by itself, so this list needs no upkeep.
        RideKind[] rules =
        [
            .. typeof(RideKind).GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.PropertyType == typeof(RideKind))
                .Select(property => (RideKind)property.GetValue(null)!),
        ];

        // Both sides are sorted, since reflection promises no order.
        Assert.Equal(rules.OrderBy(rule => rule.NumKac), RideContent.Kinds.OrderBy(rule => rule.NumKac));
        // The catalogue itself must run 1, 2, 3 and so on; a gap, a repeat or a swap fails.
        Assert.Equal(Enumerable.Range(1, rules.Length), RideContent.Kinds.Select(rule => rule.NumKac));
        Assert.Distinct(RideContent.All.Select(ride => ride.Kind.Destination));
        Assert.Distinct(RideContent.All.Select(ride => ride.Kind.Use));
        Assert.Distinct(RideContent.All.Select(ride => ride.Icon));
        // Each call draws an emblem anew, so two rows are told apart by what they draw.
        Assert.Empty(RideContent.All.GroupBy(ride => string.Join(' ', ride.Emblem.ToMesh().Vertices))
            .Where(same => same.Count() > 1).Select(same => $"rides {string.Join(" and ", same.Select(ride => ride.Kind.NumKac))}"));
        Assert.Distinct(RideContent.All.Select(ride => ride.Layout));
        Assert.Distinct(RideContent.Grounds.Select(ground => ground.Plot.Centre));
        Assert.All(RideContent.All, ride => Assert.IsType(ride.MakeSet(Palette.PineCove).GetType(), ride.MakeSet(Palette.AutumnFjord)));
        // This compares references, so a set that made an equal copy of the layout would fail.
        Assert.All(RideContent.All, ride => Assert.Same(ride.Layout, ride.MakeSet(Palette.PineCove).Layout));
    }

    [Fact]
    public void EveryTripLeadsToAPlaceOfTheFullCampAndEveryRideIsNamed()
    {
        using GameDriver game = GameDriver.InCamp(Presets.Full);
        game.Play(4);

        DestinationKind[] trips = [.. Enum.GetValues<DestinationKind>().Where(kind => kind != DestinationKind.Stroll)];
        // The pattern also rejects null, so a kind without a place fails with the message.
        Assert.All(trips, kind => Assert.True(YerlerBolgelerTransforms.Instance[kind] is { IsOpen: true }, $"nothing takes {kind}"));
        Assert.All(RideContent.Kinds, kind => Assert.True(game.Station(kind.NumKac).IsBuilt));
        Assert.True(GameManager.DagbisikletiAlindimi && GameManager.DagtirmanisAlindimi && GameManager.ZiplineAlindimi);
        Assert.True(GameManager.BungeeJumpingAlindimi && GameManager.DuvarTirmanisiAlindimi);
        Assert.True(GameManager.RollerAlindimi && GameManager.RessamAlindimi);

        foreach (LanguageCode language in Enum.GetValues<LanguageCode>().Where(code => code != LanguageCode.None))
        {
            // The language must be chosen before the names are read, as GetName is not told which
            // one to use.
            Lang.Choose(language);
            string[] names = [.. RideContent.All.Select(ride => game.Station(ride.Kind.NumKac).GetName())];
            Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
            // Names must differ within one language; two languages may share one.
            Assert.Distinct(names);
        }
    }
}
