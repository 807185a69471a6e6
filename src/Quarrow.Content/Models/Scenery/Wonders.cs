using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>What water and weather have made, and what has been built to get over it.</summary>
public static class Wonders
{
    /// <summary>A cliff with a cascade down its front, which lands a little before its foot.</summary>
    public static Shape Waterfall(Palette palette, SeaMaterial water, float height, float width)
    {
        Shape Column(float x, float z, float share, int seed) =>
            Rocks.Buttress(palette.Rock, palette.GrassDeep, width * 0.95f, height * share, seed).Near.Move(x * width, 0, z * width);
        Shape cascade = Surface(7, 7,
            (u, v) => new Vector3(
                (u - 0.5f) * width * (0.75f + (v * 0.35f)), (height + 0.6f) * (1 - MathF.Pow(Ramp.Linear(0.25f, 1, v), 1.6f)),
                (width * (Math.Min(v * 3.4f, 0.85f + (v * 0.5f)) - 1)) + 0.4f),
            (column, row) => water.Shallow.Mix(water.Foam, 0.2f + (row * 0.06f) + (column % 2 * 0.35f)));
        return Column(0, -1, 1, 1) + Column(-1.15f, -0.6f, 1.12f, 2) + Column(1.15f, -0.55f, 0.8f, 3)
            + cascade.TwoSided().Map(corner => corner with { Normal = Vector3.UnitY }).Sway(_ => 0.5f).Glow(0.3f);
    }

    /// <summary>A banded pillar that the wind has left with a stone on its head.</summary>
    public static Prop Hoodoo(Palette palette, int seed) => Prop.Of(2.1f, 1.7f, near =>
        Lathe(palette.Rock, near ? 7 : 5, (2, 0), (1.25f, 2), (1.35f, 3.4f), (0.75f, 5.2f), (1.6f, 5.8f), (1.2f, 6.8f), (0, 7))
            .PaintFaces((centre, _) => centre.Y is (> 2 and < 3.4f) or > 5.8f ? palette.Peak : null).Roughen(0.2f, seed).Jitter());

    /// <summary>Heads and branches of coral that just break the surface.</summary>
    public static Prop Coral(Colour colour, int seed) => Prop.Of(1.3f, 0, near =>
        Dome(1.1f, colour, near ? 7 : 5, near ? 2 : 1).Scale(1, 0.5f, 1).Roughen(0.12f, seed).Jitter(0.08f)
        + Shape.Many(near ? 5 : 2, i => Cone(0.3f, 1.3f, colour.Mix(Colour.White, 0.35f), 3).RotateX(28).RotateY(i * 137)
            .Move(1.3f, -0.1f, 0.5f)));

    public static Shape Pyramid(Palette palette, float side) =>
        Shape.Many(5, i => Frustum(side * (1 - (i * 0.18f)), side * (1 - (i * 0.18f)), side * (0.9f - (i * 0.18f)),
            side * (0.9f - (i * 0.18f)), side * 0.11f, palette.Sand.Shade(0.95f + (i % 2 * 0.05f))).Up(i * side * 0.11f)).RotateY(28)
        + Cone(side * 0.125f, side * 0.13f, Palette.Gold, 4).Glow(0.7f).RotateY(28).Up(side * 0.55f);

    /// <summary>A level footbridge along Z.</summary>
    public static Prop Bridge(Palette palette, float width, float length)
    {
        int planks = (int)(length / 0.9f);
        Vector3[] rail = Curves.Sag(new(width / 2, 1.3f, -length / 2), new(width / 2, 1.3f, length / 2), -0.7f, 4);
        Shape side = Tube(rail, 0.2f, palette.Accent, 4)
            + Shape.Many(3, i => Box(0.4f, rail[i * 2].Y + 0.35f, 0.4f, palette.Accent).Move(rail[i * 2] with { Y = 0 }));
        Shape deck = Shape.Many(planks, i => Tile(width, length / planks, palette.Wood.Shade(1 - (i % 2 * 0.1f)))
            .Move(0, 0.24f, ((i + 0.5f) * length / planks) - (length / 2)));
        return new Prop((deck + side.MirrorX()).WithoutUnderside(), length / 2);
    }

    /// <summary>Two trestles and a beam along Z, high enough for a swing.</summary>
    public static Prop SwingFrame(Palette palette, float height) => new(
        Rod(new(1.9f, 0, 2.2f), new(0, height + 0.3f, 1.9f), 0.22f, palette.WoodDark, 4).MirrorX().MirrorZ()
        + Rod(new(0, height, -2.5f), new(0, height, 2.5f), 0.26f, palette.Wood), 4.2f, 2.8f);
}
