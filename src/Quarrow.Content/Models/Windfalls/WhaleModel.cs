/*
 * Builds the whale's meshes once, when the type is first used, and gives the points where other
 * things join them. Trunk turns a profile into the body, and Features and Cushion are laid on it.
 * OnHead turns angles into points on a ball of radius Girth around Head, which the front of the
 * trunk also follows, so the face stays on the surface when either changes.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Windfalls;

/// <summary>The golden whale, from the middle of its waterline: nearly all head, with its tail curled up behind.</summary>
internal static class WhaleModel
{
    private const float Girth = 4.7f;
    private const float Shine = 0.35f;

    private static readonly Colour Gold = Hex(0xFFDC4A), DeepGold = Hex(0xFFB82E), Belly = Hex(0xFFF4D2), Velvet = Hex(0xD9304A);

    /// <summary>The middle of the ball that the head is.</summary>
    private static Vector3 Head => new(0, 1.5f, 2.2f);

    /// <summary>
    /// This matches the lift in Trunk: the profile ring at -10.6 rises by 3.2 × (5.6 / 6)², about
    /// 2.79, and Head carries it to height 4.29 and z -8.4. Change them together.
    /// </summary>
    public static Vector3 TailRoot => new(0, 4.3f, -8.3f);

    public static Vector3 Saddle => new(0, 6.15f, -0.4f);

    /// <summary>
    /// Comes to about (0, 5.86, 3.96). Features sets its dark spot by the same 68 degrees, so both
    /// must change together.
    /// </summary>
    public static Vector3 Blowhole => OnHead(0, 68, 0);

    public static Mesh Body { get; } = (Trunk() + Features() + Cushion()).Glow(Shine).ToMesh();

    /// <summary>
    /// Modelled about its own root and not moved to TailRoot, unlike the fins, which are already in
    /// place on the body.
    /// </summary>
    public static Mesh Flukes { get; } =
        Sphere(1, Gold, 8, 5).Gradient(DeepGold, Gold).Scale(1.35f, 2.7f, 0.5f).Up(2.3f).RotateZ(-58).MirrorX().RotateX(-25)
            .Glow(Shine).ToMesh();

    /// <summary>The left flipper and the right one, each about the body's own origin.</summary>
    public static IReadOnlyList<Mesh> Fins { get; } = [Fin().ToMesh(), Fin().Scale(-1, 1, 1).ToMesh()];

    /// <summary>
    /// The inner end reaches in to about x 3.6, inside the trunk, so no gap shows at the root.
    /// </summary>
    private static Shape Fin() => Sphere(1, DeepGold, 8, 4).Scale(2.3f, 0.4f, 1.2f).RotateZ(14).RotateY(30).Move(5.5f, 1.1f, 0).Glow(Shine);

    private static Shape Trunk()
    {
        (float, float)[] behind = [(0, -11.2f), (0.85f, -10.6f), (1.3f, -9.3f), (2, -7.8f), (3.1f, -6), (4.1f, -4), (4.6f, -2)];
        // Seven rings 15 degrees apart form a quarter circle, from the full Girth at 0 to the tip
        // at 4.7. The last radius is a plain 0, so that the snout closes in a point.
        IEnumerable<(float, float)> snout = Enumerable.Range(0, 7)
            .Select(ring => (ring == 6 ? 0 : Girth * float.CosPi(ring / 12f), Girth * float.SinPi(ring / 12f)));
        // The profile is turned to lie along Z. Paint comes before Warp because its limits are
        // measured from the middle of the head, before the body is moved and the tail lifted.
        return Lathe(Gold, 18, [.. behind, .. snout]).RotateX(90)
            .Paint(point => Belly.Mix(DeepGold.Mix(Gold, Ramp.Linear(-9, -1, point.Z)), Ramp.Smooth(-0.9f, 0.3f, point.Y)))
            .Warp(point => point + Head + (Vector3.UnitY * 3.2f * MathF.Pow(Ramp.Linear(-5, -11, point.Z), 2)))
            .Smooth(80);
    }

    private static Shape Features()
    {
        // The last argument sinks or raises a part: the eye's radius of 0.78 less 0.3 leaves 0.48
        // showing, and the highlight reaches 0.62, so it stays visible.
        Shape eye = Sphere(0.78f, Palette.Ink, 8, 5).Move(OnHead(33, 26, -0.3f)) + Sphere(0.26f, White, 6, 4).Move(OnHead(31, 30, 0.36f));
        Shape cheek = Sphere(1, Hex(0xFF8F8A), 8, 5).Move(OnHead(51, 13, -0.72f));
        // The height runs from 16 degrees at both ends to 7 in the middle, which turns the corners
        // up.
        Vector3[] smile = Curves.Sample(8, along => OnHead(float.Lerp(-21, 21, along), 16 - (9 * float.SinPi(along)), 0));
        return (eye + cheek).MirrorX() + Tube(smile, 0.17f, Palette.Ink) + Sphere(0.4f, Hex(0xB9701A), 6, 3).Move(OnHead(0, 68, -0.22f));
    }

    /// <summary>
    /// The cylinder's top is at height 0 before the move, so Saddle is the surface to sit on. The
    /// back there is at about 5.95, so the cushion's lower part sinks into it.
    /// </summary>
    private static Shape Cushion() =>
        (Cylinder(2.1f, 0.9f, Velvet, 10, 1.9f).Up(-0.9f) + Torus(2.15f, 0.22f, Belly, 10, 4).Up(-0.5f)
            + Sphere(0.34f, Velvet, 5, 3).Move(2.45f, -0.85f, 0).Around(6)).Move(Saddle);

    /// <summary>A point of the head, by degrees to the left and upwards from the tip of the snout.</summary>
    private static Vector3 OnHead(float left, float up, float proud) =>
        Head + Vector3.Transform(Vector3.UnitZ * (Girth + proud), Angles.Euler(-up, left, 0));
}
