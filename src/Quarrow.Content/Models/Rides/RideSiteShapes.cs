/*
 * Builds the three states of a plot that has no ride yet: overgrown, for sale and under
 * construction. Each method takes the emblem as a finished shape, sets it on a sign or on the
 * ground, and adds props at fixed places round the plot's middle. Works also raises a crane, whose
 * mast and jib are trusses from RideFittings. Nothing is kept between calls.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Island;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Rides;

/// <summary>A ride's plot before it opens, about 24 by 12. Each look shows the emblem of what is to come.</summary>
public static class RideSiteShapes
{
    /// <summary>A weathered sign before a thicket, which must not vie with the plot that is for sale.</summary>
    public static Shape Promised(Shape emblem, IslandTheme theme, int seed)
    {
        Vector3[] thickets = [new(-7.5f, 0, 2.5f), new(-2.5f, 0, -1.5f), new(3.5f, 0, -0.5f), new(8.5f, 0, 3.5f)];
        // Map runs over the whole signboard, emblem included, so the picture fades towards wood
        // and loses its glow too. The thickets take seeds from seed * 7 on: plot 0 uses 0 to 3 and
        // plot 1 uses 7 to 10, so no two share one. Their random shift has no Y part, which keeps
        // them on the ground.
        return Signboard(emblem, theme.Palette.WoodDark, theme.Palette.WoodDark)
                .Map(corner => corner with { Colour = corner.Colour.Mix(theme.Palette.Wood, 0.62f), Glow = 0 })
                .At(new(0, 0, 6), -6, 1.15f)
            + Shape.Many(thickets.Length, i => WildShapes.Thicket(theme, (seed * 7) + i).Far
                .At(thickets[i] + (Noise.Offset(thickets[i], seed) * new Vector3(1.5f, 0, 1.5f)), 0, 1.15f));
    }

    public static Shape ForSale(Shape emblem, Palette palette)
    {
        // The top of the left pole. Its Y doubles as the post's height, and negating X gives the
        // other end of the bunting.
        Vector3 pole = new(-9.7f, 5, -3.7f);
        return SiteShapes.PeggedPlot(20, 10, emblem.Scale(2.3f).Move(2, -0.4f, 0), palette, palette.Accent).Move(0, 0, 1)
            + SiteShapes.ForSale(emblem, palette).At(new(-6.3f, 0, 4.5f), 6, 1.9f)
            + Post(pole.Y, Palette.Cream, 0.25f).Move(pole with { Y = 0 }).MirrorX()
            + Furniture.Bunting(pole, pole with { X = -pole.X });
    }

    /// <summary>
    /// The cones' cream band is chosen by the height of a face's centre, so the limits 0.7 and 1
    /// must match the rings of the profile.
    /// </summary>
    public static Shape Works(Shape emblem, Palette palette) => new ShapeGroup
    {
        RideFittings.Patch(26, 13, palette.Path.Mix(palette.WoodDark, 0.2f), 0.03f).Move(0, 0, 1),
        SiteShapes.Scaffolding(8, 5.5f, 4.6f, palette).At(new(-0.5f, 0, 0), 0, 1.45f),
        Crane(palette).At(new(9, 0, -1.5f), 10),
        Signboard(emblem, Palette.Flame, palette.WoodDark).At(new(-8.5f, 0, 5.5f), 8, 1.25f),
        Cone(2.4f, 2.2f, palette.Sand, 7).WithoutUnderside().Roughen(0.2f).Move(-9, 0, -0.5f),
        Furniture.LogPile(palette).Far.At(new(9, 0, 4), -20),
        Lathe(Palette.Flame, 5, (0.55f, 0), (0.3f, 0.7f), (0.18f, 1), (0, 1.5f))
            .PaintFaces((centre, _) => centre.Y is > 0.7f and < 1 ? Palette.Cream : null)
            .Move(-4, 0, 6.3f).Repeat(4, new Vector3(3, 0, 0)),
    };

    /// <summary>A tower crane whose jib reaches along -X, with a load of timber that swings in the wind.</summary>
    private static Shape Crane(Palette palette)
    {
        const float Height = 13;
        // The hook hangs 4 below the jib and must stay within its reach, which ends at X = -11.
        Vector3 hook = new(-9, Height - 4, 0);
        // The mast rises 1 above Height because the jib's truss is 1 deep, so their tops are
        // level. Sway covers just the rope and the timber, and takes the heights of the jib and
        // the hook.
        return Block(3, 0.9f, 3, palette.Stone)
            + RideFittings.Truss(new(-0.7f, 0, 0), new(-0.7f, Height + 1, 0), new(1.4f, 0, 0), 8, Palette.Gold)
            + RideFittings.Truss(new(3.5f, Height, 0), new(-11, Height, 0), new(0, 1, 0), 10, Palette.Gold)
            + Block(1.8f, 1.8f, 1.4f, palette.Stone).Move(3, Height - 1.2f, 0)
            + (Block(1.8f, 1.7f, 1.6f, Palette.Flame) + Window(1.1f, 0.8f, Palette.Cream).Move(0, 0.6f, 0.83f))
            .Move(-0.4f, Height - 2, 0.9f)
            + (Stick(hook, hook with { Y = Height }, Palette.Ink, 0.08f)
            + Block(4, 0.6f, 0.9f, palette.Wood).At(hook - new Vector3(0, 0.6f, 0), 20))
                .Sway(Height, hook.Y);
    }
}
