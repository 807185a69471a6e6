/*
 * Builds the shed, its chair and its four cabinets out of simple shapes, in the colours of the
 * palette passed in and the shared trimmings. House sets walls, roof and signs round Front, Middle
 * and Eaves, and calls the private helpers for the brooms, the sign and the bucket. Nothing is
 * cached: each call to House or Chair, and each read of Cabinets, builds its shapes again.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The cleaners' shed, under a giant bucket and mop, with its cabinets and chairs.</summary>
internal sealed class CleaningShapes(Palette palette)
{
    /// <summary>
    /// The deck, roof and awning are derived from this, but the windows at 6.6 and the lamp posts
    /// at 8.7 are not and must be moved by hand.
    /// </summary>
    public const float Width = 17;

    /// <summary>The Z of the shed's front wall.</summary>
    public const float Front = -2.2f;

    /// <summary>
    /// The centre of the bucket's rim, not its foot. The foot is 3.8 lower, at 6.4, a little above
    /// the eaves at 5.6. Its Z repeats Middle, -2.2 - 1.5 = -3.7, as a plain number, so change it
    /// along with Front.
    /// </summary>
    public static readonly Vector3 BucketTop = new(3.6f, 10.2f, -3.7f);

    private const float Eaves = 5.6f;
    private const float Middle = Front - 1.5f;

    /// <summary>The cabinets in the order in which they are earned, each grander than the last.</summary>
    public IReadOnlyList<Shape> Cabinets =>
    [
        Cabinet(palette.Wood, palette.WoodDark, 2.6f, 2) + Pail(Sun).Up(2.6f),
        Cabinet(Teal, Palette.Cream, 3.3f, 2) + Towels(3).Up(3.3f),
        Cabinet(Steel, Coral, 4, 3) + Pail(Coral).Move(0.6f, 4, 0) + CubicleShapes.Roll().Move(-0.6f, 4, 0),
        Cabinet(Navy, Palette.Gold, 4.4f, 3) + Emblems.Star(Palette.Gold).Scale(0.8f).RotateX(-30).Move(0, 5.1f, 0.4f).Glow(),
    ];

    /// <summary>
    /// The walls are 3 deep and centred on Middle, which puts their face on Front. Flat parts there
    /// stand off by small steps, the door's surround by 0.1 and the doorway by 0.13, so that they
    /// do not flicker. MirrorX takes in the window and both brooms, giving two windows and four
    /// brooms.
    /// </summary>
    public Shape House() => new ShapeGroup
    {
        Deck(Width + 1, 9.8f, 15, palette.Wood).Move(0, 0, -0.5f),
        Walls(Width, Eaves, 3, Mint.Pale(0.72f), Mint.Shade(0.85f), palette.WoodDark).Move(0, 0, Middle),
        Shingles(Width + 1.2f, 4.4f, 1.8f, Mint, hip: 0.8f, courses: 3).Move(0, Eaves, Middle),
        Awning(Width + 1.2f, 0.2f, 0.1f, 15, Sun, Palette.Cream).Move(0, Eaves + 0.05f, Middle + 2.2f).Glow(0.35f),
        Panel(2.6f, 3.9f, palette.WoodDark).Move(0, 0, Front + 0.1f)
            + Doorway(2, 3.6f).Move(0, 0, Front + 0.13f),
        (Window(1.6f, 1.4f, palette.WoodDark).Move(6.6f, 2.2f, Front + 0.03f)
            + Broom().Move(2.8f, 0, Front + 0.25f).Repeat(2, new(1.1f, 0, 0))).MirrorX(),
        Bucket().Move(BucketTop),
        Roundel(Sweeping(), Mint.Shade(0.7f), Palette.Cream).Scale(1.4f).Move(-3.6f, 8.5f, Middle + 1.2f),
        LampPost(3.6f, palette.WoodDark).Move(8.7f, 0, 2.2f).MirrorX(),
    };

    /// <summary>
    /// Null keeps the dark wood, so just the seat's upward face turns yellow. The seat uses
    /// FigureSize.SeatHeight, so that it fits the figures. The chequers lie at 0.1, in front of a
    /// back whose face is at 0.08.
    /// </summary>
    public Shape Chair() => new ShapeGroup
    {
        Frustum(1.2f, 1.1f, 1.5f, 1.3f, FigureSize.SeatHeight, palette.WoodDark).WithoutUnderside()
            .PaintFaces((_, normal) => normal.Y > 0.9f ? Sun : null),
        (Block(1.7f, 2.2f, 0.16f, Palette.Cream) + Chequers(1.5f, 2.1f, 5, 1, Sun, Palette.Cream).Move(0, 0, 0.1f)).RotateX(-14)
            .Move(0, 0, -0.62f),
        Pail(Blue).Scale(0.8f).Move(1.4f, FloorTop, -0.5f),
    };

    // A sparkle alone on green would read as a first-aid cross from the overview.
    private static Shape Sweeping() =>
        (Panel(0.24f, 1.3f, Porcelain) + Panel(0.7f, 0.24f, Coral).Up(-0.24f)
            + Face(Sun, new(-0.66f, -1.1f, 0), new(0.66f, -1.1f, 0), new(0.35f, -0.24f, 0), new(-0.35f, -0.24f, 0))).RotateZ(-35)
        + Sparkle(0.42f).Move(-0.62f, 0.62f, 0);

    /// <summary>
    /// Four kites, a quarter turn apart. A kite's corner at (0.24, 0.24) turns onto its neighbour's
    /// at (-0.24, 0.24), so they meet without gaps. The points reach 1 before scaling.
    /// </summary>
    private static Shape Sparkle(float size) => Shape.Many(4, i =>
        Face(Porcelain, default, new(0.24f, 0.24f, 0), new(0, 1, 0), new(-0.24f, 0.24f, 0)).RotateZ(90 * i)).Scale(size);

    /// <summary>
    /// Shelves start at 0.3 and divide height - 0.5 evenly: a height of 2.6 with two shelves gives
    /// 0.3 and 1.35. The top ends 0.02 above height, so things placed at height sink in slightly
    /// and do not hover.
    /// </summary>
    private static Shape Cabinet(Colour body, Colour trim, float height, int shelves) => new ShapeGroup
    {
        Block(2.8f, height, 0.7f, body.Shade(0.8f)).Move(0, 0, -0.25f).Glow(0.2f),
        Block(0.2f, height, 1.2f, body).Move(1.35f, 0, 0).MirrorX(),
        Block(3.1f, 0.2f, 1.3f, trim).Up(height - 0.18f),
        Shape.Many(shelves, i => Shelf(2.6f, trim, Bottles(3, i * 2)).Move(0, 0.3f + (i * (height - 0.5f) / shelves), 0.45f)),
    };

    /// <summary>
    /// The head reaches 1.1 above the floor and so hides the foot of the stick at 1. The stick
    /// leans back 0.1 toward the wall.
    /// </summary>
    private Shape Broom() =>
        Stick(new(0, 1, 0), new(0, 3.8f, -0.1f), palette.WoodDark, 0.09f)
            + Frustum(0.95f, 0.3f, 0.35f, 0.2f, 1.1f, Sun).Up(FloorTop);

    /// <summary>
    /// The rim is at Y 0 and the rest hangs below, to suit BucketTop. The blue band is about 0.04
    /// wider than the tapering side, so that it shows. The suds sit 62 degrees apart, at 1.3 and
    /// 1.8 from the centre in turn. The handle starts and ends at X 2.5 and -2.5 and droops across
    /// the front to -1.6.
    /// </summary>
    private Shape Bucket() => new ShapeGroup
    {
        Lathe(Sun, 12, (1.7f, -3.8f), (2.3f, -0.3f), (2.5f, -0.3f), (2.5f, 0), (2.2f, 0)).Smooth(30),
        Lathe(Blue, 12, (1.98f, -2.4f), (2.13f, -1.5f)).Smooth(),
        Disc(2.25f, Palette.Glass, 12).Up(-0.1f),
        Shape.Many(5, i => Sphere(0.95f - (i * 0.08f), Porcelain, 6, 4).Move(0, 0.15f, 1.3f + (i % 2 * 0.5f))
            .RotateY(20 + (i * 62))),
        Rod(new(0, -1, 0), new(2.4f, 4, -0.4f), 0.22f, palette.Wood) + Sphere(0.38f, Coral, 5, 3).Move(2.4f, 4, -0.4f),
        Tube(Curves.Sample(6, t => new(float.CosPi(t) * 2.5f, -0.4f - (float.SinPi(t) * 1.2f), float.SinPi(t) * 2.6f)), 0.11f,
            Palette.Metal, 3),
    }.ToShape().Glow(0.4f);
}
