using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.People.Tintable;

namespace Quarrow.Content.Models.People;

/// <summary>The face. It and everything worn on it are modelled round a ball of radius 1, then fitted to the skull.</summary>
internal static class Heads
{
    private static readonly Colour Pupil = Colour.Hex(0x241A26);

    // Where a head is a few pixels wide, a flat chin closes it and each pupil is a triangle.
    private static readonly Mesh FromAfar = (
        Lathe(Plain, 6, (0, -0.9f), (1.12f, -0.6f), (1, 0.62f)).Smooth(60)
        + Panel(0.2f, 0.32f, Pupil).Move(0.3f, -0.1f, 0.95f).MirrorX()).OnSkull().ToMesh(
        ((Lathe(Plain, 6, (1.12f, -0.6f), (1, 0.62f)) + Face(Plain, [.. Circle(1.12f, 6, -0.6f).Reverse()])).Smooth(60)
        + Face(Pupil, new(-0.14f, 0.34f, 0), new(0, -0.11f, 0), new(0.14f, 0.34f, 0)).Move(0.3f, -0.1f, 0.95f).MirrorX()).OnSkull());

    public static Mesh Awake { get; } = WithEyes(
        Patch(0.115f, 0.165f, Pupil, 8) + Patch(0.04f, 0.045f, Plain, 4).Move(0.02f, 0.06f, 0.015f));

    public static Mesh EyesShut { get; } = WithEyes(Arch(0.14f, -0.08f, 0.06f, Pupil));

    public static Shape OnSkull(this Shape shape) => shape.Scale(0.9f, 0.8f, 0.82f).Up(0.7f);

    /// <summary>Lays a flat feature on the ball, that many degrees round from the nose and up from the equator.</summary>
    public static Shape OnFace(this Shape feature, float round, float up, float radius = 1) =>
        feature.Move(0, 0, radius).RotateX(-up).RotateY(round);

    /// <summary>An oval that faces +Z.</summary>
    public static Shape Patch(float width, float height, Colour colour, int sides) =>
        Disc(1, colour, sides).RotateX(90).Scale(width, height, 1);

    /// <summary>A curved stroke that faces +Z; a positive sag smiles.</summary>
    public static Shape Arch(float halfWidth, float sag, float thickness, Colour colour) => Surface(
        4, 1, (u, v) => new(halfWidth * ((2 * u) - 1), (v * thickness) - (sag * 4 * u * (1 - u)), 0), (_, _) => colour);

    // The features sit high and close, because the camera always looks down on them.
    private static Mesh WithEyes(Shape eye) => new ShapeGroup
    {
        Sphere(1, Plain, 12, 7).Where((centre, _) => centre.Y < 0.85f),
        eye.OnFace(23, 6).MirrorX(),
        Patch(0.15f, 0.1f, Colour.Hex(0xFFB0AC), 6).OnFace(40, -9, 0.995f).MirrorX(),
        Arch(0.17f, 0.09f, 0.06f, Colour.Hex(0x8A3238)).OnFace(0, -16),
        Sphere(0.1f, Colour.Hex(0xFFDDD2), 5, 3).OnFace(0, -3, 0.97f),
        Sphere(0.18f, Colour.Hex(0xFFEAE2), 4, 3).Scale(1, 1.2f, 0.8f).Move(0.95f, -0.1f, 0.08f).MirrorX(),
    }.ToShape().OnSkull().WithDistant(FromAfar);
}
