using Quarrow.Platform.Rendering;

namespace Quarrow.Tests.Platform.Rendering;

public sealed class MeshTests
{
    // Colours as content makes them: from hex, the greys that people are tinted from, mixes and see-through ones.
    public static TheoryData<Colour> Colours =>
    [
        Colour.Hex(0xE8C39E), Colour.Hex(0x2F6B3A), Colour.White, Colour.Black, new(0.8f, 0.78f, 0.8f),
        Colour.Hex(0x6A8FD0).Mix(Colour.Hex(0xF2E6C8), 0.37f), Colour.Hex(0xC04040).Shade(0.86f), new(0.1f, 0.06f, 0.16f, 0.45f),
    ];

    [Theory]
    [MemberData(nameof(Colours))]
    public void KeptCornersDrawAsTheyWereMade(Colour colour)
    {
        Vertex[] made =
        [
            new(new Vector3(-1.25f, 0.001f, 3.7f), Vector3.Normalize(new Vector3(0.31f, 0.9f, -0.2f)), colour, 0.5f, 0.333f),
            new(new Vector3(2.5f, -0.75f, -3.3f), -Vector3.UnitY, colour, 1, 0.2f),
            new(new Vector3(0.125f, 4.4f, 1e-3f), Vector3.Normalize(new Vector3(-0.7f, 0.01f, 0.7f)), colour),
        ];
        Mesh mesh = new([.. made], [0, 1, 2]);

        Assert.Equal((new Vector3(-1.25f, -0.75f, -3.3f), new Vector3(2.5f, 4.4f, 3.7f)), (mesh.Min, mesh.Max));
        foreach ((Vertex kept, Vertex was) in mesh.Vertices.Zip(made))
        {
            Assert.Equal(was.Position, kept.Position);

            // Light from a facing some thousandths of a degree away is the same to the byte.
            Assert.True(Vector3.Distance(kept.Normal, was.Normal) < 1e-4f, $"{kept.Normal} for {was.Normal}");

            // The drawing takes a colour, tinted, and glow and sway to the byte.
            foreach (Colour tint in new[] { Colour.White, new(0.8f, 0.78f, 0.8f), Colour.Hex(0x3A7BD5), new(1, 1, 1, 0.5f) })
            {
                Assert.Equal(Bytes(was.Colour * tint), Bytes(kept.Colour * tint));
            }

            Assert.Equal((Byte(was.Glow), Byte(was.Sway)), (Byte(kept.Glow), Byte(kept.Sway)));
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(70_000)]
    public void TrianglesKeepTheirCornersAndColoursHoweverManyThereAre(int corners)
    {
        // A gradient gives every corner a paint of its own, more than sixteen bits can number in a large mesh.
        var vertices = new Vertex[corners];
        for (int i = 0; i < corners; i++)
        {
            vertices[i] = new Vertex(Vector3.Zero, Vector3.UnitY, new Colour(i / (float)corners, 0.5f, 0.25f, 1));
        }

        int[] indices = [0, corners - 1, corners / 2, corners / 2, corners - 1, 1];
        Mesh mesh = new(vertices, [.. indices]);
        Assert.Equal(indices, mesh.Indices);
        Assert.Equal(corners <= 65_536, !mesh.NarrowIndices.IsEmpty);
        Assert.Equal(corners, mesh.Paints.Length);
        Assert.Equal(vertices[corners - 1].Colour, mesh.Vertices[corners - 1].Colour);
    }

    // A box of flat faces in two paints, a smooth ball, both in one mesh, flat faces whose corners glow unlike, a box whose
    // top sways, a field of more faces than corners to tell their facings by, and one too large for sixteen-bit numbers
    // once faceted; and whether any faces share corners.
    public static TheoryData<string, Mesh, bool> Shaded => new()
    {
        { "box", Box(Vector3.Zero), true },
        { "ball", Ball(), false },
        { "box and ball", Join(Box(new Vector3(3, 0, 0)), Ball()), true },
        { "glowing unlike", Box(Vector3.Zero, glow: corner => corner % 3 == 0 ? 1 : 0), false },
        { "swaying at the top", Box(Vector3.Zero, sway: place => place.Y > 0 ? 1 : 0), true },
        { "field", Field(cells: 6), true },
        { "wide field", Field(cells: 185), true },
    };

    [Theory]
    [MemberData(nameof(Shaded))]
    public void AFacetedMeshDrawsTheSameTrianglesAndItsFlatFacesShareCornersAndTellTheirFacingByTheLast(string name, Mesh mesh, bool shares)
    {
        Mesh faceted = mesh.Faceted;
        int flatFrom = faceted.FlatFrom;
        Assert.Equal(Triangles(mesh, mesh.Indices.Count), Triangles(faceted, flatFrom));
        Assert.Equal((mesh.Min, mesh.Max), (faceted.Min, faceted.Max));

        // No two flat triangles tell their facing by one corner, and a box's faces meet in fewer corners than they had.
        IReadOnlyList<int> indices = faceted.Indices;
        int[] lasts = [.. Enumerable.Range(flatFrom / 3, (indices.Count - flatFrom) / 3).Select(triangle => indices[(3 * triangle) + 2])];
        Assert.Equal(lasts.Length, lasts.Distinct().Count());
        Assert.True(shares == (faceted.Vertices.Count < mesh.Vertices.Count), name);
        Assert.Equal(shares, faceted != mesh);
        Assert.Equal(faceted.Vertices.Count <= 65_536, !faceted.NarrowIndices.IsEmpty);
        Assert.Same(faceted, mesh.Faceted);
    }

    // Each triangle as it shows, in order: its corners from the lowest on, each with its paint, and its facing, or each
    // corner's. Those from an index on tell their facing by their last corner.
    private static List<string> Triangles(Mesh mesh, int flatFrom)
    {
        (IReadOnlyList<Vertex> corners, IReadOnlyList<int> indices) = (mesh.Vertices, mesh.Indices);
        List<string> shown = [];
        for (int i = 0; i < indices.Count; i += 3)
        {
            Vertex[] triangle = [corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]];
            bool flat = i >= flatFrom || triangle.All(corner => corner.Normal == triangle[0].Normal && corner.Glow == triangle[0].Glow);
            int first = Enumerable.Range(0, 3).MinBy(k => (triangle[k].Position.X, triangle[k].Position.Y, triangle[k].Position.Z));
            IEnumerable<Vertex> turned = triangle.Skip(first).Concat(triangle.Take(first));
            shown.Add(string.Join(" ", turned.Select(corner => $"{corner.Position} {corner.Colour} {corner.Glow} {corner.Sway}" + (flat ? "" : $" {corner.Normal}"))) +
                (flat ? $" facing {triangle[2].Normal}" : ""));
        }

        return [.. shown.Order()];
    }

