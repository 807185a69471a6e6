/*
 * Makes low plants as props with a detailed near look and a cheap far one. Bush, Flowers and Fern
 * give Prop.Of a recipe that it runs once for each look, while Tuft and Toadstools pass two
 * separate shapes. Leaves and their shading come from Trees, and Rocks borrows AboveGround from
 * here.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>What grows below the trees.</summary>
public static class Plants
{
    /// <summary>
    /// Without a blossom colour the bush has no flowers.
    /// </summary>
    public static Prop Bush(Colour leaves, int seed, Colour? blossom = null) => Prop.Of(1.3f, 0.9f, near =>
    {
        // The second, smaller ball is left out from afar.
        Shape body = Blob(1.4f, leaves, seed).Scale(1, 0.85f, 1).Up(0.7f)
            + (near ? Blob(0.95f, leaves, seed + 1).Move(1.1f, 0.4f, 0.4f) : Shape.Empty);
        // Each flower is lifted 1.2, tilted by 18, 40 or 62 degrees and then turned, which spreads
        // them over a dome. Steps of 137 degrees keep neighbours from lining up.
        Shape flowers = blossom is Colour colour
            ? Shape.Many(near ? 8 : 3, i => Cone(0.3f, 0.18f, colour, near ? 5 : 3).Up(1.2f).RotateX(18 + (i % 3 * 22))
                .RotateY(i * 137).Up(0.62f))
            : Shape.Empty;
        // The flowers join after Foliage has coloured the leaves, or its gradient would cover
        // them, but before Sway, so that they move with the bush.
        return (Trees.Foliage(AboveGround(body), leaves, seed) + flowers).Sway(0.3f, 2, 0.25f);
    });

    /// <summary>A clump of daisies; from afar just dots of colour.</summary>
    public static Prop Flowers(Colour petals, Colour leaves, int seed) => Prop.Of(0.9f, 0, near =>
    {
        // Made anew for each look, so both draw the same heights from the seed. A shared one would
        // give the far look other numbers.
        Dice dice = new(seed);
        return Shape.Many(5, i =>
        {
            // The heads spiral outwards, from 0.35 to 1.31 from the middle.
            Vector3 head = Vector3.Transform(new Vector3(0, dice.Range(0.45f, 0.85f), 0.35f + (i * 0.24f)),
                Angles.Euler(0, i * 137, 0));
            // Near stems run from the ground up to the head's own height. Far discs have no stem
            // and lie at 0.2.
            return near
                ? (Lathe(petals, 5, (0.36f, 0.04f), (0, 0)) + Disc(0.13f, Palette.Gold, 4).Up(0.06f)).Move(head)
                    + Lathe(leaves, 3, (0.13f, 0), (0, head.Y)).Move(head with { Y = 0 })
                : Disc(0.46f, petals, 3).RotateY(i * 50).Move(head with { Y = 0.2f });
        }).Sway(0, 1, 0.35f);
    });

    /// <summary>Blades of grass, too fine to be drawn from afar.</summary>
    public static Prop Tuft(Colour blades) => new(
        Shape.Many(4, i => Lathe(blades, 3, (0.16f, 0), (0, 0.8f + (i % 2 * 0.4f))).RotateX(20).Move(0, 0, 0.15f).RotateY(i * 97))
            .Gradient(blades.Shade(0.9f), blades.Shade(1.3f)).Map(corner => corner with { Normal = Vector3.UnitY }).Sway(0, 1, 0.4f),
        Shape.Empty, 0.5f);

    /// <summary>A rosette of arching leaves: a fern, or in a grey green an agave.</summary>
    public static Prop Fern(Colour leaves, float rise = 25) => Prop.Of(1.3f, 0, near =>
        (near ? Trees.Frond(leaves, 2, 2) : Face(leaves, default, new(-0.5f, 0.2f, 1), new(0, -0.3f, 2), new(0.5f, 0.2f, 1)))
            .RotateX(-rise).Up(0.1f).Around(near ? 7 : 5).Sway(0, 1.5f, 0.3f));

    /// <summary>
    /// Scaling comes before the move, so all three stand 0.55 from the middle whatever their size.
    /// The far look is a single cone.
    /// </summary>
    public static Prop Toadstools(Colour cap) => new(
        Shape.Many(3, i => (Lathe(Palette.Cream, 4, (0.16f, 0), (0.12f, 0.55f)) + Dome(0.45f, cap, 6, 2).Scale(1, 0.7f, 1).Up(0.5f))
            .Scale(1.1f - (i * 0.22f)).Move(0.55f, 0, 0).RotateY(i * 125)),
        Cone(0.5f, 0.4f, cap, 4).WithoutUnderside(), 0.8f);

    /// <summary>
    /// Judges a face by its centre, so one that crosses the ground stays whole and leaves no gap.
    /// Call it once the shape is at its final height.
    /// </summary>
    internal static Shape AboveGround(Shape shape) => shape.Where((centre, _) => centre.Y > -0.15f);
}
