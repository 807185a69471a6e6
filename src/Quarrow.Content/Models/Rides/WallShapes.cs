/*
 * Builds the climbing wall at a look level: a row of lanes on a path, with scenery that changes as
 * the level rises. Look chooses the number of lanes and calls Lane for each seat, and Lane takes
 * its height, holds, pulley and foot from a WallRoute, so the wall follows any change to the
 * route. Lane works from the foot of its own face and moves the finished tower into place last.
 * Bell is made on its own, hanging from the origin.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The climbing wall, about the middle of its plot: plank towers that grow into a range of painted peaks.</summary>
public static class WallShapes
{
    private const float Half = WallRoute.Width / 2;

    /// <summary>
    /// Indexed by seat, so there must be at least as many colours as lanes, which is five from
    /// level 3.
    /// </summary>
    private static readonly Colour[] Lanes = [Coral, Teal, Blue, Violet, Sun];

    /// <summary>Hangs from the origin.</summary>
    public static Shape Bell() => Lathe(Palette.Gold, 6, (0.55f, -0.95f), (0.34f, -0.65f), (0.28f, -0.2f), (0, 0)).Glow(0.4f);

    public static Shape Look(int level, Palette palette, bool near)
    {
        // The count is odd because seats go out from the middle in pairs: 0, then 1 and 2 on
        // either side, then 3 and 4.
        int lanes = level < 3 ? 3 : 5;
        float reach = lanes * Half;
        ShapeGroup parts =
        [
            RideFittings.Patch((2 * reach) + 9, 15, palette.Path).Move(0, 0, 1),
            RideFittings.Patch(28, 9, palette.Path, 0.05f).Move(0.5f, 0, 6.5f),
            Shape.Many(lanes, seat => Lane(new WallRoute(seat, level), palette, near)),
            LampPost(4.5f, palette.WoodDark).Move(reach + 0.9f, 0, 1.2f).MirrorX(),
            Shelf(3.6f, palette.Wood, Shape.Many(3, i => Dome(0.5f, Lanes[i], 6, 2).Move((i - 1) * 1.15f, 0, 0))).Move(-10, 1.4f, 7)
                + Post(1.3f, palette.WoodDark).Move(1.5f, 0, 0).MirrorX().Move(-10, 0, 7),
        ];
        if (level >= 2)
        {
            parts.Add(Boulder(2.2f, 4).Move(reach + 1.2f, 0, -3.6f) + Boulder(2, 7).Move(-reach - 1.2f, 0, -3.4f));
            // Runs from the lamp post to a point 0.2 inside the wall's edge. Its height of 9 must
            // stay below the top of the outer tower, which is 11.8 at levels 2 and 3.
            parts.Add(Furniture.Bunting(new(reach + 0.9f, 4.5f, 1.2f), new(reach - 0.2f, 9, -2.8f)).MirrorX());
        }

        // With five lanes the wall reaches x = 12, where the trees and shrubs of the lower levels
        // stand.
        parts.Add(level >= 3
            ? FlowerBox(5, palette).Move(-10.5f, 0, 9.8f)
            : (RideFittings.Tree(palette, 2).Move(12, 0, -7) + RideFittings.Shrub(palette, 1).Move(12, 0, 0)).MirrorX());
        if (level >= 4)
        {
            parts.Add(Crag(level == 4 ? 14 : 19, 1).Move(-11.4f, 0, -7.4f) + Crag(level == 4 ? 15 : 18, 2).Move(11.4f, 0, -7.4f));
        }

        if (level == 5)
        {
            // Set 5 above the middle tower, 23.2 at level 5, to clear the tip of its cap at about
            // 22.2.
            parts.Add(Emblems.Star(Palette.Gold).Scale(2.4f).Glow().TwoSided().RotateX(-25)
                .Move(0, new WallRoute(0, level).Height + 5, -4));
        }

        return parts;

        Shape Boulder(float radius, int seed) => Blob(radius, palette.Rock, seed).Up(radius * 0.5f).Jitter().WithoutUnderside();

        // The limit of 0.72 lies between the face centres of the middle and top tiers, so the top
        // tier alone is painted as the peak.
        Shape Crag(float height, int seed) =>
            Lathe(palette.Rock, 6, (4.8f, 0), (4.1f, height * 0.4f), (2.3f, height * 0.75f), (0, height)).Scale(1.1f, 1, 0.7f)
                .Roughen(0.5f, seed).PaintFaces((centre, _) => centre.Y > height * 0.72f ? palette.Peak : null).Jitter();
    }

    private static Shape Lane(WallRoute route, Palette palette, bool near)
    {
        (int level, float height, Colour colour) = (route.Level, route.Height, Lanes[route.Seat]);
        Colour frame = level == 5 ? Palette.Gold : level >= 3 ? Palette.Cream : palette.WoodDark;
        Colour cap = level < 3 ? palette.Roof : Porcelain;
        // The division sets a rough row height, and the rows are then stretched to fill the face:
        // a height of 11.8 at level 1 gives 10 rows of 1.18.
        int rows = (int)(height / (level == 1 ? 1.1f : 2.4f));
        // The foot is 0.4 above the ground, so the tower and the mat start at -0.4. The tower's
        // front is 0.02 behind the facing, which lies at z = 0.
        ShapeGroup parts =
        [
            Block(WallRoute.Width, height + 0.4f, 2.4f, level < 3 ? palette.WoodDark : colour.Shade(0.7f)).Move(0, -0.4f, -1.22f),
            Shape.Many(rows, row => Facing(row * height / rows, (row + 1) * height / rows, row)).Glow(0.12f * level),
            Block(0.26f, height, 0.3f, frame).Move(Half - 0.13f, 0, 0.05f).MirrorX().Glow(level == 5 ? 0.7f : 0),
            Frustum(WallRoute.Width - 0.15f, 4.4f, WallRoute.Width - 0.5f, 4.1f, 0.4f, level == 1 ? Blue : colour.Shade(0.85f))
                .WithoutUnderside().Move(0, -0.4f, 2.25f),
            Beam(route.Pulley with { Z = -0.6f }, route.Pulley + new Vector3(0, 0, 0.2f), 0.35f, frame),
            Shape.Many(route.Holds, i => Grip(i).Move(route.Hold(i))),
            level == 1 ? Block(WallRoute.Width + 0.2f, 0.3f, 2.8f, palette.Wood).Move(0, height, -1.2f)
                : Frustum(WallRoute.Width + 0.2f, 2.7f, 0, level == 2 ? 2.7f : 0, 0.8f + (level * 0.55f), cap).WithoutUnderside()
                    .Move(0, height, -1.2f).Glow(0.2f),
        ];
        // At level 1 the middle lane alone has a pennant. At level 5 it is the one without, as the
        // star hangs there. The base is 0.2 below the cap's tip, so no gap shows.
        if (level == 1 ? route.Seat == 0 : level < 5 || route.Seat > 0)
        {
            parts.Add(Pennant(2.4f, colour, 1.9f).Move(0, height + (level == 1 ? 0 : 0.6f + (level * 0.55f)), -1.2f));
        }

        if (level >= 4 && near)
        {
            parts.Add(Shape.Many(4, i => Sphere(0.24f, Palette.Lamplight, 4, 2).Move((i - 1.5f) * 1.2f, height - 0.1f, 0.3f)).Glow());
        }

        return parts.ToShape().Move(route.Foot);

        // Planks at first, then painted sheets that are cut aslant and pale towards the summit.
        Shape Facing(float low, float high, int row)
        {
            if (level == 1)
            {
                return Panel(WallRoute.Width, high - low - 0.08f, palette.Wood.Shade(1.08f + (0.07f * Noise.Hash(row, route.Seat, 0))))
                    .Up(low);
            }

            Colour sheet = level == 2 ? colour.Pale(0.45f) : colour.Pale(0.5f * low / height);
            // The cut changes direction with each row and each lane, giving a zigzag. The first
            // triangle has the whole lower edge and the second the whole upper edge, so together
            // they fill the row.
            float slant = (row + route.Seat) % 2 == 0 ? Half : -Half;
            return Face(sheet, new(-Half, low, 0), new(Half, low, 0), new(slant, high, 0))
                + Face(sheet.Shade(0.88f), new(-slant, low, 0), new(Half, high, 0), new(-Half, high, 0));
        }

        // The grip is made upright, spun about its own axis and then tipped to point out of the
        // wall; in the other order the spin would swing it sideways. The yellow lane swaps its
        // yellow grips for crimson ones, to keep them visible.
        Shape Grip(int i)
        {
            Colour paint = level < 3 ? Palette.Brights[(i + route.Seat) % 6] : (i % 3) switch
            {
                0 => Palette.Cream,
                1 => colour == Sun ? Crimson : Sun,
                _ => Navy,
            };
            float size = 0.44f + (0.1f * Noise.Hash(i, route.Seat, 2));
            return (near ? Lathe(paint, 4, (size, 0), (size * 0.7f, 0.4f), (0, 0.48f)) : Lathe(paint, 3, (size * 1.4f, 0), (0, 0.45f)))
                .RotateY(i * 37).RotateX(90).Glow(0.3f);
        }
    }
}
