using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>The small parts that all buildings share. Each stands on y = 0 and faces +Z.</summary>
public static class Fittings
{
    /// <summary>The top of a floor: clear of the ground, yet too low for feet to be seen sinking in.</summary>
    public const float FloorTop = 0.1f;

    public static Shape Block(float width, float height, float depth, Colour colour) =>
        Box(width, height, depth, colour).WithoutUnderside();

    public static Shape Post(float height, Colour colour, float width = 0.3f) => Block(width, height, width, colour);

    /// <summary>The cheapest pole or rope.</summary>
    public static Shape Stick(Vector3 from, Vector3 to, Colour colour, float radius = 0.1f) => Rod(from, to, radius, colour, 3);

    /// <summary>Boards that run front to back, on a darker frame whose top is at <see cref="FloorTop"/>.</summary>
    public static Shape Deck(float width, float depth, int boards, Colour wood, float thickness = FloorTop) =>
        Block(width, thickness, depth, wood.Shade(0.62f)).Up(FloorTop - thickness - 0.02f)
        + Shape.Many(boards, i => Tile((width / boards) - 0.09f, depth, wood.Shade(1 + (0.07f * Noise.Hash(i, boards, 0))))
            .Move(((i + 0.5f) * width / boards) - (width / 2), FloorTop, 0));

    public static Shape Lantern(Colour cap) =>
        Frustum(0.62f, 0.62f, 0.52f, 0.52f, 0.9f, Palette.Lamplight).Where((_, normal) => MathF.Abs(normal.Y) < 0.9f).Glow()
        + Frustum(0.64f, 0.64f, 0, 0, 0.35f, cap).WithoutUnderside().Up(0.9f);

    public static Shape LampPost(float height, Colour wood) => Post(height, wood, 0.26f) + Lantern(wood).Scale(1.25f).Up(height);

    /// <summary>A pole with a pennant that flutters.</summary>
    public static Shape Pennant(float height, Colour colour, float length = 1.5f) =>
        Stick(default, new(0, height, 0), Palette.Cream, 0.08f)
        + Cloth(colour, new(0, height - (length * 0.55f), 0), new(length, height - (length * 0.3f), -0.2f), new(0, height, 0))
            .Sway(point => point.X / length);

    /// <summary>Striped cloth that slopes down and forward from a level edge at the origin, and ends in a row of points.</summary>
    public static Shape Awning(float width, float reach, float drop, int stripes, Colour first, Colour second) =>
        Shape.Many(stripes, i =>
    {
        (float left, float right) = (width * (((float)i / stripes) - 0.5f), width * (((i + 1f) / stripes) - 0.5f));
        (Vector3 a, Vector3 b) = (new(left, -drop, reach), new(right, -drop, reach));
        Colour colour = i % 2 == 0 ? first : second;
        return Face(colour, a, b, new(right, 0, 0), new(left, 0, 0))
            + Face(colour, a, ((a + b) / 2) + new Vector3(0, -0.55f, 0.1f), b);
    });

    /// <summary>A way into a lit room, given as the corners of a face: shadowy by day and golden at night.</summary>
    public static Shape Doorway(params Vector3[] corners) =>
        Face(Colour.White, corners).Gradient(Colour.Hex(0xF2A845), Colour.Hex(0x6B3524)).Glow();

    public static Shape Doorway(float width, float height) =>
        Doorway(new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, height, 0), new(-width / 2, height, 0));

    /// <summary>A framed window that lights up after dark.</summary>
    public static Shape Window(float width, float height, Colour frame) =>
        Panel(width + 0.3f, height + 0.3f, frame).Up(-0.15f)
        + Panel((width / 2) - 0.05f, height, Palette.Lamplight).Move((width / 4) + 0.025f, 0, 0.03f).MirrorX().Glow();

    public static Shape Crate(float size, Colour wood) =>
        Block(size, size, size, wood.Shade(0.8f))
        + Tile(size * 0.74f, size * 0.74f, wood.Shade(1.1f)).Up(size + 0.02f)
        + Panel(size * 0.74f, size * 0.74f, wood.Shade(1.1f)).Move(0, size * 0.13f, (size / 2) + 0.02f);

    public static Shape Barrel(Colour wood) =>
        Lathe(wood, 6, (0.55f, 0), (0.72f, 0.75f), (0.55f, 1.5f)) + Disc(0.55f, wood.Shade(1.3f), 6).Up(1.5f);

    public static Shape PottedShrub(Colour pot, Colour leaf, int seed = 0) =>
        Lathe(pot, 5, (0.35f, 0), (0.52f, 0.75f)) + Blob(0.68f, leaf, seed).Up(1.2f).Sway(0.8f, 3);

    /// <summary>A red and white ring, upright and centred on the origin.</summary>
    public static Shape Lifebuoy() => Lathe(Palette.Cream, 8, (0.85f, 0), (0.62f, 0.25f), (0.4f, 0))
        .Wedges(8, Palette.Cream, Palette.Brights[0]).RotateX(90);

    /// <summary>A board on two legs, leaning back for the camera, with an emblem about 2 across.</summary>
    public static Shape Signboard(Shape emblem, Colour frame, Colour legs) =>
        Post(2.2f, legs).Move(1.2f, 0, -0.45f).MirrorX()
        + (Box(3.6f, 2.8f, 0.24f, frame) + (Panel(3.1f, 2.3f, Palette.Cream).Move(0, 0.25f, 0.14f) + emblem.Move(0, 1.4f, 0.18f))
            .Glow(0.5f))
            .RotateX(-24).Up(1.4f);
}
