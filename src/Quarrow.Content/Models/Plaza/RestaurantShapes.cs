/*
 * Builds the restaurant and the markers for counters that are still to come. House sets the walls,
 * roof, awning and windows about Middle, the z of the building's centre, and stands the burger,
 * cup and fries on the roof. Those three are modelled on y = 0 and tilted before they are moved,
 * so they lean about their own foot.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The restaurant: an open kitchen under a striped awning, with a giant burger and a cup on the roof.</summary>
internal sealed class RestaurantShapes(Palette palette)
{
    public const float Width = 18.4f;

    /// <summary>
    /// The mouth of the chimney, from which House hangs the rest: the stack runs from 6 to 9, the
    /// cap from 8.9 to 9.2, and the dark opening lies just above. The stack's foot meets Eaves only
    /// while this y stays at Eaves + 3.2.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(7.2f, 9.2f, -4.4f);

    private const float Eaves = 6;
    private const float Middle = -4.2f;

    public Shape House() => new ShapeGroup
    {
        TiledFloor(Width + 0.8f, 10, 2.3f, Coral.Pale(0.76f), Coral.Pale(0.64f)).Move(0, 0, -0.4f),
        Walls(Width, Eaves, 2.4f, Sun.Pale(0.68f), Coral.Shade(0.9f), palette.WoodDark).Move(0, 0, Middle),
        Shingles(Width + 1, 3.8f, 1.6f, palette.WoodDark.Mix(palette.Wood, 0.4f), hip: 1.4f, courses: 3).Move(0, Eaves, Middle),
        Awning(Width + 1, 1.1f, 0.5f, 11, Crimson, Palette.Cream).Move(0, Eaves + 0.1f, Middle + 1.75f).Glow(0.4f),
        Window(1.6f, 1.4f, palette.WoodDark).Move(-7.2f, 2.3f, Middle + 1.23f).Repeat(5, new(3.6f, 0, 0)),
        Burger().Move(-4.6f, Eaves + 0.9f, Middle),
        Cup().RotateZ(-7).Move(-0.4f, Eaves + 0.8f, Middle),
        Fries().RotateZ(-8).Move(2.6f, Eaves + 0.9f, Middle + 0.3f),
        Block(1.3f, 3, 1.3f, palette.Stone).Move(ChimneyTop).Up(-3.2f)
            + Block(1.6f, 0.3f, 1.6f, palette.Stone.Shade(0.8f)).Move(ChimneyTop).Up(-0.3f)
            + Tile(1, 1, Palette.Ink).Move(ChimneyTop).Up(0.02f),
        LampPost(3.6f, palette.WoodDark).Move(9.2f, 0, 0.9f).MirrorX(),
    };

    /// <summary>
    /// Even numbers get a crate and odd ones a barrel. Halving the number first makes the fruit
    /// alternate: 0 gives colour 0, 2 gives 1 and 4 gives 0 again.
    /// </summary>
    public Shape Placeholder(int number) => Vacancy(3.1f, 2, Coral)
        + (number % 2 == 0 ? Produce(Palette.Brights[number / 2 % 2]) : Barrel(palette.Wood)).Move(0.5f, FloorTop, -2.3f);

    /// <summary>
    /// The layers are stacked by the heights in their profiles, so a thicker one means moving all
    /// those above it. Each seed is spun on the spot, raised to 2.43, just over the dome's radius
    /// of 2.4, tipped 18 to 50 degrees from the crown and then turned round it. The seeds take the
    /// same Scale and Up as the dome, or they would leave its surface.
    /// </summary>
    private static Shape Burger()
    {
        Colour bun = Colour.Hex(0xEFA84E);
        return new ShapeGroup
        {
            Lathe(bun, 12, (1.9f, 0), (2.45f, 0.35f), (2.4f, 0.9f), (0, 0.9f)).Smooth(),
            Lathe(Colour.Hex(0x6B3A26), 12, (2.3f, 0.9f), (2.6f, 1.2f), (2.4f, 1.6f)).Smooth(),
            Lathe(Sun, 4, (3.2f, 1.3f), (2.4f, 1.85f)).RotateY(45),
            Lathe(Crimson, 12, (2.35f, 1.6f), (2.35f, 2.15f)),
            Lathe(Colour.Hex(0x6CC24A), 16, (2.7f, 2.15f), (2, 2.45f)).Roughen(0.16f),
            Dome(2.4f, bun, 12, 4).Scale(1, 0.72f, 1).Smooth().Up(2.35f),
            Shape.Many(9, i => Tile(0.2f, 0.4f, Palette.Cream).RotateY(i * 50).Up(2.43f).RotateX(18 + (i * 4)).RotateY(i * 137))
                .Scale(1, 0.72f, 1).Up(2.35f),
        }.ToShape().Glow(0.45f);
    }

    /// <summary>
    /// The straw starts at 3.5, inside the lid, so its open end is hidden.
    /// </summary>
    private static Shape Cup() => (Lathe(Porcelain, 10, (0.9f, 0), (1.25f, 3.3f)).Wedges(10, Porcelain, Teal)
        + Lathe(Porcelain, 10, (1.36f, 3.2f), (1.3f, 3.5f), (0, 3.7f))
        + Tube([new(0, 3.5f, 0), new(0.1f, 4.9f, 0), new(0.9f, 5.3f, 0)], 0.15f, Crimson, 4)).Glow(0.45f);

    /// <summary>
    /// The fries fan out: x runs from -0.85 to 0.85 while the tilt goes from 12 to -13 degrees.
    /// They start at 1.8, just below the box's top at 1.9, and alternate between two rows in z.
    /// </summary>
    private static Shape Fries() => (Frustum(1.6f, 1, 2.3f, 1.3f, 1.9f, Crimson).WithoutUnderside()
        + Emblems.Star(Sun).Scale(0.55f).Move(0, 1.05f, 0.68f)
        + Shape.Many(6, i => Post(1.3f + (0.3f * Noise.Hash(i)), Sun, 0.32f).RotateZ(12 - (i * 5))
            .Move((i * 0.34f) - 0.85f, 1.8f, (i % 2 * 0.5f) - 0.25f)))
        .Glow(0.45f);

    private Shape Produce(Colour fruit) =>
        Crate(1.2f, palette.Wood) + Sphere(0.32f, fruit, 4, 3).Move(0, 1.35f, 0.3f).Around(3);
}
