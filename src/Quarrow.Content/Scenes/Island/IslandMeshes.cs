using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The island of one age, merged into a few dozen meshes in world space.</summary>
public sealed class IslandMeshes
{
    // Small enough for a close view to leave most of them out.
    private const float PatchSide = 42;

    private static readonly PerAge<IslandMeshes> Cache = new(age => new IslandMeshes(IslandPlan.Of(age)));

    private IslandMeshes(IslandPlan island)
    {
        (Relief relief, Palette palette) = (island.Theme.Relief, island.Theme.Palette);
        Ground = island.Terrain.ToMesh();
        Scenery =
        [
            Roadway.Model(island.Coast, island.Theme).ToMesh(),
            Shape.Combine(relief.AllPeaks.Select(peak => relief.Model(peak, palette))).Where(CanShow).ToMesh(),
            .. IslandPlan.Crags.Select(crag => relief.Model(crag, palette).ToMesh()),
            .. island.Scenery.Where(item => item.Meadow is null)
                .GroupBy(item => (MathF.Floor(item.Place.Position.X / PatchSide), MathF.Floor(item.Place.Position.Z / PatchSide)))
                .AsParallel().AsOrdered().Select(Merge),
        ];
        Horizon = Hinterland.Meshes(island.Theme);
        Meadows = IslandPlan.MeadowPlots.AsParallel()
            .ToDictionary(plot => plot, plot => Merge(island.Scenery.Where(item => item.Meadow == plot)));
    }

    public Mesh Ground { get; }

    public IReadOnlyList<Mesh> Scenery { get; }

    /// <summary>What lies outside the overview.</summary>
    public IReadOnlyList<Mesh> Horizon { get; }

    public IReadOnlyDictionary<Plot, Mesh> Meadows { get; }

    public static IslandMeshes Of(int age) => Cache[age];

    private static Mesh Merge(IEnumerable<Planted> items)
    {
        return Look(item => item.Prop.Near).ToMesh(Look(item => item.Prop.Far));

        Shape Look(Func<Planted, Shape> shapeOf) =>
            Shape.Combine(items.Select(item => shapeOf(item).At(item.Place.Position, item.Place.Yaw, item.Scale)))
                .Where(CanShow);
    }

    // The camera never turns, so a face that looks away from both it and the sun is neither seen nor missed in a shadow.
    internal static bool CanShow(Vector3 centre, Vector3 normal) =>
        Vector3.Dot(normal, new Vector3(0, 0.656f, 0.755f)) > -0.36f || Vector3.Dot(normal, new Vector3(-0.6f, 0.7f, 0.38f)) > 0;
}