    private static Mesh Box(Vector3 centre, Func<int, float>? glow = null, Func<Vector3, float>? sway = null)
    {
        List<Vertex> corners = [];
        foreach (Vector3 facing in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            (Vector3 u, Vector3 v) = (new Vector3(facing.Y, facing.Z, facing.X), new Vector3(facing.Z, facing.X, facing.Y));
            Vector3[] square = [facing - u - v, facing + u - v, facing + u + v, facing - u + v];
            Colour paint = facing.Y != 0 ? Colour.Hex(0xC04040) : Colour.Hex(0x2F6B3A);
            foreach (int k in new[] { 0, 1, 2, 0, 2, 3 })
            {
                corners.Add(new Vertex(centre + square[k], facing, paint, glow?.Invoke(corners.Count) ?? 0, sway?.Invoke(square[k]) ?? 0));
            }
        }

        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    // A flat square of cells, each of two triangles with corners of their own.
    private static Mesh Field(int cells)
    {
        List<Vertex> corners = [];
        for (int x = 0; x < cells; x++)
        {
            for (int z = 0; z < cells; z++)
            {
                foreach ((int dx, int dz) in new[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) })
                {
                    corners.Add(new Vertex(new Vector3(x + dx, 0, z + dz), Vector3.UnitY, Colour.Hex(0x7FB24A)));
                }
            }
        }

        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    private static Mesh Ball()
    {
        Vector3[] points = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        return new Mesh(
            [.. points.Select(point => new Vertex(point, point, Colour.White))],
            [0, 1, 2, 2, 1, 3, 3, 1, 5, 5, 1, 0, 2, 4, 0, 3, 4, 2, 5, 4, 3, 0, 4, 5]);
    }

    private static Mesh Join(Mesh one, Mesh other) => new(
        [.. one.Vertices, .. other.Vertices],
        [.. one.Indices, .. other.Indices.Select(index => index + one.Vertices.Count)]);

    private static (int, int, int, int) Bytes(Colour colour) => (Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static int Byte(float value) => (int)Math.Clamp(MathF.Floor((value * 255) + 0.5f), 0, 255);
}
