using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Navigation;

namespace Quarrow.Tests.Content.Scenes;

/// <summary>
/// Checks points against the surfaces of the open scene, and gathers every complaint so that one run shows them all.
/// </summary>
internal sealed class SceneLint(Vector3 openSea)
{
    // The tightest gate in the rules is 0.5, measured in space.
    private const float Tolerance = 0.25f;

    private readonly NavSurface land = NavMap.Current![NavKind.Land]!;
    private readonly NavSurface sea = NavMap.Current![NavKind.Sea]!;
    private readonly List<string> complaints = [];

    /// <summary>Where a visitor who is sent to a point ends up.</summary>
    public Vector3 OnFoot(Vector3 point) => land.NearestReachable(StuckGuard.RescuePoint, point);

    /// <summary>Where a boat that is sent to a point ends up.</summary>
    public Vector3 ByBoat(Vector3 point) => sea.NearestReachable(openSea, point);

    /// <summary>Where a swimmer who is sent to a point ends up.</summary>
    public Vector3 Swimming(Vector3 from, Vector3 point) => land.NearestReachable(from, point);

    public void Walkable(string what, IEnumerable<Vector3> points, float within = Tolerance) => Near(what, points, OnFoot, within);

    public void Walkable(string what, IEnumerable<Node> markers) => Walkable(what, markers.Select(marker => marker.Position));

    public void Afloat(string what, IEnumerable<Node> markers) => Near(what, markers.Select(marker => marker.Position), ByBoat);

    public void Near(string what, IEnumerable<Vector3> points, Func<Vector3, Vector3> reached, float within = Tolerance)
    {
        Vector3[] all = [.. points];
        Require(all.Length > 0, $"there is no {what}");
        foreach (Vector3 point in all)
        {
            float gap = Vector3.Distance(point, reached(point));
            Require(gap <= within, $"{what} at {point:0.0} is {gap:0.00} out of reach, where {within} is allowed");
        }
    }

    public void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            complaints.Add(complaint);
        }
    }

    public void AssertClean() => Assert.True(complaints.Count == 0, string.Join('\n', complaints.Take(40)));
}
