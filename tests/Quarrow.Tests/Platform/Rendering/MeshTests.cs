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

    private static (int, int, int, int) Bytes(Colour colour) => (Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static int Byte(float value) => (int)Math.Clamp(MathF.Floor((value * 255) + 0.5f), 0, 255);
}
