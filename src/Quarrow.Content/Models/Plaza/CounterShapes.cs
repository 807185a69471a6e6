/*
 * Builds the look of a cooking counter for each tier out of small part methods. Tiers adds up
 * parts that have already been moved to their place about the counter's middle: some rest on the
 * worktop at Top, Rack and Range stand behind at Wall, and Mat lies on the floor in front. Tiers
 * differ in which parts they take and in the colours and counts they pass, so moving a part inside
 * its method moves it in each tier that uses it.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>A cooking counter in its five tiers, about its middle: the chef is behind it, and the guest in front.</summary>
internal sealed class CounterShapes(Palette palette)
{
    public const float Depth = 2;

    /// <summary>The mouth of the pot that every tier has.</summary>
    public static readonly Vector3 PotTop = new(-1, Top + 0.75f, 0.35f);

    private const float Width = 3.2f;
    private const float Top = FigureSize.TableHeight;
    /// <summary>
    /// The z of what stands at the back. The worktop ends at z = -Depth / 2 = -1, so the chef's
    /// space lies between the two.
    /// </summary>
    private const float Wall = -3.2f;

    /// <summary>
    /// Each read builds all five shapes anew, and the place in the list is the tier. In the last
    /// one the porcelain tile lies 0.01 above the worktop and the hob 0.03, so that they don't
    /// share a plane.
    /// </summary>
    public IReadOnlyList<Shape> Tiers =>
    [
        Barrel(palette.WoodDark).Scale(1, 0.9f, 1).Move(0.9f, 0, 0).MirrorX() + Worktop(palette.Wood) + Pot(Palette.Ink),
        Counter(palette.Wood, palette.Wood.Shade(0.85f), Palette.Cream, 1) + Pot(Palette.Metal) + Hob()
            + Rack(palette.WoodDark, 1),
        Counter(Teal, Porcelain, palette.Wood, 3) + Pot(Coral) + Hob() + Rack(Teal, 2)
            + Bottles(2).Scale(0.8f).Move(1.05f, Top, -0.6f) + Mat(Sun),
        Counter(Crimson, Crimson.Shade(0.85f), Steel, 1) + Pot(Steel) + Hob() + Range(Steel, Crimson) + Cloche(Steel) + Mat(Teal),
        Counter(Navy, Navy.Pale(0.15f), Palette.Gold, 1) + Tile(Width - 0.3f, Depth - 0.3f, Porcelain).Up(Top + 0.01f)
            + Pot(Palette.Gold) + Hob()
            + Range(Navy, Palette.Gold) + Cake() + Mat(Crimson)
            + Emblems.Star(Palette.Gold).Scale(0.42f).Move(-0.95f, 0.7f, Depth / 2).Repeat(3, new(0.95f, 0, 0)).Glow(),
    ];

    private static Shape Worktop(Colour colour) => Block(Width, 0.18f, Depth, colour).Up(Top - 0.18f);

    /// <summary>
    /// The body stops 0.18 below Top, where the worktop begins, and is 0.2 smaller each way, so the
    /// top overhangs it by 0.1. Its front is at z = 0.9 and the chequers at 0.92, because faces in
    /// one plane would flicker.
    /// </summary>
    private static Shape Counter(Colour body, Colour pattern, Colour top, int rows) =>
        Block(Width - 0.2f, Top - 0.18f, Depth - 0.2f, body) + Worktop(top)
        + Chequers(Width - 0.2f, Top - 0.18f, 7, rows, body, pattern).Move(0, 0, (Depth / 2) - 0.08f);

    /// <summary>
    /// Takes x and z from PotTop but stands on Top, so its rim, 0.7 up, ends 0.05 below PotTop. A
    /// change to the profile's height needs the same change there.
    /// </summary>
    private static Shape Pot(Colour colour) =>
        (Lathe(colour, 8, (0.42f, 0), (0.52f, 0.7f), (0.42f, 0.7f)) + Disc(0.45f, Palette.Flame, 8).Up(0.66f).Glow(0.6f))
            .Move(PotTop with { Y = Top });

    private static Shape Hob() =>
        (Tile(1.2f, 1.2f, Palette.Ink) + Lathe(Palette.Flame, 8, (0.45f, 0.02f), (0.28f, 0.02f)).Glow())
            .Move(0.3f, Top + 0.03f, 0.25f);

    /// <summary>
    /// The board grows by 1.1 a shelf and the shelves are 1.15 apart: two shelves give a board 4.2
    /// high with shelves at 2.1 and 3.25. The bottle colours start at 0 and then at 2.
    /// </summary>
    private static Shape Rack(Colour wood, int shelves) =>
        Block(2.8f, 2 + (shelves * 1.1f), 0.15f, wood.Shade(0.85f)).Move(0, 0, Wall)
        + Shape.Many(shelves, i => Shelf(2.8f, wood, Bottles(3, i * 2)).Move(0, 2.1f + (i * 1.15f), Wall + 0.3f));

    /// <summary>
    /// Put together about z = 0, then moved to Wall as one. The shell's face is at 0.15, the trim
    /// at 0.17 and the fire at 0.19, so each shows in front of the last.
    /// </summary>
    private static Shape Range(Colour shell, Colour trim) => new ShapeGroup
    {
        Block(3.1f, 4.6f, 0.3f, shell),
        Frustum(3.2f, 1.3f, 1.8f, 0.6f, 0.9f, trim).Move(0, 4, 0.3f),
        Panel(2.3f, 1.1f, trim).Move(0, 2.3f, 0.17f) + Panel(2, 0.8f, Palette.Flame).Move(0, 2.45f, 0.19f).Glow(),
    }.ToShape().Move(0, 0, Wall);

    private static Shape Cloche(Colour metal) =>
        (Dome(0.48f, metal, 7, 2).Smooth() + Post(0.65f, metal, 0.14f)).Move(1.1f, Top, -0.5f);

    /// <summary>
    /// Both cylinders start at the worktop, so the narrow one shows only from 0.4 to 0.75, where
    /// the cone begins. It takes the same place as Cloche, so a tier can have just one of them.
    /// </summary>
    private static Shape Cake() =>
        (Cylinder(0.48f, 0.4f, Pink, 7) + Cylinder(0.32f, 0.75f, Palette.Cream, 7) + Cone(0.14f, 0.3f, Crimson, 4).Up(0.75f))
        .WithoutUnderside().Move(1.1f, Top, -0.5f);

    private static Shape Mat(Colour colour) =>
        (Tile(3, 2, Palette.Cream) + Tile(2.7f, 1.7f, colour).Up(0.02f)).Move(0, FloorTop + 0.02f, 2.2f);
}
