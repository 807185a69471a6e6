/*
 * Builds trees as props, each from a recipe that Prop.Of runs once for the near look and once for
 * the far one, with fewer sides and parts in the latter. Trunk and Lobe serve several of the
 * trees, while Foliage and Frond also serve Plants. Colouring comes before joining where parts
 * need different colours, and Sway comes last so that the whole tree moves together. Shapes that
 * vary take a seed, which keeps both looks alike.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>The trees of all five ages.</summary>
public static class Trees
{
    /// <summary>
    /// The light tint mixed into needles, fronds, cactus skin and canes.
    /// </summary>
    private static readonly Colour Sunlit = Colour.Hex(0xF4F7A0);

    /// <summary>
    /// Needs at least two tiers, because the radius divides by one less than their number.
    /// </summary>
    public static Prop Pine(Colour needles, Colour bark, int tiers = 4) => Prop.Of(2.3f, 1.5f, near =>
        (Trunk(0.45f, 2, bark, near) + Shape.Many(tiers, tier =>
        {
            // For four tiers the radii are 3.1, 2.52, 1.93 and 1.35 from the bottom up.
            float radius = float.Lerp(3.1f, 1.35f, tier / (tiers - 1f));
            // Up close every other corner is drawn in, which turns the cone into a skirt of boughs.
            Vector3[] hem = near
                ? [.. Circle(radius * 1.05f, 14).Select((tip, i) => i % 2 == 0 ? tip : (tip * 0.78f) with { Y = 0.3f })]
                : Circle(radius, 7);
            // One point on the axis for each point of the hem, because Band joins two rings corner
            // by corner.
            Vector3[] top = [.. hem.Select(_ => new Vector3(0, 3.7f - (tier * 0.12f), 0))];
            // Here the lower edge is the lighter end, the reverse of Foliage, so each hem stands
            // out against the darker tier below. Tiers rise by 1.85 but are over 3 high, so each
            // tip is hidden in the next.
            return new Faces(needles).Band(hem, top).ToShape()
                .Gradient(needles.Mix(Sunlit, 0.1f + (tier * 0.05f)), needles.Shade(0.8f + (tier * 0.09f)))
                .RotateY(tier * 26).Up(1.5f + (tier * 1.85f));
        })).Sway(3, 11, 0.6f));

    /// <summary>A cloud of leaves, or of blossom, on a forked trunk.</summary>
    public static Prop Broadleaf(Colour leaves, Colour bark, int seed, float spread = 1) => Prop.Of(2.7f * spread, 0.7f, near =>
    {
        // Each lobe has its own seed, so that they differ in shape.
        Shape crown = Blob(2.9f, leaves, seed, 0.17f, near ? 1 : 0).Scale(near ? 0.92f : 1).Up(6)
            + Shape.Many(near ? 3 : 2, i => Lobe(1.9f, leaves, seed + i + 1, near).Move(2, 4.7f + (i * 0.4f), 0).RotateY(i * 140));
        // The limb reaches towards the first lobe, which is not turned and sits at (2, 4.7).
        Shape limbs = near ? Rod(new(0, 2, 0), new(1.7f, 4.4f, 0), 0.26f, bark, 4) : Shape.Empty;
        // Only the crown is widened by the spread. Trunk and limb stay out of Foliage and so keep
        // the bark colour.
        return (Trunk(0.55f, 4.5f, bark, near) + limbs + Foliage(crown.Scale(spread, 1, spread), leaves, seed)).Sway(3, 9, 0.7f);
    });

    /// <summary>Slender, with a white trunk.</summary>
    public static Prop Birch(Colour leaves, int seed) => Prop.Of(2.2f, 0.5f, near =>
    {
        // The near trunk has five sides, so turns of 72 degrees put each mark on another side at
        // the same angle to it.
        Shape marks = near
            ? Shape.Many(3, i => Panel(0.34f, 0.16f, Palette.Ink).Move(0, 0.8f + (i * 0.9f), 0.33f).RotateY(i * 72))
            : Shape.Empty;
        Shape crown = Blob(2, leaves, seed, 0.16f, near ? 1 : 0).Scale(1, 1.55f, 1).Up(6.6f)
            + Lobe(1.3f, leaves, seed + 1, near).Move(1.2f, 4.8f, 0.4f);
        return (Trunk(0.38f, 5, Palette.Cream, near) + marks + Foliage(crown, leaves, seed)).Sway(3, 9);
    });

    /// <summary>
    /// The height also sets the range of the sway, so tall and short palms bend alike.
    /// </summary>
    public static Prop Palm(Colour fronds, Colour bark, float height, float lean) => Prop.Of(2.9f, 0.6f, near =>
    {
        // The square makes the trunk leave the ground upright and bend more towards the top:
        // halfway up it has moved only a quarter of the lean.
        Vector3[] spine = Curves.Sample(near ? 6 : 2, t => new Vector3(lean * t * t, height * t, 0));
        // Splits the height into six bands and darkens the even ones. At a height of 9, a face at
        // 4 gives 2 and is darkened.
        Shape trunk = Tube(spine, 0.52f, bark, near ? 5 : 3, 0.3f)
            .PaintFaces((centre, _) => (int)(centre.Y / height * 6) % 2 == 0 ? bark.Shade(0.86f) : null);
        // Eight fronds at 45 degrees or six at 60 both close the circle. Every other one is raised
        // by 22 degrees, the rest dip by 4.
        Shape crown = Shape.Many(near ? 8 : 6, i => Frond(fronds.Shade(1 - (i % 3 * 0.08f)), 4.4f, near ? 3 : 2)
            .RotateX(i % 2 == 0 ? 4 : -22).RotateY(i * (near ? 45 : 60)));
        // Hung just below the origin, since the crown is still built there.
        Shape nuts = near ? Sphere(0.42f, bark.Shade(0.55f), 4, 2).Move(0.45f, -0.4f, 0).Around(3) : Shape.Empty;
        // Crown and nuts move together to the end of the spine, so they follow any height or lean.
        return (trunk + (crown + nuts).Move(spine[^1])).Sway(1, height);
    });

    public static Prop Cactus(Colour skin, Colour flower) => Prop.Of(1.8f, 0.8f, near =>
    {
        int sides = near ? 7 : 4;
        // Starts on the axis, so the joint is hidden inside the body. A negative reach sends the
        // arm to the other side.
        Shape Arm(float from, float reach) => Tube(
            [new(0, from, 0), new(reach * 0.75f, from + 0.1f, 0), new(reach, from + 0.8f, 0), new(reach, from + 2.3f, 0)],
            0.46f, skin, sides, 0.38f);
        Shape body = Lathe(skin, sides, (0.7f, 0), (0.78f, 5.2f), (0.5f, 5.9f), (0, 6.1f)) + Arm(1.9f, 1.7f) + Arm(2.8f, -1.6f);
        // The flower joins after the gradient and so keeps its own colour.
        return body.Gradient(skin.Shade(0.8f), skin.Mix(Sunlit, 0.2f)) + (near ? Blob(0.35f, flower).Up(6.2f) : Shape.Empty);
    });

    public static Prop Bamboo(Colour green) => Prop.Of(1.7f, 1, near => Shape.Many(near ? 6 : 4, i =>
    {
        // Canes lean outwards, from 0.6 at the foot to 1.5, and end at 6.5, 7.7 or 8.9.
        Vector3 top = new(1.5f, 6.5f + (i % 3 * 1.2f), 0);
        // Tufts start at the tip and step down by 9 percent of its height, to 64 percent for the
        // fifth.
        Shape leaves = Shape.Many(near ? 5 : 2, k => Frond(green.Shade(0.9f), 1.9f, 2).RotateY(k * 137)
            .Move(top * (1 - (k * 0.09f))));
        return (Rod(new(0.6f, 0, 0), top, 0.17f, green.Mix(Sunlit, 0.35f), near ? 4 : 3) + leaves).RotateY(i * 100);
    }).Sway(1, 8));

    /// <summary>A leaf that arches along +Z, creased down its middle.</summary>
    internal static Shape Frond(Colour colour, float length, int steps) => Surface(
        2, steps,
        (u, v) =>
        {
            // The sine starts at 0.06 of its half turn, so the leaf has some width at the stalk,
            // is widest near the middle and ends in a point.
            float width = length * 0.44f * MathF.Sin(MathF.PI * float.Lerp(0.06f, 1, v));
            // Rises to about 0.11 of the length a third of the way along, then falls to 0.23 below
            // the start. A frond of 4.4 ends about 1 lower than it began.
            float arch = length * v * (0.62f - (0.85f * v));
            return new Vector3((0.5f - u) * width, arch - (MathF.Abs(u - 0.5f) * width * 0.5f), v * length);
        },
        (column, row) => colour.Mix(Sunlit, (column * 0.08f) + (0.2f * row / steps)));

    /// <summary>Deep underneath and sunlit on top.</summary>
    internal static Shape Foliage(Shape crown, Colour leaves, int seed) =>
        crown.Gradient(leaves.Shade(0.76f), leaves.Mix(Colour.Hex(0xFFFBD0), 0.24f)).Jitter(0.035f, seed);

    /// <summary>A lesser part of a crown; from afar only its outer upper side is kept.</summary>
    private static Shape Lobe(float radius, Colour leaves, int seed, bool near) =>
        Blob(radius, leaves, seed).Where((centre, _) => near || centre.X + centre.Y > -0.5f * radius);

    /// <summary>
    /// The height counts from the ground; the foot reaches 0.6 below it, so no gap shows there.
    /// </summary>
    private static Shape Trunk(float radius, float height, Colour bark, bool near) => near
        ? Lathe(bark, 5, (radius * 1.5f, -0.6f), (radius, 0.7f), (radius * 0.7f, height)).Grounded()
        : Lathe(bark, 4, (radius * 1.2f, -0.6f), (radius * 0.8f, height));
}
