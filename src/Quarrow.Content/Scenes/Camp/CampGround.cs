/*
 * Works out three navigation surfaces for an age from the island's plan and the camp's layout. Of
 * builds them together on the first request and then serves them from the cache; ToMap hands the
 * same surfaces out by kind. Land joins the walkable ground to the lower swimming area, and the
 * buildings cut their footprints out of that ground before its surface is made.
 */
using Quarrow.Content.Scenes.Island;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>Where people, boats and cars can go in one age.</summary>
public sealed class CampGround
{
    /// <summary>How far people keep from a footprint; a marker must be at least this far outside one.</summary>
    public const float Clearance = 0.6f;

    private const float BoatClearance = 1.6f;

    private static readonly PerAge<CampGround> Cache = new(age => new CampGround(IslandPlan.Of(age)));

    private CampGround(IslandPlan island)
    {
        Land = new NavSurface(Ground(island), new NavArea(CampLayout.SwimLevel) { Outlines = [CampLayout.Shore.SwimArea.Outline] });
        Sea = new NavSurface(Water(island));
        Road = new NavSurface(new NavArea(CampLayout.GroundLevel) { Outlines = [CampLayout.Road.Outline] });
    }

    public NavSurface Land { get; }

    public NavSurface Sea { get; }

    public NavSurface Road { get; }

    /// <summary>
    /// Each deck loses Clearance on every side, so walkers stay off its edges: the swimming pier of
    /// 7 by 13 becomes 5.8 by 11.8.
    /// </summary>
    private static IEnumerable<Vector2[]> Decks => CampLayout.TentGroups
        .SelectMany(group => new[] { group.Quay, group.Gangway }).Append(CampLayout.Shore.SwimPier)
        .Select(deck => deck.Place.Rectangle(deck.Width - (2 * Clearance), deck.Depth - (2 * Clearance)));

    public static CampGround Of(int age) => Cache[age];

    public NavMap ToMap() => new() { [NavKind.Land] = Land, [NavKind.Sea] = Sea, [NavKind.Road] = Road };

    private static NavArea Ground(IslandPlan island)
    {
        // Reaches from BackFence to 200 behind it, which closes everything beyond the fence to
        // walkers.
        Vector2[] farSide = NavArea.Rectangle(new Vector2(0, IslandPlan.BackFence - 100), new Vector2(600, 200));
        NavArea ground = new(CampLayout.GroundLevel)
        {
            Clearance = Clearance,
            Outlines = [island.Coast.Inset(Coast.SlopeWidth - 0.4f), .. Decks],
            Obstacles = [farSide, .. island.Obstacles],
            Passages = [.. island.Bridges],
        };
        // The builders write into this area's own lists, so they must run before the constructor
        // makes a NavSurface from it.
        foreach (Action<NavArea> addFootprints in CampFootprints.All)
        {
            addFootprints(ground);
        }

        return ground;
    }

    /// <summary>
    /// The outline spans X from -240 to 240 and Z from -93 to 173. Every boat and jet-ski spawn
    /// point must stay inside it; the farthest out now is at Z 150.
    /// </summary>
    private static NavArea Water(IslandPlan island) => new(CampLayout.SeaLevel)
    {
        Clearance = BoatClearance,
        Outlines = [NavArea.Rectangle(new Vector2(0, 40), new Vector2(480, 266))],
        Obstacles =
        [
            .. island.Coast.Rings, CampLayout.Shore.SwimBounds.Outline,
            .. island.Theme.Sights.Where(sight => sight.InWater).Select(sight => NavArea.Circle(sight.Place.Flat, sight.Radius)),
            .. island.Coastline.Outcrops.Select(outcrop => NavArea.Circle(new Vector2(outcrop.X, outcrop.Z), outcrop.Radius)),
            .. CampLayout.TentGroups.Select(group => group.Pier.Rectangle(TentGroupPlot.QuayLength, 10, z: -3)),
        ],
    };
}
