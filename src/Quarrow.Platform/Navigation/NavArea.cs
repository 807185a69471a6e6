using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;

namespace Quarrow.Platform.Navigation;

/// <summary>
/// A level piece of a <see cref="NavSurface"/>, drawn in (x, z): its outlines and corridors, less its obstacles, plus
/// its passages. Rings may wind either way and need not repeat their first point. Two areas never connect.
/// </summary>
/// <param name="height">The height at which agents move.</param>
public sealed class NavArea(float height)
{
    /// <summary>The height at which agents move.</summary>
    public float Height => height;

    /// <summary>Rings of open ground. They may overlap.</summary>
    public List<IReadOnlyList<Vector2>> Outlines { get; init; } = [];

    /// <summary>Strips of open ground, such as piers and roads.</summary>
    public List<NavCorridor> Corridors { get; init; } = [];

    /// <summary>Footprints that agents go round.</summary>
    public List<IReadOnlyList<Vector2>> Obstacles { get; init; } = [];

    /// <summary>Strips that are open whatever stands there, such as the way in through a tent's door.</summary>
    public List<NavCorridor> Passages { get; init; } = [];

    /// <summary>How far agents keep from obstacles. Outlines, corridors and passages are open up to their very edge.</summary>
    public float Clearance { get; init; }

    /// <summary>The ring of a rectangle that is turned by a yaw in degrees.</summary>
    public static Vector2[] Rectangle(Vector2 centre, Vector2 size, float yaw = 0)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        (Vector2 side, Vector2 ahead) = (new Vector2(cos, -sin) * size.X / 2, new Vector2(sin, cos) * size.Y / 2);
        return [centre - side - ahead, centre + side - ahead, centre + side + ahead, centre - side + ahead];
    }

    /// <summary>The ring of a regular polygon whose corners lie on a circle.</summary>
    public static Vector2[] Circle(Vector2 centre, float radius, int corners = 8) =>
    [
        .. Enumerable.Range(0, corners).Select(i => MathF.SinCos(MathF.Tau * i / corners))
            .Select(turn => centre + (new Vector2(turn.Cos, turn.Sin) * radius)),
    ];

    /// <summary>The open ground that is left.</summary>
    internal Geometry Shape()
    {
        var bevelled = new BufferParameters { QuadrantSegments = 1 };
        Geometry ground = Union(Outlines.Select(Ring).Concat(Corridors.Select(Strip)));
        Geometry blocked = Union(Obstacles.Select(ring => Ring(ring).Buffer(Clearance, bevelled)));
        return Union(Passages.Select(Strip).Append(OverlayNGRobust.Overlay(ground, blocked, OverlayNG.DIFFERENCE)));
    }

    private static Geometry Union(IEnumerable<Geometry> shapes) =>
        OverlayNGRobust.Union(shapes.Append(Polygon.Empty).ToList());

    private static Geometry Ring(IReadOnlyList<Vector2> ring) =>
        GeometryFixer.Fix(new Polygon(new LinearRing(Coordinates(ring.Append(ring[0])))));

    private static Geometry Strip(NavCorridor strip) =>
        new LineString(Coordinates(strip.Line.Append(strip.Line[^1]))).Buffer(strip.Width / 2, quadrantSegments: 2);

    private static Coordinate[] Coordinates(IEnumerable<Vector2> points) =>
        [.. points.Select(point => new Coordinate(point.X, point.Y))];
}
