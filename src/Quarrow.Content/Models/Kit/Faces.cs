using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Kit;

/// <summary>Writes a shape face by face. Corners go anticlockwise seen from outside; faces with no area are dropped.</summary>
public sealed class Faces(Colour colour)
{
    private readonly List<Vertex> corners = [];

    /// <summary>The colour of the faces written from now on.</summary>
    public Colour Colour { get; set; } = colour;

    /// <summary>Adds a convex face.</summary>
    public Faces Add(params ReadOnlySpan<Vector3> points)
    {
        for (int i = 2; i < points.Length; i++)
        {
            Vector3 area = Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
            if (area.LengthSquared() > 1e-12f)
            {
                Vertex first = new(points[0], Vector3.Normalize(area), Colour);
                corners.AddRange(first, first with { Position = points[i - 1] }, first with { Position = points[i] });
            }
        }

        return this;
    }

    /// <summary>Joins two closed rings of equal length; each goes anticlockwise seen from beyond the second.</summary>
    public Faces Band(Vector3[] from, Vector3[] to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            Add(from[i], from[next], to[next], to[i]);
        }

        return this;
    }

    public Shape ToShape() => new([.. corners]);
}
