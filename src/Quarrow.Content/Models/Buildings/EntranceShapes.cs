/*
 * Assembles the reception from walls, a stepped roof, a bell on a drum and a tilted sign, all of
 * which Lodge gathers into one group with the deck, awning, lamps and shrubs. The parts share one
 * set of axes: the walls lie between Back and Front, and Width and Eaves size and place most of
 * what touches them. Paired parts are built on the +X side and mirrored. SignCentre and SignSize
 * are public so that lettering can be fitted to the same face that Sign builds.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>The reception: a lodge under a giant desk bell, with its desks out in front on an open veranda.</summary>
public sealed class EntranceShapes(Palette palette)
{
    /// <summary>
    /// The measure that other widths start from: the walls are 16 across, the deck 18 and the
    /// lowest shingles 18.2.
    /// </summary>
    public const float Width = 17;

    /// <summary>The Z of the lodge's back and front walls.</summary>
    public const float Back = -5.2f, Front = -1.4f;

    /// <summary>The middle of the sign's face, which leans back to look straight at the camera.</summary>
    public static readonly Vector3 SignCentre = new(0, 8.1f, -0.9f);

    /// <summary>The room for lettering on the sign.</summary>
    public static readonly Vector2 SignSize = new(9.6f, 2.3f);

    /// <summary>
    /// Walls, corner posts, awning and roof follow this height. The bell, pennants and sign have
    /// heights of their own and must be moved by hand with it.
    /// </summary>
    private const float Eaves = 5.8f;

    public Shape Lodge() => new ShapeGroup
    {
        Deck(Width + 1, 10.2f, 15, palette.Wood).Move(0, 0, -0.3f),
        Walls(),
        Roof(),
        Bell().Move(0, 0, -3.6f),
        Sign(),
        Awning(Width + 0.6f, 1.3f, 0.6f, 17, palette.Accent, palette.Canvas).Move(0, Eaves, Front + 0.5f).Glow(0.35f),
        LampPost(3.6f, palette.WoodDark).Move(8.7f, 0, 3.4f).MirrorX(),
        PottedShrub(palette.Trim, palette.Leaf).Scale(1.3f).Move(8.3f, 0, -0.4f).MirrorX(),
    };

    private Shape Walls()
    {
        const float Depth = Front - Back;
        // Ten keys in two rows of five, with i / 5 as whole-number division: key 7 is in column 2
        // and row 1, so at x = 0 and y = 1.1.
        Shape keys = Panel(3.2f, 1.9f, palette.WoodDark)
            + Shape.Many(10, i => Panel(0.34f, 0.5f, Palette.Brights[i % 6])
                .Move((i % 5 * 0.58f) - 1.16f, 0.3f + (i / 5 * 0.8f), 0.03f));
        Shape bay = Window(1.7f, 1.6f, palette.WoodDark) + Panel(0.45f, 1.9f, palette.Trim).Move(1.25f, -0.15f, 0).MirrorX();
        return new ShapeGroup
        {
            Block(Width - 1, Eaves, Depth, palette.Canvas).Move(0, 0, Back + (Depth / 2)).Glow(0.15f),
            Block(Width - 0.8f, 1.5f, Depth + 0.2f, palette.Trim).Move(0, 0, Back + (Depth / 2)),
            (Post(Eaves, palette.WoodDark, 0.5f).Move(8, 0, Front) + Post(Eaves, palette.WoodDark, 0.36f).Move(2.6f, 0, Front))
                .MirrorX(),
            keys.Move(0, 1.9f, Front + 0.04f),
            bay.Move(5.3f, 2.1f, Front + 0.04f).MirrorX(),
        };
    }

    /// <summary>Courses of shingles, each lapping over the one below.</summary>
    private Shape Roof()
    {
        const int Courses = 4;
        return Shape.Many(Courses, i =>
        {
            (float low, float high) = (i * 1.35f, ((i + 1) * 1.35f) + 0.25f);
            // A course's top is 0.25 narrower than the foot of the next, so each foot juts out
            // 0.125 all round. The top of the fourth is only 0.15 deep; a fifth would come out
            // negative.
            return Frustum(Width + 1.2f - low, 5.8f - low, Width + 1.2f - high, 5.8f - high, 0.72f, palette.Roof)
                .Gradient(palette.Roof.Shade(1.1f), palette.Roof.Shade(0.8f))
                .Move(0, Eaves + (i * 0.72f), (Front + Back) / 2).WithoutUnderside();
        }) + Pennant(3, palette.Trim, 2).Move(-6.2f, 8.6f, -3.3f).Repeat(2, new Vector3(12.4f, 0, 0));
    }

    private Shape Bell() => new ShapeGroup
    {
        Lathe(palette.Canvas, 8, (2.1f, 6), (2.1f, 9.7f)),
        Lathe(palette.WoodDark, 16, (3, 9.4f), (3, 9.9f), (0, 9.9f)).Smooth(40),
        (Dome(2.55f, Palette.Gold, 16, 4).Scale(1, 0.95f, 1).Gradient(Colour.Hex(0xF0A020), Colour.Hex(0xFFE27A))
            + Lathe(Palette.Gold, 8, (0.22f, 2.3f), (0.22f, 3), (0.65f, 3.1f), (0.55f, 3.4f), (0, 3.5f))).Smooth().Up(9.9f).Glow(0.6f),
    };

    private Shape Sign()
    {
        (float width, float height) = (SignSize.X + 0.6f, SignSize.Y + 0.2f);
        // Built flat about the origin and tilted before the move, so SignCentre stays the middle
        // of the face. Eleven lamps at a tenth of the width reach from edge to edge.
        Shape board = BevelBox(width + 0.8f, height + 0.8f, 0.6f, 0.28f, palette.WoodDark).Centred().Move(0, 0, -0.32f)
            + Panel(width, height, palette.Trim.Shade(0.85f)).Centred().Glow(0.7f)
            + Emblems.Round(0.14f, Palette.Lamplight, 4).Move(-width / 2, (height / 2) + 0.17f, 0)
                .Repeat(11, new Vector3(width / 10, 0, 0))
                .Repeat(2, new Vector3(0, -height - 0.34f, 0)).Glow();
        return board.RotateX(-41).Move(SignCentre);
    }
}
