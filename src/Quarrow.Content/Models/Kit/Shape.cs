using System.Runtime.CompilerServices;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Kit;

/// <summary>
/// A model in the making. Shapes never change: every method returns a new one, so they can be reused and shared between
/// threads. Start from <see cref="Shapes"/>, join with + or a <see cref="ShapeGroup"/>, and finish with <see cref="ToMesh"/>.
/// </summary>
/// <example><c>(Cylinder(0.3f, 2, wood) + Blob(1.5f, leaf, seed: 3).Move(0, 3, 0).Sway(2, 5)).Grounded().ToMesh()</c></example>
public sealed partial class Shape
{
    // Three corners to a triangle, anticlockwise from outside. They are welded only in ToMesh, so faces can be painted apart.
    private readonly Vertex[] corners;

    internal Shape(Vertex[] corners) => this.corners = corners;

    public static Shape Empty { get; } = new([]);

    /// <summary>The corners of the bounding box.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => corners.Length == 0 ? default : corners.Aggregate(
        (Min: corners[0].Position, Max: corners[0].Position),
        (box, corner) => (Vector3.Min(box.Min, corner.Position), Vector3.Max(box.Max, corner.Position)));

    public static Shape operator +(Shape a, Shape b) => new([.. a.corners, .. b.corners]);

    public static Shape Combine(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        Vertex[] all = new Vertex[parts.Sum(part => part.corners.Length)];
        int filled = 0;
        foreach (Shape part in parts)
        {
            part.corners.CopyTo(all, filled);
            filled += part.corners.Length;
        }

        return new Shape(all);
    }

    /// <summary>Joins the shapes made for the numbers from 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Combine(Enumerable.Range(0, count).Select(make));

    /// <summary>The finished mesh, optionally with a plainer shape to be drawn from afar, and a plainer one still for where it is tiny.</summary>
    /// <exception cref="ArgumentException">A plainer shape for where it is tiny is given without one for afar.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh ToMesh(Shape? distant = null, Shape? far = null)
    {
        if (far is not null && distant is null)
        {
            throw new ArgumentException("A mesh takes its plainest shape only after a plainer one for afar.", nameof(far));
        }

        // An open hash table of vertex numbers plus one. A dictionary is several times slower while the program is still cold.
        int[] slots = new int[BitOperations.RoundUpToPowerOf2((uint)(corners.Length * 2) + 1)];
        Vertex[] vertices = new Vertex[corners.Length];
        int[] indices = new int[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            float key = Vector3.Dot(corners[i].Position + corners[i].Normal, new Vector3(1.37f, 7.91f, 3.13f));
            int slot = (int)(unchecked(BitConverter.SingleToUInt32Bits(key) * 0x9E3779B1) >> 8) & (slots.Length - 1);
            while (slots[slot] != 0 && vertices[slots[slot] - 1] != corners[i])
            {
                slot = (slot + 1) & (slots.Length - 1);
            }

            if (slots[slot] == 0)
            {
                vertices[count] = corners[i];
                slots[slot] = ++count;
            }

            indices[i] = slots[slot] - 1;
        }

        return new Mesh(vertices[..count], indices) { Distant = distant?.ToMesh(far) };
    }

    /// <summary>Changes every corner.</summary>
    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(corners, corner => change(corner)));

    /// <summary>Keeps the triangles whose centre and normal pass a test.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep)
    {
        List<Vertex> kept = new(corners.Length);
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (keep(FaceCentre(i), FaceNormal(i)))
            {
                kept.AddRange(corners.AsSpan(i, 3));
            }
        }

        return new Shape([.. kept]);
    }

    /// <summary>Saves the triangles that face straight down, which the camera never sees.</summary>
    public Shape WithoutUnderside() => Where((_, normal) => normal.Y > -0.9f);

    /// <summary>Lights each triangle as a facet.</summary>
    public Shape Flat()
    {
        Vertex[] result = new Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 normal = FaceNormal(i);
            for (int corner = i; corner < i + 3; corner++)
            {
                result[corner] = corners[corner] with { Normal = normal };
            }
        }

        return new Shape(result);
    }

    /// <summary>Rounds the light off across every edge that is blunter than an angle, in degrees.</summary>
    public Shape Smooth(float creaseAngle = 65)
    {
        float limit = MathF.Cos(float.DegreesToRadians(creaseAngle));
        Vertex[] result = Flat().corners;
        ILookup<Vector3, Vector3> meeting = result.ToLookup(Place, corner => corner.Normal);
        for (int i = 0; i < result.Length; i++)
        {
            Vector3 own = result[i].Normal;
            Vector3 sum = Vector3.Zero;
            // Distinct, so that a quad counts once however it was cut in two.
            foreach (Vector3 normal in meeting[Place(result[i])].DistinctBy(normal => Vector3.Round(normal * 64) + Vector3.Zero))
            {
                sum += Vector3.Dot(normal, own) >= limit ? normal : Vector3.Zero;
            }

            result[i] = result[i] with { Normal = Unit(sum) };
        }

        return new Shape(result);

        static Vector3 Place(Vertex corner) => Vector3.Round(corner.Position * 512) + Vector3.Zero;
    }

    /// <summary>The same surface seen from its other side.</summary>
    public Shape Inverted() => Map(corner => corner with { Normal = -corner.Normal }).Rewound();

    /// <summary>Visible from both sides, as cloth or an open shell must be.</summary>
    public Shape TwoSided() => this + Inverted();

    internal static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private Shape Rewound()
    {
        Vertex[] result = [.. corners];
        for (int i = 0; i < result.Length; i += 3)
        {
            (result[i + 1], result[i + 2]) = (result[i + 2], result[i + 1]);
        }

        return new Shape(result);
    }

    private Vector3 FaceCentre(int first) =>
        (corners[first].Position + corners[first + 1].Position + corners[first + 2].Position) / 3;

    private Vector3 FaceNormal(int first) => Unit(Vector3.Cross(
        corners[first + 1].Position - corners[first].Position, corners[first + 2].Position - corners[first].Position));
}
