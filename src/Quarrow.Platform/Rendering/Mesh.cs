using System.Collections;

namespace Quarrow.Platform.Rendering;

/// <summary>Coloured triangles that never change. Models that share a mesh are drawn together, so share them.</summary>
public sealed class Mesh
{
    private readonly PackedVertex[] corners;

    /// <summary>Makes a mesh, which packs the corners and takes the indices over.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
        : this(Array.ConvertAll(vertices, static vertex => new PackedVertex(vertex)), indices)
    {
    }

    private Mesh(PackedVertex[] corners, int[] indices)
    {
        (this.corners, Indices) = (corners, indices);
        Min = Max = corners.Length > 0 ? corners[0].Position : Vector3.Zero;
        foreach (ref readonly PackedVertex corner in corners.AsSpan())
        {
            (Min, Max) = (Vector3.Min(Min, corner.Position), Vector3.Max(Max, corner.Position));
        }
    }

    /// <summary>The corners as they are kept, for drawing.</summary>
    public ReadOnlySpan<PackedVertex> Corners => corners;

    /// <summary>The corners, unpacked as they are read.</summary>
    public IReadOnlyList<Vertex> Vertices => new Unpacked(corners);

    /// <summary>Three corners to a triangle, anticlockwise seen from outside. Backs are not drawn.</summary>
    public int[] Indices { get; }

    /// <summary>The low corner of the bounding box.</summary>
    public Vector3 Min { get; }

    /// <summary>The high corner of the bounding box.</summary>
    public Vector3 Max { get; }

    /// <summary>A plainer mesh to draw in place of this one from the overview's distance, or null.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>The same triangles with another distant mesh.</summary>
    public Mesh WithDistant(Mesh? distant) => new(corners, Indices) { Distant = distant };

    private sealed class Unpacked(PackedVertex[] corners) : IReadOnlyList<Vertex>
    {
        public int Count => corners.Length;

        public Vertex this[int index] => corners[index].ToVertex();

        public IEnumerator<Vertex> GetEnumerator() => corners.Select(static corner => corner.ToVertex()).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
