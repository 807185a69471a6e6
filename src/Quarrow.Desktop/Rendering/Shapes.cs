using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>The renderer's own white meshes, each filling the cube from -0.5 to 0.5.</summary>
internal static class Shapes
{
    /// <summary>A box of eight corners, which shades as if it were round.</summary>
    public static Mesh Box { get; } = new(
        [.. Enumerable.Range(0, 8)
            .Select(corner => new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f))
            .Select(position => new Vertex(position, position with { Z = 0 }, Colour.White))],
        [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5]);

    /// <summary>A level square that faces up. Its normals hold the place of each corner, from -1 to 1.</summary>
    public static Mesh Square { get; } = new(
        [.. Enumerable.Range(0, 4)
            .Select(corner => new Vector3((corner & 1) - 0.5f, 0, (corner >> 1) - 0.5f))
            .Select(position => new Vertex(position, position * 2, Colour.White))],
        [0, 2, 1, 1, 2, 3]);
}
