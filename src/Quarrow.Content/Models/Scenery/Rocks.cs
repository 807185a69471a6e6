using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>Stones, cliffs and mountains.</summary>
public static class Rocks
{
    public static Prop Boulder(Colour stone, int seed) => Prop.Of(1.3f, 1, near => Weathered(
        Plants.AboveGround(Blob(1.35f, stone, seed, 0.25f).Scale(1.1f, 0.75f, 0.9f).Up(0.35f)
            + (near ? Blob(0.55f, stone, seed + 1, 0.25f).Move(1.4f, 0.1f, 0.7f) : Shape.Empty)),
        seed));

    /// <summary>A blunt pillar with its foot under water, capped with turf. A row of them makes a cliff.</summary>
    public static Prop Stack(Colour stone, Colour turf, int seed) => Prop.Of(1.7f, 2.2f, near => Weathered(
            (near
                ? Lathe(stone, 6, (2.7f, -2.4f), (2.4f, 0.8f), (1.9f, 2.7f), (1.5f, 3.1f), (0, 3.3f))
                : Lathe(stone, 6, (2.7f, -0.8f), (1.8f, 2.9f), (0, 3.3f))).Roughen(0.33f, seed),
            seed)
        .PaintFaces((centre, normal) => normal.Y > 0.85f && centre.Y > 2 ? turf : null));

    /// <summary>A tall column of rock with a turf ledge on top.</summary>
    public static Prop Buttress(Colour stone, Colour turf, float radius, float height, int seed)
    {
        Shape column = Lathe(stone, 6, (radius * 1.15f, -2), (radius, height * 0.45f), (radius * 0.86f, height - 0.6f));
        Shape cap = Lathe(turf, 6, (radius * 0.86f, height - 0.6f), (radius * 0.8f, height), (0, height + 0.2f));
        return new Prop(Weathered((column + cap).Roughen(radius * 0.11f, seed), seed), radius, radius);
    }

    /// <summary>
    /// A mountain of a radius and height, spun from a profile of shares of both and then broken into ridges, by an amount that
    /// depends on the direction from its middle.
    /// </summary>
    public static Shape Mountain(
        float radius, float height, (float Radius, float Y)[] profile, int seed, Func<Vector3, float> ruggedness)
    {
        int sides = radius > 15 ? 18 : 12;
        Vector3[][] rings = [.. profile.Select((level, ring) => Circle(1, sides).Select((way, side) =>
        {
            // Ridges and gullies take turns round the mountain and run all the way down it.
            float ridge = (side % 2 == 0 ? 0.3f : -0.3f) + (0.45f * Noise.Hash(side, 0, seed))
                + (0.3f * Noise.Hash(side, ring + 1, seed));
            Vector3 turned = Vector3.Transform(way, Angles.Euler(0, Noise.Hash(side, ring + 20, seed) * 100 / sides, 0));
            float lift = level.Y is > 0 and < 1 && level.Radius > 0 ? Noise.Hash(side, ring + 40, seed) * 0.22f : 0;
            float rough = ruggedness(way);
            return (turned * radius * level.Radius * (1 + (ridge * rough))) with { Y = height * (level.Y + (lift * rough)) };
        }).ToArray())];
        Faces faces = new(Colour.White);
        for (int ring = 1; ring < rings.Length; ring++)
        {
            faces.Band(rings[ring - 1], rings[ring]);
        }

        return faces.ToShape();
    }

    private static Shape Weathered(Shape stone, int seed) => stone.Jitter(0.06f, seed).Grounded(1.2f, 0.18f);
}
