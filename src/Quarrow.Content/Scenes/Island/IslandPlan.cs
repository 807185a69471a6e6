using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Island;

/// <summary>What one age adds to the camp's layout: its coast, its ground and where each piece of scenery stands.</summary>
public sealed class IslandPlan
{
    /// <summary>The Z behind which nobody walks: the verge of the road and all beyond it.</summary>
    public const float BackFence = -92;

    private static readonly PerAge<IslandPlan> Cache = new(age => new IslandPlan(age));

    private IslandPlan(int age)
    {
        Theme = IslandTheme.OfAge(age);
        Coastline = AgeContent.Of(age).Shore;
        Coast = new Coast(Theme, age, Coastline);
        Terrain = new Terrain(Coast, Theme, age);
        Garden garden = new(Terrain);
        foreach (Crag crag in Crags)
        {
            garden.Reserve(crag.Place.Flat, crag.Radius - 1);
        }

        // A tree in these gaps between the rides would hide a rider.
        Vector2[] gaps = [new(-2, -62), new(-2, -69), new(-41, -68), new(-41, -75), new(48, -64), new(100, -61), new(100, -68)];
        foreach (Vector2 gap in gaps)
        {
            garden.Reserve(gap, 2.5f);
        }

        Array.ForEach(Theme.Sights, sight => garden.Put(sight.ToPlanted()));
        Bridges = new Waterworks(this, garden).SetOut();
        new PlazaGarden(Theme, garden).SetOut();
        new Grounds(this, garden).SetOut();
        new Wilds(this, garden, age).Sow();
        Scenery = garden.Planted;
    }

    public static IReadOnlyList<Crag> Crags { get; } = [.. RideContent.Grounds.Select(station => station.Crag).OfType<Crag>()];

    /// <summary>The plots that are left to grass and flowers until something is built on them.</summary>
    public static IReadOnlyList<Plot> MeadowPlots { get; } =
        [.. RideContent.Grounds.Select(station => station.Plot)];

    public IslandTheme Theme { get; }

    public Coastline Coastline { get; }

    public Coast Coast { get; }

    public Terrain Terrain { get; }

    public IReadOnlyList<Planted> Scenery { get; }

    /// <summary>The ways over the streams.</summary>
    public IReadOnlyList<NavCorridor> Bridges { get; }

    /// <summary>The footprints of the rocks and the scenery where people walk. Meadows have none.</summary>
    public IEnumerable<Vector2[]> Obstacles => Scenery
        .Where(item => item is { Meadow: null, Prop.Solid: > 0 } && item.Place.Position.Z > BackFence - item.Prop.Solid)
        .Where(item => item.Place.Position.Y < 1 && Coast.Inland(item.Place.Flat) + (item.Prop.Solid * item.Scale) > 1.5f)
        .Select(item => NavArea.Circle(item.Place.Flat, item.Prop.Solid * item.Scale, item.Prop.Solid > 2 ? 8 : 3))
        .Concat(Theme.Streams.SelectMany(stream => stream.Footprints))
        .Concat(Crags.Select(crag => NavArea.Circle(crag.Place.Flat, crag.Radius + 0.5f, 14)))
        .Concat(Relief.Shoulders.Select(peak => NavArea.Circle(new Vector2(peak.X, peak.Z), peak.Radius * 0.8f)));

    public static IslandPlan Of(int age) => Cache[age];
}
