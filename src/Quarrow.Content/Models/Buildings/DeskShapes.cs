/*
 * Builds the models of a check-in desk: five tiers, plus a placeholder for a desk not yet hired.
 * Small helpers each make one part about the desk's own centre, with +Z towards the visitor; Desk
 * then pushes the joined parts forward and leaves the chair at the origin, where the receptionist
 * sits. Things on the desk are placed at Top, so every desk body must end at exactly that height.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Buildings;

/// <summary>A check-in desk in its five tiers, about the seat of the receptionist who faces +Z across it.</summary>
public sealed class DeskShapes(Palette palette)
{
    private const float Width = 2.2f;
    private const float Depth = 1.3f;
    /// <summary>
    /// The desk's near edge stays 0.9 in front of the seat. With a depth of 1.3 the centre is at
    /// 1.55 and the far edge at 2.2.
    /// </summary>
    private const float Middle = 0.9f + (Depth / 2);
    private const float Top = FigureSize.TableHeight;
    private const float Seat = FigureSize.SeatHeight;

    /// <summary>
    /// Every read builds all the tiers anew, so keep the list rather than reading it repeatedly.
    /// The last tier's gold bar is set at Seat + 2.4 to rest on a chair back of 2.4; change both
    /// together.
    /// </summary>
    public IReadOnlyList<Shape> Tiers =>
    [
        Desk(Trestle() + Ledger(), Chair(palette.Accent, 0)),
        Desk(Counter(palette.WoodDark, palette.Canvas) + Ledger() + Bell(), Chair(palette.WoodDark, 1.2f)),
        Desk(
            Counter(palette.Trim, Palette.Cream) + Badge(Emblems.Tent(Palette.Cream)) + Ledger() + Bell() + Flowers(),
            Chair(palette.Trim, 1.5f)),
        Desk(
            Counter(Palette.Cream, palette.Accent) + Badge(Emblems.Coin()) + Screen(Palette.Metal) + Bell() + Rug(palette.Trim),
            Chair(palette.Accent, 1.9f)),
        Desk(
            Counter(Navy, Palette.Gold) + Badge(Emblems.Star(Palette.Gold)) + Screen(Palette.Cream) + Flowers() + Bell() + Rug(Crimson),
            Chair(Crimson, 2.4f) + Box(1.7f, 0.25f, 0.4f, Palette.Gold).Move(0, Seat + 2.4f, -0.75f)),
    ];

    /// <summary>The outline of a desk that is still to be hired, with a traveller's luggage waiting on it.</summary>
    public Shape Placeholder(int number) => new ShapeGroup
    {
        Tile(Width + 0.3f, 3, palette.Wood.Mix(Palette.Cream, 0.55f)).Move(0, FloorTop + 0.02f, 1),
        Tile(Width, 2.7f, palette.Wood.Shade(0.9f)).Move(0, FloorTop + 0.04f, 1),
        Emblems.Plus(palette.Wood.Mix(Palette.Cream, 0.7f)).Scale(0.7f).OnFloor(FloorTop + 0.06f).Move(0, 0, 1.3f),
        (Block(1.3f, 0.95f, 0.5f, Palette.Brights[number]) + Block(0.2f, 0.98f, 0.54f, palette.WoodDark).Move(0.35f, 0, 0).MirrorX())
            .At(new(0, FloorTop, -0.7f), number % 2 == 0 ? 12 : -15),
    };

    private static Shape Desk(Shape desk, Shape chair) => desk.Move(0, 0, Middle) + chair;

    /// <summary>
    /// The body stops 0.18 below Top and the slab fills the rest. The body is 0.2 smaller each way,
    /// so the slab overhangs by 0.1 on every side.
    /// </summary>
    private static Shape Counter(Colour body, Colour top) =>
        Block(Width - 0.2f, Top - 0.18f, Depth - 0.2f, body).Grounded(1.3f, 0.2f) + Block(Width, 0.18f, Depth, top).Up(Top - 0.18f);

    /// <summary>
    /// The body's front is at 0.55 and the badge at 0.58, so it stands clear of the face yet stays
    /// under the slab's edge at 0.65.
    /// </summary>
    private static Shape Badge(Shape emblem) => emblem.Scale(0.45f).Move(0, 0.68f, (Depth / 2) - 0.07f).Glow(0.6f);

    private static Shape Bell() => Dome(0.22f, Palette.Gold, 5, 2).Move(0.78f, Top, 0.35f);

    /// <summary>
    /// One page is mirrored into two. It spans 0.02 to 0.46 from the middle, which leaves a narrow
    /// gap as the spine.
    /// </summary>
    private static Shape Ledger() =>
        (Tile(1.05f, 0.75f, Palette.Brights[0]) + Tile(0.44f, 0.62f, Colour.White).Move(0.24f, 0.02f, 0).MirrorX())
        .At(new(-0.05f, Top + 0.02f, -0.1f), 8);

    /// <summary>
    /// The glass is 0.02 in front of the shell's face, since the shell is only 0.04 deep on either
    /// side of its centre.
    /// </summary>
    private static Shape Screen(Colour shell) =>
        (Box(1, 0.7f, 0.08f, shell) + Emblems.Round(0.13f, Palette.Glass, 5).Move(0, 0.35f, 0.06f).Glow()).RotateX(10)
            .Move(0, Top, 0.1f);

    /// <summary>
    /// The coloured strip is 0.3 narrower than the gold and lies 0.02 higher, so a gold band of
    /// 0.15 shows along each side.
    /// </summary>
    private static Shape Rug(Colour colour) =>
        (Tile(Width, 1.6f, Palette.Gold) + Tile(Width - 0.3f, 1.6f, colour).Up(0.02f)).Move(0, FloorTop + 0.02f, 1.35f);

    private Shape Flowers() => PottedShrub(Palette.Cream, palette.Bloom).Scale(0.42f).Move(-0.8f, Top, 0.3f);

    /// <summary>
    /// One post is mirrored both ways into four legs. They start 0.05 below the floor and so end
    /// inside the 0.14 thick table top.
    /// </summary>
    private Shape Trestle() =>
        Post(Top, palette.WoodDark, 0.16f).Move(0.9f, -0.05f, 0.45f).MirrorX().MirrorZ()
        + Block(Width, 0.14f, Depth, palette.Canvas).Up(Top - 0.14f)
        + Awning(Width, 0.05f, 0.3f, 5, palette.Accent, palette.Canvas).Move(0, Top, Depth / 2);

    /// <summary>
    /// The back is measured from the seat but its block stands on the floor, hence back + Seat.
    /// Zero gives a stool with no back.
    /// </summary>
    private Shape Chair(Colour colour, float back) =>
        Cylinder(0.62f, Seat, colour, 6).WithoutUnderside().Gradient(palette.WoodDark, colour)
        + (back > 0 ? Block(1.5f, back + Seat, 0.25f, colour).Move(0, 0, -0.75f) : Shape.Empty);
}
