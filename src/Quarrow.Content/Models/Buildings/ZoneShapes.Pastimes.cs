/*
 * Builds three of the scenes that ZoneShapes.Scenes lists, from the primitives of Fittings and
 * Shapes. Each method models its props about their own origin, combines them with +, then sets
 * them on a Patch of ground with At or Move. A call binds tighter than +, so a mirror, glow or
 * sway reaches only the operand or bracket it follows. Colours come from the theme's palette, from
 * the shared static ones and from the three brights.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

// The picnic, the playground and the balloon.
public sealed partial class ZoneShapes
{
    private Shape Picnic()
    {
        // The table top is one piece, but the bench is mirrored once to make two and the leg twice
        // to make four.
        Shape table = Deck(1.9f, 4, 3, palette.Wood, 0.25f).RotateY(90).Up(1.4f)
            + Block(4, 0.18f, 0.65f, palette.Wood).Move(0, 0.6f, 1.5f).MirrorZ()
            + Beam(new(1.5f, 0, 1.7f), new(1.5f, 1.35f, 0.3f), 0.25f, palette.WoodDark).MirrorX().MirrorZ();
        // The lathe and the wedges both take 8, so each side gets one colour. The count must be
        // even, or two neighbours would match.
        Shape parasol = Stick(default, new(0, 5, 0), Palette.Cream)
            + Lathe(Yellow, 8, (2.4f, 4), (2.3f, 4.35f), (0, 5.2f)).Wedges(8, Yellow, Palette.Cream);
        // The two parities add up to 0, 1 or 2, so the share of white is 0, 0.48 or 0.96 and the
        // cells form a woven check.
        Shape blanket = Surface(5, 4, (u, v) => new Vector3((u - 0.5f) * 4.6f, 0.1f, (0.5f - v) * 3.7f),
            (column, row) => Coral.Mix(Colour.White, ((column % 2) + (row % 2)) * 0.48f));
        // The negative sag lifts the handle into an arch. With 3 steps the inner points lie at
        // thirds, where the rise is 0.7 × 8/9, so they reach about 1.32.
        Shape hamper = Crate(0.9f, palette.Wood).Scale(1.4f, 0.8f, 1)
            + Tube(Curves.Sag(new(-0.6f, 0.7f, 0), new(0.6f, 0.7f, 0), -0.7f, 3), 0.08f, palette.WoodDark, 3);
        Shape plate = Disc(0.45f, Colour.White, 6).Up(0.13f) + Dome(0.28f, Yellow, 4, 1).Up(0.13f);
        Shape grill = Lathe(Coral, 6, (0, 1.1f), (0.7f, 1.3f), (0.9f, 1.9f)) + Disc(0.9f, Palette.Ink, 6).Up(1.9f)
            + Block(0.9f, 0.14f, 0.2f, Palette.Flame).Move(0, 1.9f, 0.22f).MirrorZ().Glow()
            + Stick(new(0, 0, 0.7f), new(0, 1.3f, 0.3f), Palette.Ink, 0.07f).Around(3);
        // The hamper and plates are placed in the blanket's own coordinates and joined to it
        // first, so that they turn with it.
        return new ShapeGroup
        {
            Patch(palette.Grass.Shade(1.1f), 1),
            (table + parasol).At(new(2.6f, 0, -1.2f), -18),
            (blanket + hamper.Move(-1, 0.1f, -0.8f) + plate.Move(0.9f, 0, -0.4f) + plate.Move(-0.2f, 0, 0.8f))
                .At(new(-2.6f, 0, 1.6f), 14),
            grill.Move(-3, 0, -2.6f),
            Shrub(2, -5.2f, -1.8f) + Flowers(0, 1.4f, 3.6f) + Flowers(2, 4.4f, 2.8f),
        };
    }

    private Shape Playground()
    {
        // The heights run downwards: the ropes are still at 4.2, just under the bar, and the board
        // moves fully. Sway is set before the frame joins, or the frame would swing too.
        Shape seat = (Stick(new(0.5f, 0.9f, 0), new(0.5f, 4.2f, 0), Palette.Cream, 0.06f).MirrorX()
            + Block(1.3f, 0.15f, 0.6f, Yellow).Up(0.8f))
            .Sway(4.2f, 0.9f);
        Shape swings = Stick(new(2.2f, 0, 1.3f), new(2, 4.3f, 0), Blue, 0.2f).MirrorX().MirrorZ()
            + Rod(new(-2.3f, 4.25f, 0), new(2.3f, 4.25f, 0), 0.2f, Coral) + seat.Move(0.9f, 0, 0).MirrorX();
        // The beams and both rails share these points. Four points make three beams, so a further
        // point needs a higher count in Shape.Many below.
        Vector3[] chute = [new(0, 2.4f, 1), new(0, 1.9f, 1.9f), new(0, 0.5f, 3.7f), new(0, 0.25f, 4.8f)];
        Shape slide = Post(4.4f, palette.WoodDark).Move(1, 0, 1).MirrorX().MirrorZ() + Block(2.3f, 0.25f, 2.3f, palette.Wood).Up(2.2f)
            + Block(0.12f, 1, 2, palette.Trim).Move(1, 2.45f, 0).MirrorX()
            + Frustum(3, 3, 0, 0, 1.6f, Coral).Up(4.4f) + Pennant(1.2f, Yellow, 1.1f).Up(5.9f)
            + Shape.Many(3, i => Beam(chute[i], chute[i + 1], 1.4f, Yellow, 0.14f))
            + Tube(chute, 0.18f, Palette.Flame, 3).Move(0.7f, 0.15f, 0).MirrorX();
        // The plank tilts about its middle before it is lifted. Lifted first, its middle would
        // swing about 0.22 towards -X, off the stand.
        Shape seesaw = Frustum(0.9f, 0.7f, 0.1f, 0.7f, 0.8f, palette.WoodDark)
            + (Box(4, 0.18f, 0.6f, palette.Trim) + Post(0.6f, Coral, 0.2f).Move(1.3f, 0, 0).MirrorX()).RotateZ(16).Up(0.8f);
        // Both patches use seed 3 and so have the same outline. The sand is smaller, which leaves
        // a dark rim, and its height of 0.05 × 1.6 = 0.08 keeps it above the wood.
        return new ShapeGroup
        {
            Patch(palette.WoodDark, 3),
            Patch(palette.Sand, 3).Scale(0.95f, 1.6f, 0.94f),
            swings.At(new(-2.6f, 0, -1.5f), 10),
            slide.At(new(2.6f, 0, -1.9f), 8),
            seesaw.At(new(-1.8f, 0, 2.5f), -10),
        };
    }

    private Shape BalloonField()
    {
        const int Gores = 12;
        // The band is painted after the wedges because later paint wins. Its limits are the
        // heights of two rings, so only the triangles between those rings, with centres near 9.3
        // and 9.9, take the trim; null keeps the stripes elsewhere.
        Shape envelope = Lathe(Coral, Gores, (0.8f, 5), (2.3f, 6.9f), (3.4f, 8.8f), (3.45f, 10.4f), (2.6f, 11.9f), (1.3f, 12.7f),
            (0, 12.9f))
            .Smooth().Wedges(Gores, palette.Accent, Palette.Cream)
            .PaintFaces((centre, _) => centre.Y is > 8.8f and < 10.4f ? palette.Trim : null).Glow(0.6f);
        // The four ropes end at 0.55 on both axes, about 0.78 from the middle, just inside the
        // envelope's mouth of radius 0.8.
        Shape basket = Frustum(1.6f, 1.6f, 2, 2, 1.4f, palette.Wood).Up(1.2f) + Tile(1.6f, 1.6f, palette.WoodDark).Up(2.62f)
            + Stick(new(0.9f, 2.6f, 0.9f), new(0.55f, 5.1f, 0.55f), Palette.Rope, 0.07f).Around(4)
            + Cone(0.35f, 1.1f, Palette.Flame, 4).Up(3.6f).Glow();
        // The mooring ropes sway with the balloon. Their low ends at 0.3 stay still beside the
        // posts, and their tops at 1.5 move as much as the basket does at that height, so neither
        // end comes loose.
        return new ShapeGroup
        {
            Patch(palette.Path, 6),
            Lathe(Palette.Cream, 12, (3.3f, 0.09f), (2.6f, 0.09f)).Wedges(12, Palette.Cream, palette.Accent),
            (envelope + basket + Stick(new(0.8f, 1.5f, 0.8f), new(3, 0.3f, 2.6f), Palette.Rope, 0.08f).MirrorX()).Sway(0.3f, 1.5f),
            Post(0.8f, palette.WoodDark).Move(3, 0, 2.6f).MirrorX(),
            Crate(1.2f, palette.Wood).At(new(-4.6f, 0, 0.2f), 20),
            Barrel(Blue).Move(4.6f, 0, -0.2f),
            Pennant(4, Yellow, 1.8f).Move(4.9f, 0, -1.8f),
        };
    }
}
