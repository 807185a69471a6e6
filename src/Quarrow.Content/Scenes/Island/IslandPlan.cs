using Quarrow.Content.Scenes.Camp;

namespace Quarrow.Content.Scenes.Island;

/// <summary>What one age adds to the camp's layout: its coast, and what stands in the way.</summary>
public sealed class IslandPlan
{
    private static readonly PerAge<IslandPlan> Cache = new(age => new IslandPlan(age));

    private IslandPlan(int age) => Coast = new Coast(age, 9, []);

    public Coast Coast { get; }

    public IEnumerable<Vector2[]> Obstacles =>
        CampLayout.Stations.Select(station => station.Crag).OfType<Crag>().Select(crag => crag.Place.Circle(crag.Radius));

    public static IslandPlan Of(int age) => Cache[age];
}
