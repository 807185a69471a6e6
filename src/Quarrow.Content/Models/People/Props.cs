/*
 * Builds the hand-held and worn meshes from simple shapes, in static properties that are filled
 * once, when the class is first used. Each mesh takes its joint as the origin, and things worn on
 * the head are built round the unit ball and fitted with OnSkull. A shape passed to ToMesh is the
 * coarse one for far away, and it gets none of the moves made on the near shape. AddProp then
 * hangs a mesh from a joint as a hidden node, which it returns for the rules to switch.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.People;

/// <summary>What people hold and put on, each modelled from the joint that carries it and a little larger than life.</summary>
internal static class Props
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the meshes;
    /// below them, the meshes would be built with default colours.
    /// </summary>
    private static readonly Colour Wood = Hex(0xD9944A);
    private static readonly Colour DarkWood = Hex(0x6E4230);
    private static readonly Colour Coral = Palette.Brights[0];
    private static readonly Colour Sun = Palette.Brights[1];
    private static readonly Colour Blue = Palette.Brights[3];

    /// <summary>
    /// Modelled upright and facing +Z, then tipped so that the neck points along +X, some 20
    /// degrees above level. The upper soundbox sits 0.005 forward, since the two fronts overlap and
    /// would flicker in one plane.
    /// </summary>
    public static Mesh Guitar { get; } = new ShapeGroup
    {
        Soundbox(0.56f, -0.1f), Soundbox(0.42f, 0.45f).Move(0, 0, 0.005f),
        Heads.Patch(0.17f, 0.17f, Palette.Ink, 8).Move(0, 0.28f, 0.17f),
        Box(0.4f, 0.08f, 0.05f, DarkWood).Move(0, -0.25f, 0.17f),
        Box(0.17f, 1.3f, 0.12f, DarkWood).Move(0, 0.5f, 0.13f),
        Box(0.28f, 0.34f, 0.12f, Wood).Move(0, 1.75f, 0.12f),
    }.ToShape().RotateZ(-70).Move(-0.3f, 0.45f, 0.68f).ToMesh();

    /// <summary>
    /// The screen is turned to -Z and the lens faces +Z, both 0.005 clear of a case that reaches
    /// 0.045 either way.
    /// </summary>
    public static Mesh Phone { get; } = new ShapeGroup
    {
        Box(0.46f, 0.8f, 0.09f, Palette.Brights[5]).Up(-0.02f),
        Panel(0.38f, 0.68f, Palette.Glass).Glow().RotateY(180).Move(0, 0.04f, -0.05f),
        Heads.Patch(0.08f, 0.08f, Palette.Ink, 6).Move(0.09f, 0.62f, 0.05f),
    }.ToShape().Move(0, 0, 0.12f).ToMesh(Cloth(Palette.Ink, new(-0.25f, 0, 0.1f), new(0.25f, 0, 0.1f), new(0, 0.9f, 0.1f)));

    /// <summary>
    /// The food is stacked by height: one round ends at 0.22, where the next begins. The distant
    /// shape repeats the move by hand, so shift both together.
    /// </summary>
    public static Mesh Tray { get; } = new ShapeGroup
    {
        Frustum(1.5f, 0.9f, 1.65f, 1.05f, 0.1f, Coral),
        Lathe(Wood, 7, (0.3f, 0.1f), (0.32f, 0.22f)).Move(-0.3f, 0, 0.1f),
        Lathe(Hex(0x6CC24A), 7, (0.38f, 0.22f), (0, 0.3f)).Move(-0.3f, 0, 0.1f),
        Dome(0.33f, Hex(0xF0AE55), 7, 2).Smooth().Scale(1, 0.75f, 1).Move(-0.3f, 0.27f, 0.1f),
        Cylinder(0.14f, 0.5f, White, 6, 0.19f).Move(0.42f, 0.1f, 0.15f),
        Rod(new(0.42f, 0.6f, 0.15f), new(0.5f, 0.85f, 0.15f), 0.04f, Blue, 3),
    }.ToShape().Move(0, 0.68f, 1.15f)
        .ToMesh((Tile(1.65f, 1.05f, Coral) + Cone(0.42f, 0.5f, Wood, 4).WithoutUnderside()).Move(0, 0.75f, 1.15f));

    /// <summary>
    /// The rope profile runs in to the axis at 0.6 and so closes the top; the laundry is sunk
    /// halfway through that lid.
    /// </summary>
    public static Mesh Basket { get; } = new ShapeGroup
    {
        Lathe(Wood, 8, (0, 0), (0.52f, 0), (0.66f, 0.55f)).Wedges(8, Wood, Wood.Shade(0.86f)),
        Lathe(Palette.Rope, 8, (0.66f, 0.52f), (0.73f, 0.64f), (0, 0.6f)),
        Blob(0.36f, White, 1).Move(-0.2f, 0.66f, 0), Blob(0.3f, Blue, 2).Move(0.28f, 0.66f, 0.12f),
        Blob(0.24f, Coral, 3).Move(0, 0.68f, 0.36f),
    }.ToShape().Scale(1.1f, 1, 0.85f).Move(0, 0.15f, 1.1f)
        .ToMesh((Lathe(Wood, 4, (0.6f, 0), (0.85f, 0.6f)) + Lathe(White, 4, (0.85f, 0.6f), (0, 0.95f))).Move(0, 0.15f, 1.1f));

    /// <summary>
    /// The handle passes through the hand at the origin and ends at 0.5, inside the pan's near edge
    /// at 0.98 - 0.55 = 0.43. From afar the yolk is a flat disc, so it is raised 0.02 off the
    /// white.
    /// </summary>
    public static Mesh Pan { get; } = new ShapeGroup
    {
        Beam(new(0, 0, -0.15f), new(0, 0, 0.5f), 0.13f, DarkWood),
        Lathe(Palette.Ink, 8, (0, -0.1f), (0.42f, -0.1f), (0.55f, 0.1f), (0.42f, -0.03f), (0, -0.03f)).Move(0, 0, 0.98f),
        Disc(0.32f, White, 7).Move(0, 0, 0.98f), Dome(0.14f, Sun, 6, 1).Move(0.03f, 0, 0.96f),
    }.ToShape().ToMesh(Rod(new(0, 0, -0.15f), new(0, 0, 0.5f), 0.08f, DarkWood, 3)
        + Lathe(Palette.Ink, 6, (0, -0.1f), (0.55f, 0.1f), (0, -0.03f)).Move(0, 0, 0.98f)
        + Disc(0.32f, White, 5).Move(0, 0, 0.98f) + Disc(0.14f, Sun, 4).Move(0.03f, 0.02f, 0.96f));

    /// <summary>
    /// The line starts at the rod's tip, (0, 2.3, 3.7), so change the two together. The float is
    /// painted before it is moved, while its centre is still at Y 0.
    /// </summary>
    public static Mesh FishingRod { get; } = new ShapeGroup
    {
        Tube(Curves.Sag(new(0, -0.25f, -0.25f), new(0, 2.3f, 3.7f), -0.45f, 4), 0.08f, DarkWood, 4, 0.04f),
        Sphere(0.16f, Palette.Metal, 5, 3).Move(0.14f, 0.05f, 0.15f),
        Rod(new(0, 2.3f, 3.7f), new(0, -3.1f, 4.2f), 0.025f, White, 3),
        Sphere(0.22f, Coral, 5, 4).PaintFaces((centre, _) => centre.Y < 0 ? White : null).Move(0, -3.15f, 4.2f),
    }.ToShape().ToMesh();

    /// <summary>
    /// Modelled about the ankle, then lowered 0.68 because the shin carries it.
    /// </summary>
    public static Mesh Fin { get; } = Prism(Blue, 0.12f, (-0.2f, -0.1f), (0.2f, -0.1f), (0.4f, 1.05f), (0, 0.92f), (-0.4f, 1.05f))
        .RotateX(-8).Up(-0.68f).WithDistant(Tintable.Nothing);

    /// <summary>
    /// The mask's front lies at 0.98 + 0.15 = 1.13, so the glass goes at 1.14 and the pupils, which
    /// replace the covered eyes, at 1.15.
    /// </summary>
    public static Mesh Snorkel { get; } = new ShapeGroup
    {
        Lathe(Sun, 10, (1.16f, 0.05f), (1.14f, 0.25f)).Smooth(),
        BevelBox(1.35f, 0.56f, 0.3f, 0.13f, Sun).Move(0, -0.14f, 0.98f),
        (Heads.Patch(0.29f, 0.21f, Palette.Glass, 6) + Heads.Patch(0.09f, 0.13f, Palette.Ink, 6).Move(0, 0, 0.01f))
            .Move(0.3f, 0.14f, 1.14f).MirrorX(),
        Tube([new(0.1f, -0.4f, 1), new(0.85f, -0.42f, 0.8f), new(1.2f, 0.1f, 0.4f), new(1.2f, 1.4f, 0.2f)], 0.11f, Coral, 4),
    }.ToShape().OnSkull().WithDistant(Tintable.Nothing);

    /// <summary>
    /// The white band must stay wider than the vest beneath it: 0.87 against about 0.84 at its
    /// lower edge.
    /// </summary>
    public static Mesh LifeVest { get; } = (
        Garments.Trunk(Hex(0xFF7A1F), 8, (0.6f, 0.02f), (0.86f, 0.15f), (0.8f, 0.9f), (0.45f, 1.2f))
        + Garments.Trunk(White, 8, (0.87f, 0.38f), (0.86f, 0.52f)))
        .ToMesh(Garments.Trunk(Hex(0xFF7A1F), 5, (0.95f, 0.1f), (0.75f, 1.12f)));

    public static Mesh BeeHat { get; } = (Lathe(Palette.Cream, 10, (1.6f, 0.72f), (0.95f, 0.95f), (0.8f, 1.4f), (0, 1.5f)).Smooth(50)
        + Lathe(Sun, 10, (0.99f, 0.95f), (0.93f, 1.12f))).RotateX(-12).OnSkull().ToMesh();

    /// <summary>
    /// A mesh of its own, because it needs translucent shading. Its top edge, 1.55 wide at 0.72,
    /// tucks under the hat's brim of 1.6, so both need the same tilt.
    /// </summary>
    public static Mesh BeeVeil { get; } =
        Lathe(new Colour(0.25f, 0.25f, 0.3f, 0.4f), 10, (0.8f, -1), (1.4f, -0.5f), (1.55f, 0.72f)).RotateX(-12).OnSkull().ToMesh();

    /// <summary>
    /// The five dabs lie at -110, -55, 0, 55 and 110 degrees, which leaves the back of the board
    /// bare.
    /// </summary>
    public static Mesh PaintPalette { get; } = (Cylinder(0.55f, 0.06f, Wood, 9)
        + Shape.Many(5, i => Dome(0.13f, Palette.Brights[i], 5, 1).Move(0, 0.06f, 0.35f).RotateY((i * 55) - 110)))
        .Scale(1.15f, 1, 0.9f).Move(0.1f, 0.18f, 0.25f).ToMesh((Cylinder(0.55f, 0.06f, Wood, 6)
        + Shape.Many(5, i => Disc(0.13f, Palette.Brights[i], 4).Move(0, 0.08f, 0.35f).RotateY((i * 55) - 110)))
        .Scale(1.15f, 1, 0.9f).Move(0.1f, 0.18f, 0.25f));

    /// <summary>
    /// RotateX(90) turns the cone's point from +Y to +Z, and its base starts 0.02 inside the
    /// handle's end.
    /// </summary>
    public static Mesh PaintBrush { get; } =
        (Rod(new(0, 0, -0.3f), new(0, 0, 0.6f), 0.055f, DarkWood, 4)
        + Cone(0.12f, 0.35f, Coral, 5).RotateX(90).Move(0, 0, 0.58f)).ToMesh(
        Rod(new(0, 0, -0.3f), new(0, 0, 0.6f), 0.055f, DarkWood, 3) + Cone(0.12f, 0.35f, Coral, 3).RotateX(90).Move(0, 0, 0.58f));

    /// <summary>Lies on the ground, in pale stripes that take any tint.</summary>
    public static Mesh Towel { get; } = Surface(1, 7, (u, v) => new((u - 0.5f) * 3, 0.09f, (0.5f - v) * 5.2f),
        (_, row) => row % 2 == 0 ? White : Tintable.Shaded).Glow(0.25f).ToMesh();

    /// <summary>Adds a prop, hidden until the rules show it.</summary>
    public static Node AddProp(this Node joint, Mesh mesh)
    {
        // Made inactive before it joins the joint, so it is not shown in between. Whatever a
        // caller adds to this node later is hidden and shown with it.
        Node prop = new() { Active = false };
        prop.Add(Tintable.Part(mesh));
        return joint.Add(prop);
    }

    /// <summary>
    /// The paint goes on before the turn, so the face with its normal along +Y is the one that ends
    /// up facing +Z, at 0.15. Null keeps the darker side colour.
    /// </summary>
    private static Shape Soundbox(float radius, float y) => Cylinder(radius, 0.3f, Hex(0xB8552E), 9)
        .PaintFaces((_, normal) => normal.Y > 0.5f ? Hex(0xF5B558) : null).Up(-0.15f).RotateX(90).Up(y);
}
