/*
 * Models the roller ride in two parts: Look builds all that stands still, and Cart builds one cart
 * at the origin, to be placed with RollerCourse.At. Track, Trestles and Trim sample the course by
 * distance, so they follow when its knots change. Platform and Grounds use fixed places, apart
 * from the platform's lane, and must be checked by hand against a changed course. The near flag
 * picks finer detail, while the layout stays the same.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The roller ride, about the middle of its plot: a timber run that grows into a looping steel one round a castle.</summary>
public static class RollerShapes
{
    /// <summary>From the rails up to the floor of a cart.</summary>
    public const float CartFloor = 0.45f;

    /// <summary>
    /// Half the distance between the rails: their ridges run at X = -0.95 and 0.95 in a cart's
    /// frame.
    /// </summary>
    private const float Gauge = 0.95f;
    private const float Lane = RollerCourse.PlatformLane;

    /// <summary>Where a rider's left hand holds the cart's bar, from the rider.</summary>
    public static Vector3 Bar => new(0.5f, 1.5f, 0.85f);

    /// <summary>
    /// The course should be made for the same level, as nothing here compares the two. Levels other
    /// than 1 to 4 get the gold rails.
    /// </summary>
    public static Shape Look(RollerCourse course, int level, Palette palette, bool near)
    {
        (Colour rails, Colour bed, Colour legs) = level switch
        {
            1 => (Palette.Metal, palette.Wood, palette.WoodDark),
            2 => (Coral, palette.Wood, Palette.Cream),
            3 => (Blue, Palette.Cream, Sun),
            4 => (Crimson, Palette.Cream, Porcelain),
            _ => (Palette.Gold, Crimson, Porcelain),
        };
        return Track(course, rails, bed, level, near) + Trestles(course, legs, near) + Platform(level, palette, rails, near)
            + Grounds(level, palette, near) + Trim(course, level, near);
    }

    /// <summary>A cart on the rails at the origin, heading along +Z.</summary>
    public static Shape Cart(Colour colour, bool near)
    {
        // The side view is drawn with its front at +X, and the turn by -90 degrees points that to
        // +Z. It runs from -1.55 to 1.7, a length of 3.25, which must stay below
        // RollerCourse.CartPitch, 3.5, or waiting carts would overlap.
        Shape body = Extrude(colour, 2.1f, (-1.45f, 0.3f), (1.6f, 0.3f), (1.7f, 0.8f), (1, 1.5f), (0.6f, 1.25f), (-0.8f, 1.25f),
            (-1.1f, 2), (-1.55f, 2)).RotateY(-90).WithoutUnderside().Glow(0.25f);
        // The front slopes along Y + Z = 2.5. The stripe's ends add up to 2.54 and 2.53, so it
        // floats just clear of the body.
        Shape nose = Face(Palette.Cream, new(-0.35f, 0.83f, 1.71f), new(0.35f, 0.83f, 1.71f), new(0.35f, 1.53f, 1), new(-0.35f, 1.53f, 1));
        // A dark tile 0.02 above the flat part of the body passes for the hollow where riders sit.
        Shape well = Tile(1.7f, 1.35f, Palette.Ink).Move(0, 1.27f, -0.1f);
        // Bar counts from the rider, so this adds the rider's place across the cart and the
        // floor's height, which gives (0.75, 1.95, 0.85).
        Vector3 bar = Bar + new Vector3(0.25f, CartFloor, 0);
        // A wheel faces +X after its turn and sits at 1.08, just outside the body's side at 1.05.
        // The two mirrors then make four of it.
        return body + well + (!near ? Shape.Empty : nose
            + (Emblems.Round(0.42f, Palette.Ink, 7) + Emblems.Round(0.2f, Palette.Gold, 5).Move(0, 0, 0.02f))
                .RotateY(90).Move(1.08f, 0.45f, 0.95f).MirrorZ().MirrorX()
            + Emblems.Round(0.2f, Palette.Lamplight, 5).Glow().Move(0.68f, 0.6f, 1.7f).MirrorX()
            + Tube([bar with { Y = 1.3f }, bar, bar.Mirrored(), bar.Mirrored() with { Y = 1.3f }], 0.09f, Steel, 3));
    }

    private static Shape Track(RollerCourse course, Colour rails, Colour bed, int level, bool near)
    {
        int steps = near ? 110 : 64;
        float glow = level >= 4 ? 0.55f : 0.15f;
        // Each rail is a ridge of two faces with an open bottom. Sections that run from +X to -X
        // face up, and the reverse faces down, as the underside added below does.
        Shape rail = Strip(rails, (Gauge + 0.3f, -0.25f), (Gauge, 0.22f), (Gauge - 0.3f, -0.25f))
            + Strip(rails, (0.3f - Gauge, -0.25f), (-Gauge, 0.22f), (-0.3f - Gauge, -0.25f));
        // A sleeper fills 0.55 of its step and leaves the rest as a gap. It lies 0.15 above the
        // bed, so the two never share a plane.
        Shape sleepers = Shape.Many(steps, i =>
        {
            (float from, float to) = (course.Length * i / steps, course.Length * (i + 0.55f) / steps);
            return Face(bed, course.Beside(from, -Gauge, -0.05f), course.Beside(to, -Gauge, -0.05f),
                course.Beside(to, Gauge, -0.05f), course.Beside(from, Gauge, -0.05f));
        });
        return (rail + Strip(rails.Shade(0.75f), (-Gauge - 0.3f, -0.25f), (Gauge + 0.3f, -0.25f))).Glow(glow) + sleepers
            + Strip(bed.Shade(0.62f), (Gauge, -0.2f), (-Gauge, -0.2f));

        // Corners get the normal of their own cross-section, so that neighbouring pieces share them.
        Shape Strip(Colour colour, params (float X, float Y)[] section) => Shape.Many(steps * (section.Length - 1), piece =>
        {
            (int i, int edge) = (piece % steps, piece / steps);
            (Vertex a, Vertex b, Vertex c, Vertex d) = (Corner(i, 0), Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, 0));
            // Two triangles that share the edge from a to c. Their order agrees with the normal
            // below, so reversing a section turns both.
            return new Shape([a, b, c, a, c, d]);

            Vertex Corner(int step, int end)
            {
                (float x, float y) = section[edge + end];
                // The last piece asks for step number steps, which wraps to 0, so the ring closes
                // on exactly the same points.
                float distance = course.Length * (step % steps) / steps;
                // The edge turned by a quarter: from (1.25, -0.25) to (0.95, 0.22) it gives (0.47,
                // 0.3), outwards and up.
                Vector3 normal = new(section[edge + 1].Y - section[edge].Y, section[edge].X - section[edge + 1].X, 0);
                return new(course.Beside(distance, x, y), Vector3.Transform(Shape.Unit(normal), course.At(distance).Rotation), colour);
            }
        });
    }

    private static Shape Trestles(RollerCourse course, Colour colour, bool near) => Shape.Many(46, i =>
    {
        float distance = course.Length * i / 46;
        (Vector3 left, Vector3 right) = (course.Beside(distance, Gauge, -0.25f), course.Beside(distance, -Gauge, -0.25f));
        // The difference in height is the Y of the track's up direction. Below 0.5 the track leans
        // more than 60 degrees, as in the upper part of the loop, where legs would cut through the
        // ride.
        if (left.Y < 0.7f || course.Beside(distance, 0, 1).Y - course.Beside(distance, 0, 0).Y < 0.5f)
        {
            return Shape.Empty;
        }

        // Feet spread with height: on level track 10 up, the rails are 1.9 apart and each foot
        // moves out by about 0.67.
        Vector3 splay = (left - right) with { Y = 0 } * left.Y * 0.035f;
        (Vector3 leftFoot, Vector3 rightFoot) = ((left + splay) with { Y = 0 }, (right - splay) with { Y = 0 });
        int bays = (int)(left.Y / 3);
        // Braces zigzag, each starting where the last one ended. With 3 bays they join left 0 to
        // right 1/3, right 1/3 to left 2/3, then left 2/3 to right 1. Legs lower than 3 have no
        // bays, so the division is never reached.
        return Leg(leftFoot, left, 0.3f) + Leg(rightFoot, right, 0.3f) + Shape.Many(near ? bays : 0, bay => Leg(
            Vector3.Lerp(leftFoot, left, (bay + (bay % 2f)) / bays), Vector3.Lerp(rightFoot, right, (bay + 1f - (bay % 2)) / bays), 0.16f));

        Shape Leg(Vector3 from, Vector3 to, float radius) => Stick(from, to, colour, radius).WithoutUnderside();
    });

    private static Shape Platform(int level, Palette palette, Colour colour, bool near)
    {
        Shape post = Post(6.2f, level == 1 ? palette.WoodDark : Palette.Cream, 0.5f);
        // The gate's posts and lanterns are mirrored before they move to the lane, so they stand 2
        // to either side of the rails.
        ShapeGroup parts =
        [
            (level < 3 ? Deck(22, 8, near ? 18 : 6, palette.Wood) : TiledFloor(22, 8, near ? 2 : 4, Palette.Cream, colour.Pale(0.35f)))
                .Move(-6.5f, 0, Lane + 1),
            Tile(22, 0.35f, Sun).Move(-6.5f, 0.13f, Lane + 1.8f),
            LampPost(4, palette.WoodDark).Move(-17, 0, Lane + 2.4f),
            (post.Move(0, 0, 2).MirrorZ() + Lantern(colour).Scale(1.3f).Move(0, 6.2f, 2).MirrorZ()
                + Block(0.4f, 0.7f, 4, colour).Up(5.4f)).Move(4, 0, Lane),
        ];
        if (level >= 2)
        {
            parts.Add(Post(5, Palette.Cream).Move(-15, 0, Lane - 2.6f).Repeat(3, new(8, 0, 0)));
            // Posts stand at X = -15, -7 and 1. Bunting spans both gaps, but from level 3 the
            // festoon fills the first and the awning covers the second.
            parts.Add(level == 2
                ? Furniture.Bunting(new(-15, 5, Lane - 2.6f), new(-7, 5, Lane - 2.6f)).Repeat(2, new(8, 0, 0))
                : Festoon(new(-15, 5, Lane - 2.6f), new(-7, 5, Lane - 2.6f), near ? 5 : 2)
                    + Awning(9, 2, 0.8f, 7, level == 5 ? Crimson : colour, Palette.Cream).Glow(0.3f).Move(-3, 5.3f, Lane - 3.3f));
        }

        return parts;
    }

    private static Shape Grounds(int level, Palette palette, bool near)
    {
        Shape bush = Blob(1.2f, palette.LeafDeep, 3).Up(0.6f).WithoutUnderside();
        ShapeGroup parts = [bush.Move(-15, 0, -1.6f), bush.At(new(17, 0, -6), 70, 1.2f), bush.At(new(-12, 0, -9.6f), 20)];
        if (level >= 2)
        {
            parts.Add((Disc(3, palette.Stone, 9).Up(0.08f) + Disc(2.6f, Colour.Hex(0x4CC6E0), 9).Up(0.14f).Glow(0.4f))
                .Scale(2.2f, 1, 0.72f).Move(-5, 0, -0.9f));
            // Far off, a box of three is stretched to twice its width in place of six.
            parts.Add(FlowerBox(near ? 6 : 3, palette).Scale(near ? 1 : 2, 1, 1).Move(11, 0, 6.6f));
        }

        parts.Add((level < 4 ? RideFittings.Tree(palette, 1) : Turret(2.2f, level == 4 ? 7 : 12, level == 4 ? Teal : Blue, near))
            .Move(11.5f, 0, -8.6f));
        if (level == 5)
        {
            parts.Add(Turret(1.7f, 10.5f, Violet, near).Move(-15.6f, 0, -9.4f));
            parts.Add(Turret(1.6f, 5, Teal, near).Move(9.8f, 0, -0.4f));
        }

        return parts;
    }

    private static Shape Turret(float radius, float height, Colour roof, bool near)
    {
        int sides = near ? 8 : 6;
        // Doorways climb in steps of 3, each 0.05 further in to follow the narrowing wall. A
        // height of 12 gives three, and 5 gives one.
        return Lathe(Palette.Cream, sides, (radius, 0), (radius * 0.85f, height - 1.4f), (radius * 1.1f, height - 1),
                (radius * 1.1f, height)).Grounded(3)
            + Lathe(roof, sides, (radius * 1.35f, height), (0, height + (radius * 2.4f))).Wedges(sides, roof, roof.Pale(0.25f))
            + Pennant(2, Palette.Gold, 1.8f).Up(height + (radius * 2.2f))
            + Doorway(0.8f, 1.4f).Move(0, 1.5f, radius * 0.93f).Repeat((int)(height / 3.4f), new(0, 3, -0.05f));
    }

    // Flags on the lift, hoops down the first drop, and bulbs all along.
    private static Shape Trim(RollerCourse course, int level, bool near)
    {
        // Flags count back from the crest, 4.5 apart, so higher levels reach further down the
        // lift: one at level 1, nine at level 5.
        ShapeGroup parts = [Shape.Many((level * 2) - 1, i =>
            Pennant(3.2f, Palette.Brights[i % 6], 2).Move(course.Beside(course.Crest - (i * 4.5f), -1.5f, -0.3f)))];
        // The count is zero or less up to level 3, so hoops start with two at level 4.
        for (int hoop = 0; hoop < (level - 3) * 2; hoop++)
        {
            (Vector3 position, Quaternion rotation) = course.At(course.Crest + 5 + (hoop * 6));
            // The ring is raised before it is rotated, so it moves along the track's own up
            // direction and stays round the carts on a slope.
            parts.Add(Torus(3.1f, 0.26f, Palette.Brights[(hoop + 2) % 6], near ? 12 : 8, 3).Glow().RotateX(90).Up(2.1f)
                .Rotate(rotation).Move(position));
        }

        int bulbs = level < 3 ? 0 : near ? 48 : 16;
        // The shares of the way to the exit run from 2/50 to 49/50 when near, which keeps bulbs
        // off both ends. At 1.45 they clear the rails, whose outer edge is at 1.25.
        parts.Add(Shape.Many(bulbs, i => Sphere(0.3f, Palette.Lamplight, 3, 2).Glow()
            .Move(course.Beside(course.Exit * (i + 2) / (bulbs + 2), i % 2 == 0 ? 1.45f : -1.45f, 0))));
        return parts;
    }
}
