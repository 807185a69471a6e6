using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Kit;

// Solids that run from one point to another.
public static partial class Shapes
{
    /// <summary>A squared timber, kept level across its width; square unless it is given a height.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, Colour colour, float? height = null)
    {
        Vector3 along = Shape.Unit(to - from);
        Vector3 side = SideOf(along);
        (Vector3 x, Vector3 y) = (side * width / 2, Vector3.Cross(along, side) * (height ?? width) / 2);
        return Loft(colour, Ring(from), Ring(to));

        Vector3[] Ring(Vector3 centre) => [centre - x - y, centre + x - y, centre + x + y, centre - x + y];
    }

    /// <summary>A round pole or log, tapered if it is given an end radius.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 5, float? endRadius = null) =>
        Tube([from, to], radius, colour, sides, endRadius);

    /// <summary>A rope, rail or trunk through points; see <see cref="Curves"/>.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, Colour colour, int sides = 5, float? endRadius = null)
    {
        Vector3[][] rings = new Vector3[path.Count][];
        Vector3 side = SideOf(Shape.Unit(path[1] - path[0]));
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 along = Shape.Unit(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            // Carrying the last ring's side along keeps the tube from twisting.
            side = Shape.Unit(side - (along * Vector3.Dot(side, along)));
            (Vector3 centre, Vector3 x, Vector3 y) = (path[i], side, Vector3.Cross(along, side));
            float width = float.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f));
            rings[i] = Array.ConvertAll(Circle(width, sides), point => centre + (x * point.Z) + (y * point.X));
        }

        return Loft(colour, rings);
    }

    private static Vector3 SideOf(Vector3 along) =>
        MathF.Abs(along.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
}
