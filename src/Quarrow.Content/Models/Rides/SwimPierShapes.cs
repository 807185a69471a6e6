/*
 * Builds the swimming pier and, apart from it, the diving board and the pile of takings. Pier
 * joins the deck, wings, ladder, lookout and flags into one shape, including the stand under
 * BoardRoot and the tray at Takings. Board and Cash are made about the origin to fit those two
 * points, so a change to the stand or the tray must be matched in them.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The swimming pier, about the middle of its deck, with the sea towards +Z.</summary>
public static class SwimPierShapes
{
    /// <summary>
    /// How far the board reaches past its root. Board makes it 0.6 longer and shifts it by 2, so it
    /// runs from -0.6 to 4.6.
    /// </summary>
    public const float BoardLength = 4.6f;

    /// <summary>Where the top of the diving board is fixed.</summary>
    public static Vector3 BoardRoot => new(-1.5f, 1.1f, 6);

    /// <summary>Where the takings lie, on a wing of the deck.</summary>
    public static Vector3 Takings => new(6.2f, FloorTop, 3.4f);

    /// <summary>
    /// The deck is built with depth and width swapped because it is then turned by 90 degrees.
    /// Width and depth move the deck's edges, front piles, ladder, lamps and flag posts; the wings,
    /// stand, lookout and tray keep fixed places, so a very different size would part them from the
    /// deck.
    /// </summary>
    public static Shape Pier(Palette palette, float width, float depth, bool near)
    {
        float front = depth / 2;
        Shape pile = Lathe(palette.WoodDark, 5, (0.4f, -3), (0.36f, 0.7f), (0, 0.75f));
        Shape rail = Tube(
            [new(0, -2.8f, 0.35f), new(0, 1.3f, 0.35f), new(0, 1.8f, -0.2f), new(0, 1.3f, -0.8f), new(0, 0, -0.8f)], 0.13f, Porcelain, 4);
        // The stand is 0.2 lower than BoardRoot to leave room for the board's thickness. The
        // ladder's rail is mirrored before it is moved, so the pair is about the ladder's middle
        // and not the pier's.
        return new ShapeGroup
        {
            Deck(depth, width, near ? 14 : 7, palette.Wood, 0.5f).RotateY(90),
            Deck(5.4f, 5, near ? 6 : 3, palette.Wood, 0.5f).RotateY(90).Move(6, 0, 3.4f).MirrorX(),
            (pile.Move(width / 2, 0, front) + pile.Move(8.4f, 0, 6) + pile.Move(8.4f, 0, 0.8f)).MirrorX(),
            Frustum(2, 1.9f, 1.7f, 1.3f, BoardRoot.Y - 0.2f, Porcelain).WithoutUnderside().Move(BoardRoot with { Y = 0 }),
            (rail.Move(0.7f, 0, 0).MirrorX() + Block(1.4f, 0.14f, 0.35f, Porcelain).Move(0, -1.8f, 0.4f).Repeat(4, new(0, 0.55f, 0)))
                .Move(1.9f, 0, front),
            Lookout(palette).Move(-6.1f, 0, 3.2f),
            LampPost(4.6f, palette.WoodDark).Move(width / 2, 0, 0.6f).MirrorX(),
            Post(6.6f, Porcelain, 0.4f).Move(width / 2, 0, -6).MirrorX(),
            Pennant(8.4f, palette.Accent, 2).Move(width / 2, 0, -6).MirrorX(),
            Furniture.Bunting(new(-width / 2, 6.5f, -6), new(width / 2, 6.5f, -6)),
            (Block(4.2f, 0.3f, 3.9f, Palette.Gold) + Tile(3.8f, 3.5f, Crimson).Up(0.32f)).Move(Takings),
        };
    }

    /// <summary>Reaches along +Z from the origin.</summary>
    public static Shape Board() =>
        (Box(1.6f, 0.2f, BoardLength + 0.6f, Porcelain).Up(-0.2f) + Tile(1.1f, BoardLength + 0.2f, Teal).Up(0.02f))
        .Move(0, 0, (BoardLength / 2) - 0.3f);

    /// <summary>Bundles of notes, stacked in a pyramid that is full at fourteen.</summary>
    public static Shape Cash(int bundles)
    {
        Shape bundle = Block(0.92f, 0.5f, 0.8f, Mint.Shade(0.7f)) + Tile(0.8f, 0.66f, Mint).Up(0.51f)
            + Disc(0.2f, Palette.Gold, 5).Up(0.53f);
        // Layers of 9, 4 and 1 make fourteen places. Sorting by distance plus height fills from
        // the middle outwards and finishes each layer before the next: the bottom corners score
        // 1.35, the second layer 1.39 and the top 2.12. Check this order if the spacing changes.
        IEnumerable<Vector3> places =
            from layer in Enumerable.Range(0, 3)
            let side = 3 - layer
            from i in Enumerable.Range(0, side * side)
            let place = new Vector3((i % side) - ((side - 1) / 2f), layer * 0.53f, ((i / side) - ((side - 1) / 2f)) * 0.9f)
            orderby place.Length() + place.Y
            select place;
        // Take stops at fourteen however many are asked for. The turn depends on the index, so
        // bundles already lying there don't shift as more are added.
        return Shape.Combine(places.Take(bundles).Select((place, i) => bundle.At(place, 12 * Noise.Hash(i, 0, 3))))
            .Scale(1.15f, 1.5f, 1.15f).Glow(0.35f).Up(0.32f);
    }

    private static Shape Lookout(Palette palette) => new ShapeGroup
    {
        Stick(new(1.6f, 0, 1.6f), new(1.2f, 3, 1.2f), Porcelain, 0.2f).MirrorX().MirrorZ(),
        Block(3.6f, 0.3f, 3.6f, palette.Wood).Up(2.9f),
        Block(2.8f, 2.6f, 2.4f, Coral).Move(0, 3.2f, -0.3f),
        Chequers(2.8f, 2.6f, 5, 1, Coral, Porcelain).Move(0, 3.2f, 0.92f),
        Window(1.7f, 0.8f, Porcelain).Move(0, 4.3f, 0.96f),
        Lathe(Coral, 8, (2.2f, 5.8f), (0, 7.2f)).Wedges(8, Coral, Porcelain).Move(0, 0, -0.4f),
        Pennant(2, Sun, 1.6f).Move(0, 7, -0.4f),
        Lifebuoy().Move(0, 2.3f, 1.85f),
    };
}
