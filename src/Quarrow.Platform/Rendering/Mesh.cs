namespace Quarrow.Platform.Rendering;

/// <summary>Coloured triangles that never change. Models that share a mesh are drawn together, so share them.</summary>
public sealed class Mesh
{
    /// <summary>Makes a mesh, which takes the arrays over.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (Vertex vertex in vertices)
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        }
    }

    /// <summary>The corners.</summary>
    public Vertex[] Vertices { get; }

    /// <summary>Three corners to a triangle, anticlockwise seen from outside. Backs are not drawn.</summary>
    public int[] Indices { get; }

    /// <summary>The low corner of the bounding box.</summary>
    public Vector3 Min { get; }

    /// <summary>The high corner of the bounding box.</summary>
    public Vector3 Max { get; }

    /// <summary>A plainer mesh to draw in place of this one from the overview's distance, or null.</summary>
    public Mesh? Distant { get; init; }
}
