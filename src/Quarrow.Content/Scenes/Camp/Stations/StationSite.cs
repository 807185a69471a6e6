using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Content.Scenes.Island;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>What stands on a station's plot before the ride does, in one age; placed like a <see cref="RideSet"/>.</summary>
public sealed class StationSite(RideContent ride, IslandTheme theme)
{
    private readonly Mesh locked = OnPlot(ride.Layout, RideSiteShapes.Promised(ride.Emblem, theme, Seed(ride.Layout)));
    private readonly Mesh forSale = OnPlot(ride.Layout, RideSiteShapes.ForSale(ride.Emblem, theme.Palette));
    private readonly Mesh construction = OnPlot(ride.Layout, RideSiteShapes.Works(ride.Emblem, theme.Palette));

    /// <summary>The plot until the station before it is built.</summary>
    public Node Locked() => Still(locked, "Locked");

    public Node ForSale() => Still(forSale, "ForSale");

    public Node Construction() => Still(construction, "Construction");

    private static int Seed(RideLayout layout) => (int)MathF.Abs(layout.SignPoint.X);

    // Under the purchase button and the countdown, which stand clear of any crag.
    private static Mesh OnPlot(RideLayout layout, Shape shape) =>
        shape.Move(layout.SignPoint with { Y = CampLayout.GroundLevel }).ToMesh();
}
