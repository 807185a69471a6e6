using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Game.Stations;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Tuning.StationTuning;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>One ride as the camp holds it: everything about it that is not a rule. Every list of rides comes from here.</summary>
/// <param name="Kind">Its rules.</param>
/// <param name="Tuning">Its prices and times. Speed levels are dear at low positions, so they begin at 2.</param>
/// <param name="Layout">Its plot and the markers on it.</param>
/// <param name="MakeSet">Its set piece, in an age's colours.</param>
/// <param name="Emblem">The picture on its signs.</param>
/// <param name="Icon">Its picture on the pages.</param>
public sealed record RideContent(
    RideKind Kind, StationValues Tuning, RideLayout Layout, Func<Palette, RideSet> MakeSet, Shape Emblem, Icon Icon)
{
    /// <summary>All rides, in the order in which they go on sale: each one's construction puts the next on sale.</summary>
    public static IReadOnlyList<RideContent> All { get; } =
    [
        // The first for sale costs little, and more in every age.
        new(RideKind.DagBisiklet, Station(position: 7, seconds: 12, building: 30) with
            {
                InAge = age => (age == 1 ? 8000 : 14_000 * age, 90 * age),
            },
            MountainBikeSet.Plan, palette => new MountainBikeSet(palette), RideEmblems.Bike(), Icons.MountainBike),
        new(RideKind.Zipline, Station(position: 2, seconds: 8, building: 120, price: 250e3, income: 500),
            ZiplineSet.Plan, palette => new ZiplineSet(palette), RideEmblems.Zipline(), Icons.Zipline),
        new(RideKind.DagTirmanis, Station(position: 3, seconds: 18, building: 300, price: 12e6, income: 3e3),
            MountainClimbSet.Plan, palette => new MountainClimbSet(palette), RideEmblems.Mountain(), Icons.MountainClimb),

        // Half-way, a price that follows the age alone.
        new(RideKind.BungeeJumping, Station(position: 8, seconds: 10, building: 600) with
            {
                InAge = age => (980_000_000.0 * age, 20_000 * age),
            },
            BungeeSet.Plan, palette => new BungeeSet(palette), RideEmblems.Bungee(), Icons.Bungee),
        new(RideKind.DuvarTirmanisi, Station(position: 4, seconds: 14, building: 900, price: 59e9, income: 120e3),
            ClimbingWallSet.Plan, palette => new ClimbingWallSet(palette), RideEmblems.Wall(), Icons.ClimbingWall),
        new(RideKind.Roller, Station(position: 5, seconds: 16, building: 1200, price: 3.5e12, income: 700e3),
            RollerSet.Plan, palette => new RollerSet(palette), RideEmblems.Cart(), Icons.Roller),
        new(RideKind.Resim, Station(position: 6, seconds: 20, building: 1800, price: 210e12, income: 4e6),
            PaintingSet.Plan, palette => new PaintingSet(palette), RideEmblems.Paints(), Icons.Painting),
    ];

    /// <summary>The rules of all rides, in the same order.</summary>
    public static IReadOnlyList<RideKind> Kinds { get; } = [.. All.Select(ride => ride.Kind)];

    /// <summary>The grounds of all rides.</summary>
    public static IReadOnlyList<StationPlot> Grounds { get; } = [.. All.Select(ride => ride.Layout.Site)];

    /// <summary>The row of a ride.</summary>
    public static RideContent Of(RideKind kind) => All.First(ride => ride.Kind == kind);
}
