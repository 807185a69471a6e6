using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Kit;

/// <summary>
/// The basic shapes; best used with <c>using static</c>. Solids stand on y = 0, centred on the Y axis, except that spheres,
/// blobs and rings are centred on the origin. All but the sphere are faceted until made <see cref="Shape.Smooth"/>.
/// </summary>
public static partial class Shapes
{
    /// <summary>A box, 12 triangles.</summary>
    public static Shape Box(float width, float height, float depth, Colour colour) =>
        Frustum(width, depth, width, depth, height, colour);

    /// <summary>A box whose top has another size: a top of 0 by 0 is a pyramid, and one of 0 by its depth a gable roof.</summary>
    public static Shape Frustum(float width, float depth, float topWidth, float topDepth, float height, Colour colour) =>
        Loft(colour, Rectangle(width, depth, 0), Rectangle(topWidth, topDepth, height));

    /// <summary>A box with every edge cut off, 44 triangles.</summary>
    public static Shape BevelBox(float width, float height, float depth, float bevel, Colour colour)
    {
        bevel = Math.Min(bevel, Math.Min(width, Math.Min(height, depth)) / 2);
        (float x, float z) = ((width / 2) - bevel, (depth / 2) - bevel);
        return Loft(colour, Ring(0, 0), Ring(bevel, bevel), Ring(bevel, height - bevel), Ring(0, height));

        Vector3[] Ring(float cut, float y) =>
        [
            new(-x, y, z + cut), new(x, y, z + cut), new(x + cut, y, z), new(x + cut, y, -z),
            new(x, y, -z - cut), new(-x, y, -z - cut), new(-x - cut, y, -z), new(-x - cut, y, z),
        ];
    }

    /// <summary>A cylinder, or with a top radius a tapered one.</summary>
    public static Shape Cylinder(float radius, float height, Colour colour, int sides = 8, float? topRadius = null) =>
        Lathe(colour, sides, (0, 0), (radius, 0), (topRadius ?? radius, height), (0, height));

    public static Shape Cone(float radius, float height, Colour colour, int sides = 8) =>
        Cylinder(radius, height, colour, sides, 0);

    /// <summary>A smooth ball of 2 × sides × (rings - 1) triangles.</summary>
    public static Shape Sphere(float radius, Colour colour, int sides = 8, int rings = 6) =>
        Lathe(colour, sides, Arc(radius, -90, 90, rings)).Map(corner => corner with { Normal = Shape.Unit(corner.Position) });

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, Colour colour, int sides = 8, int rings = 3) =>
        Lathe(colour, sides, Arc(radius, 0, 90, rings));

    /// <summary>A ring lying flat.</summary>
    public static Shape Torus(float radius, float thickness, Colour colour, int sides = 10, int tubeSides = 5) => Lathe(
        colour, sides, [.. Arc(thickness, -180, 180, tubeSides).Select(point => (radius + point.Radius, point.Y))]);

    /// <summary>
    /// Spins a profile round the Y axis. List it from the bottom up; a radius of 0 closes an end. One face looks at +Z.
    /// </summary>
    public static Shape Lathe(Colour colour, int sides, params (float Radius, float Y)[] profile)
    {
        Faces faces = new(colour);
        for (int i = 1; i < profile.Length; i++)
        {
            faces.Band(Circle(profile[i - 1].Radius, sides, profile[i - 1].Y), Circle(profile[i].Radius, sides, profile[i].Y));
        }

        return faces.ToShape();
    }

    /// <summary>Skins convex rings of equal length and closes both ends. Each goes anticlockwise seen from beyond the next.</summary>
    public static Shape Loft(Colour colour, params Vector3[][] rings)
    {
        Faces faces = new Faces(colour).Add([.. Enumerable.Reverse(rings[0])]).Add(rings[^1]);
        for (int i = 1; i < rings.Length; i++)
        {
            faces.Band(rings[i - 1], rings[i]);
        }

        return faces.ToShape();
    }

    /// <summary>A lumpy ball for rocks and foliage: 20 triangles at detail 0, 80 at 1, 320 at 2.</summary>
    public static Shape Blob(float radius, Colour colour, int seed = 0, float roughness = 0.18f, int detail = 0)
    {
        Faces faces = new(colour);
        Vector3[] low = Circle(0.894f, 5, -0.447f);
        Vector3[] high = [.. low.Select(point => -point)];
        for (int i = 0; i < 5; i++)
        {
            int next = (i + 1) % 5;
            Split(-Vector3.UnitY, low[next], low[i], detail);
            Split(Vector3.UnitY, high[i], high[next], detail);
            Split(low[i], low[next], high[(i + 3) % 5], detail);
            Split(high[next], high[i], low[(i + 3) % 5], detail);
        }

        return faces.ToShape();

        Vector3 Lump(Vector3 point) => radius * (point + (Noise.Offset(point, seed) * roughness / (1 + (detail * 0.6f))));

        void Split(Vector3 a, Vector3 b, Vector3 c, int levels)
        {
            if (levels == 0)
            {
                faces.Add(Lump(a), Lump(b), Lump(c));
                return;
            }

            (Vector3 ab, Vector3 bc, Vector3 ca) = (Shape.Unit(a + b), Shape.Unit(b + c), Shape.Unit(c + a));
            Split(a, ab, ca, levels - 1);
            Split(ab, b, bc, levels - 1);
            Split(ca, bc, c, levels - 1);
            Split(ab, bc, ca, levels - 1);
        }
    }

    /// <summary>The corners of a level circle, anticlockwise from above.</summary>
    public static Vector3[] Circle(float radius, int sides, float y = 0)
    {
        Vector3[] points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector3(sin * radius, y, cos * radius);
        }

        return points;
    }

    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(-width / 2, y, depth / 2), new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2)];

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ];
}
