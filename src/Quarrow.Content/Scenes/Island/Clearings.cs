using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Stations;

namespace Quarrow.Content.Scenes.Island;

/// <summary>Distances to the ground that the camp needs for itself. Each is negative inside that ground.</summary>
public static class Clearings
{
    private const float PathHalfWidth = 2.2f;

    private static readonly Vector2[][] Tracks =
        [.. CampLayout.Paths, .. CampLayout.TentGroups.Select(group => new[] { group.Place.Flat, group.Pier.Flat })];

    private static readonly Vector2[] Fires = [.. CampLayout.TentGroups.Select(group => group.Place.Flat)];

    // Each tent, and the ground at its door where its guests wait.
    private static readonly Vector2[] Tents =
    [
        .. CampLayout.TentGroups.SelectMany(group => TentGroupPlot.Tents.Select(group.Place.ToWorld))
            .SelectMany(tent => new[] { tent.Flat, tent.ToWorld(TentGroupPlot.Door).Flat }),
    ];

    // Tent groups are taken tent by tent, which frees their corners for trees.
    private static readonly Plot[] Plots =
    [
        .. CampLayout.Plots.Except(CampLayout.TentGroups.Select(group => group.Plot)),
        .. RideContent.Grounds.Select(ground => ground.Plot),
        .. CampLayout.TentGroups.Select(group => group.Harbour), CampLayout.Shore.SwimPier,
    ];

    private static readonly Plot[] Yards =
    [
        new("washing yard", 1.5f, -35, 50, 20), CampLayout.Restaurant.Building, CampLayout.Cleaning.Building,
        CampLayout.Restaurant.Forecourt, CampLayout.Shore.SwimQueue, CampLayout.Shore.JetSkiBeach,
    ];

    /// <summary>To the nearest place where something is, or will be, built.</summary>
    public static float ToPlot(Vector2 point) =>
        Math.Min(Nearest(Plots, point), Math.Min(Nearest(Tents, point) - 4.4f, Nearest(Fires, point) - 16));

    public static float ToPath(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Vector2[] track in Tracks)
        {
            nearest = Math.Min(nearest, Lines.Distance(track, point));
        }

        return nearest - PathHalfWidth;
    }

    /// <summary>To the nearest ground that feet have worn bare, paths aside.</summary>
    public static float ToYard(Vector2 point)
    {
        const float Rounding = 12;
        Vector2 beyond = Vector2.Max(Vector2.Abs(point) - new Vector2((CampLayout.Plaza.Width / 2) - Rounding), Vector2.Zero);
        return Math.Min(beyond.Length() - Rounding, Math.Min(Nearest(Yards, point) - 1.5f, Nearest(Fires, point) - 10));
    }

    private static float Nearest(Plot[] plots, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Plot plot in plots)
        {
            nearest = Math.Min(nearest, plot.DistanceTo(point));
        }

        return nearest;
    }

    private static float Nearest(Vector2[] centres, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Vector2 centre in centres)
        {
            nearest = Math.Min(nearest, Vector2.DistanceSquared(centre, point));
        }

        return MathF.Sqrt(nearest);
    }
}
