/*
 * Makes the five tents, from a simple ridge tent to a glass dome, out of the group's colour and
 * the palette. Each read of Tiers builds all five again, so keep the list instead of reading it in
 * a loop. Every tent is built about the origin with its door towards +Z and a Mat in front. Cloth
 * is given a glow of Sheer, and a Doorway fills the opening left between the mirrored halves or
 * lies just in front of the wall. GlassDome takes its shell from Lattice, which makes panes one
 * triangle at a time and colours the front glass through Glazed.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>The five tiers of tent in one group's colour. Each has its door in the middle of its +Z side.</summary>
public sealed class TentShapes(Palette palette, Colour colour)
{
    // How much of the lamp inside shines through the cloth.
    private const float Sheer = 0.55f;

    /// <summary>
    /// Shared by the low wall and the lattice on top of it, which meet at radius 3.55 and y = 0.8
    /// and need the same number of sides to join.
    /// </summary>
    private const int DomeSides = 10;
    /// <summary>
    /// The Z of the dome's axis. The wall, lattice and pennant all move by it, while the porch
    /// keeps its own place.
    /// </summary>
    private const float DomeMiddle = -0.3f;

    private static readonly Colour Pool = Colour.Hex(0x5FDDE6);

    private Colour Canvas => palette.Canvas;

    // The pavilion is drawn in a little, so that a guest fits between two neighbours.
    public IReadOnlyList<Shape> Tiers =>
        [Ridge(), Bell(), Safari(), Pavilion().Scale(0.94f, 1, 0.94f), GlassDome()];

    private Shape Ridge()
    {
        const float Half = 2.8f;
        const float Top = 4.6f;
        Shape slope = Surface(4, 3, (u, v) =>
        {
            // Sag is zero at both ends of the tent, so the cloth meets the flat end walls, and
            // greatest halfway along, where the ridge drops from 4.6 to 4.3. The inward curve also
            // fades to nothing at the ground and the ridge, so the mirrored halves still meet.
            float slack = MathF.Sin(u * MathF.PI);
            float x = (Half * (1 - v)) - (MathF.Sin(v * MathF.PI) * 0.22f * slack);
            return new Vector3(x, v * (Top - (0.3f * slack)), float.Lerp(Half, -Half, u));
        }, (column, row) => row == 0 ? colour.Shade(0.86f) : colour.Shade(column % 2 == 0 ? 1 : 1.05f));
        Vector3 peak = new(0, Top, Half);
        // The front wall beside the door, and the door cloth folded back from it. Both start at x
        // = 1.35, which must match the feet of the Doorway below.
        Shape flap = Face(Canvas, new(1.35f, 0, Half), new(Half, 0, Half), peak)
            + Cloth(colour.Mix(Canvas, 0.45f), new(1.35f, 0, Half), new(1.95f, 0.75f, Half + 0.45f),
                peak - new Vector3(0, 0.3f, -0.02f));
        return new ShapeGroup
        {
            (slope + flap).MirrorX().Glow(Sheer),
            Face(Canvas, new(Half, 0, -Half), new(-Half, 0, -Half), peak with { Z = -Half }),
            Doorway(new(-1.35f, 0, Half), new(1.35f, 0, Half), peak),
            Stick(new(0, Top - 0.3f, Half), new(0, Top + 0.6f, Half), palette.WoodDark, 0.13f).MirrorZ(),
            Stick(new(Half / 2, Top / 2, Half), new(3.4f, 0, 3.4f), Palette.Rope, 0.06f).MirrorX().MirrorZ(),
            Mat(),
        };
    }

    private Shape Bell()
    {
        // The bands overlap to hide their joins: the coloured skirt starts at 1.15, below the
        // wall's top at 1.4, and the cap at 4.2, below the end of the jittered cone at 4.3.
        Shape cloth = Lathe(Canvas, 10, (2.85f, 0), (2.8f, 1.4f)).Grounded()
            + Lathe(colour, 10, (3.1f, 1.15f), (3.05f, 1.5f), (2.45f, 2.1f))
            + Lathe(Canvas, 10, (2.45f, 2.1f), (1.5f, 3.25f), (0.85f, 4.3f)).Jitter(0.02f)
            + Lathe(colour, 10, (0.95f, 4.2f), (0, 5.7f));
        (Vector3 foot, Vector3 peak) = (new(1.45f, 0, 3.15f), new(0, 3.7f, 3.15f));
        // Half of the porch: a roof side, then a canvas border 0.35 wide round the opening. The
        // roof's rear edge ends inside the bell, so no gap shows, and the doorway reuses foot and
        // peak to fill the opening exactly.
        Shape porch = Face(colour, foot + new Vector3(0.35f, 0, 0), new(1.7f, 0, 1), new(0, 3.9f, 0.8f), peak
            + new Vector3(0, 0.35f, 0))
            + Face(Canvas, foot, foot + new Vector3(0.35f, 0, 0), peak + new Vector3(0, 0.35f, 0), peak);
        return new ShapeGroup
        {
            (cloth + porch.MirrorX()).Glow(Sheer),
            Doorway(foot with { X = -foot.X }, foot, peak),
            Stick(new(0, 1.5f, 3.05f), new(0, 0, 3.6f), Palette.Rope, 0.06f).RotateY(54).MirrorX(),
            Pennant(1.5f, colour, 1.3f).Up(5.5f),
            Lantern(palette.WoodDark).Move(2.4f, 0.05f, 2.8f),
            Mat(),
        };
    }

    private Shape Safari()
    {
        const float Front = 2.1f;
        // Dropping every face that points noticeably up or down removes the floor and roof of the
        // extrusion and leaves walls and gables. The fly, some 0.4 higher, is the roof.
        Shape walls = Extrude(Canvas, 5, (-2.6f, 0), (2.6f, 0), (2.6f, 3), (0, 5.1f), (-2.6f, 3))
            .Where((_, normal) => MathF.Abs(normal.Y) < 0.1f).Move(0, 0, Front - 2.5f).Grounded(2, 0.15f);
        Shape fly = Awning(6, 3.2f, 2.5f, 7, colour, Canvas).RotateY(90).Move(0, 5.5f, -0.2f);
        // The beam runs past the middle to x = -0.45, so it crosses its mirrored twin at about y =
        // 5.45, where the ridge beam lies.
        Shape frame = Post(3.1f, palette.WoodDark).Move(2.9f, 0, 2.75f)
            + Beam(new(3.25f, 2.9f, 2.85f), new(-0.45f, 5.8f, 2.85f), 0.26f, palette.WoodDark)
            + Face(colour, new(0.55f, 3.4f, 0), new(1, 0, 0), new(1.35f, 0, 0), new(1.35f, 3.4f, 0)).Move(0, 0, Front + 0.06f)
            + Window(0.7f, 1, palette.WoodDark).Move(1.95f, 1.3f, Front + 0.03f)
            + Window(2.4f, 0.9f, palette.WoodDark).RotateY(90).Move(2.63f, 0.9f, 0);
        return new ShapeGroup
        {
            Deck(6.4f, 6.8f, 7, palette.Wood).Move(0, 0, 0.2f),
            (walls + fly.MirrorX()).Glow(Sheer),
            frame.MirrorX(),
            Beam(new(0, 5.5f, -3.3f), new(0, 5.5f, 3), 0.3f, palette.WoodDark),
            Doorway(2.4f, 3.4f).Move(0, 0, Front + 0.03f),
            Lantern(palette.WoodDark).Move(0, 3.7f, 2.9f),
            PottedShrub(palette.Roof, palette.Leaf).Move(-2.2f, 0, 2.9f),
            Mat(),
        };
    }

    private Shape Pavilion()
    {
        const int Sides = 12;
        Shape roof = Lathe(colour, Sides, (3.4f, 3.5f), (2.1f, 4.4f), (1.15f, 5.5f)).Wedges(Sides, colour, Canvas)
            + Lathe(colour, 6, (1.65f, 5.55f), (0.6f, 6.4f), (0, 7.5f));
        // Fits one side of the roof's edge: with radius 3.4 and twelve sides, half a side is 3.4 *
        // sin 15 = 0.88 and its distance out is 3.4 * cos 15 = 3.28. Other values of Sides need
        // new corners.
        Shape fringe = Face(Palette.Gold, new(-0.88f, 3.5f, 3.29f), new(0, 2.85f, 3.35f), new(0.88f, 3.5f, 3.29f)).Around(Sides);
        Shape curtain = Face(colour, new(0, 3.3f, 2.98f), new(1.1f, 1.2f, 2.98f), new(1.5f, 1.2f, 2.8f), new(1.5f, 3.3f, 2.8f))
            + Face(colour.Shade(0.85f), new(1.1f, 1.2f, 2.98f), new(0.95f, 0, 2.98f), new(1.6f, 0, 2.8f), new(1.5f, 1.2f, 2.8f));
        // The flat of a wall side is 2.9 * cos 15 = 2.80 out, just behind the frame. Turns must be
        // multiples of 30 degrees to land on a flat.
        Shape window = Window(0.8f, 1.1f, colour).Move(0, 1.2f, 2.84f);
        return new ShapeGroup
        {
            Cylinder(3.7f, FloorTop, palette.Wood, Sides).WithoutUnderside(),
            (Lathe(colour.Shade(0.8f), Sides, (2.95f, 0), (2.9f, 0.7f)) + Lathe(Canvas, Sides, (2.9f, 0.7f), (2.9f, 3.7f)) + roof)
                .Glow(Sheer),
            (fringe + curtain.MirrorX()).Glow(Sheer),
            (window.RotateY(60) + window.RotateY(90)).MirrorX(),
            Doorway(2.4f, 3.3f).Move(0, 0, 2.88f),
            Pennant(1.5f, Palette.Gold, 1.6f).Up(7.2f),
            LampPost(1.5f, palette.WoodDark).Move(2.45f, 0, 2.8f).MirrorX(),
            Mat(),
        };
    }

    private Shape GlassDome()
    {
        const float Porch = 3.45f;
        (float X, float Y)[] arch = [(1.25f, 0), (1.25f, 2.2f), (0.7f, 3), (-0.7f, 3), (-1.25f, 2.2f), (-1.25f, 0)];
        // The water is wider than the rim's inner edge, 0.85 against 0.8, and lies 0.1 lower, so
        // its own edge stays hidden.
        Shape tub = Lathe(palette.WoodDark, 7, (0.95f, 0), (1.05f, 0.95f), (0.8f, 0.95f))
            + Disc(0.85f, Pool, 7).Up(0.85f).Glow(Sheer);
        // The porch keeps its front but loses its floor and back. That front ends at z = 3.43, so
        // the smaller doorway at 3.45 covers its middle and leaves a rim.
        return new ShapeGroup
        {
            Deck(7.4f, 7.4f, 6, palette.Wood.Shade(1.08f)).Move(0, 0, 0.2f),
            Lathe(colour, DomeSides, (3.55f, 0), (3.55f, 0.8f)).Move(0, 0, DomeMiddle).Glow(Sheer),
            Lattice().Move(0, 0, DomeMiddle),
            Extrude(colour, 1.7f, arch).Where((_, normal) => normal is { Y: > -0.9f, Z: > -0.9f })
                .Move(0, 0, Porch - 0.87f).Glow(Sheer),
            Doorway([.. arch.Select(point => new Vector3(point.X * 0.76f, point.Y * 0.89f, Porch))]),
            Pennant(2.2f, Palette.Gold, 2.1f).Move(0, 4.7f, DomeMiddle).Glow(Sheer),
            Stick(new(-2, 3, -2.1f), new(-2, 5.1f, -2.1f), palette.WoodDark, 0.28f),
            tub.Move(2.7f, 0, 2.85f),
            LampPost(1.6f, palette.WoodDark).Move(-2.9f, 0, 3.2f),
            Mat().Move(0, 0, 0.4f),
        };
    }

    /// <summary>Half a ball of white triangles, with a bay of glass across its front that shows the lamplight inside.</summary>
    private Shape Lattice()
    {
        // Also the line between colours: only the top ring's panes have their middle above it, at
        // about 4.43, and take the group's colour.
        const float Crown = 4.25f;
        (float Radius, float Y)[] profile = [(3.55f, 0.8f), (3.15f, 2.7f), (1.7f, Crown), (0, 4.8f)];
        ShapeGroup panes = [];
        for (int ring = 0; ring < profile.Length - 1; ring++)
        {
            for (int side = 0; side < DomeSides; side++)
            {
                Pane(Knot(ring, side), Knot(ring, side + 1), Knot(ring + 1, side));
                // At the tip the radius is 0 and both upper knots coincide. A second triangle
                // there would have no area, and normalizing its zero normal would give NaN.
                if (profile[ring + 1].Radius > 0)
                {
                    Pane(Knot(ring, side + 1), Knot(ring + 1, side + 1), Knot(ring + 1, side));
                }
            }
        }

        return panes;

        Vector3 Knot(int ring, int side)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + ((ring + 1) / 2f)) / DomeSides);
            // Angle 0 points to +Z. Each ring is turned half a side further than the one below, so
            // a knot sits above the middle of the edge under it; side 10 comes round to side 0.
            return new Vector3(sin * profile[ring].Radius, profile[ring].Y, cos * profile[ring].Radius);
        }

        void Pane(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 middle = (a + b + c) / 3;
            // Points outwards as long as the corners run anticlockwise seen from outside. It holds
            // the glass 0.03 clear of the frame pane, whose border shows because the glass is
            // shrunk to 0.86.
            Vector3 lift = Vector3.Normalize(Vector3.Cross(b - a, c - a)) * 0.03f;
            Colour skin = middle.Y < Crown ? Palette.Cream : colour;
            panes.Add(Face(skin.Shade(0.97f + (0.04f * Noise.Offset(middle, 1).X)), a, b, c).Glow(Sheer));
            if (middle is { Y: < Crown, Z: > 1.1f })
            {
                panes.Add(Face(Pool, [.. new[] { a, b, c }.Select(corner => Vector3.Lerp(middle, corner, 0.86f) + lift)])
                    .Map(Glazed));
            }
        }
    }

    // The sky's reflection takes over towards the top, and goes dark with the sky.
    private static Vertex Glazed(Vertex corner)
    {
        // Amber at full glow where sky is 0, and blue with no glow where it is 1. This replaces
        // the colour that Pane gave the glass. Heights are the lattice's own, so moving the dome
        // up later does not shift the blend.
        float sky = Ramp.Smooth(1.6f, 3.8f, corner.Position.Y);
        return corner with { Colour = Colour.Hex(0xFFC255).Mix(Colour.Hex(0x3F9BD8), sky), Glow = 1 - sky };
    }

    private Shape Mat() =>
        (Tile(2.2f, 1.3f, colour.Shade(0.8f)) + Tile(1.7f, 0.8f, colour.Mix(Canvas, 0.6f)).Up(0.02f)).Move(0, FloorTop + 0.02f, 3.6f);
}
