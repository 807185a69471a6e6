/*
 * Builds a pier in two layers: Pier makes the decks and piles, and Dressing adds what stands along
 * the back edge once the harbour is in use. Both take their sizes from the quay and gangway
 * constants, so they line up when drawn at the same origin. Parts that come in pairs are made for
 * +X and mirrored, which needs the two entries of Lamps to mirror each other too.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Scenes.Camp.TentGroupPlot;

namespace Quarrow.Content.Models.Buildings;

/// <summary>A tent group's pier, about the middle of its quay, with the sea towards +Z.</summary>
public static class HarbourShapes
{
    private const float End = QuayLength / 2;
    private const float Edge = QuayWidth / 2;
    private const float Gate = (GangwayWidth / 2) + 0.1f;

    /// <summary>Where the lamps of the dressing shine.</summary>
    public static IReadOnlyList<Vector3> Lamps { get; } = [new(-8.5f, 4, -Edge), new(8.5f, 4, -Edge)];

    public static Shape Pier(Palette palette)
    {
        // The gangway's length counts from the middle of the quay, so the half that the quay
        // already covers is taken off and the far end lies at Z = -GangwayLength.
        const float Gangway = GangwayLength - Edge;
        Shape pile = Lathe(palette.WoodDark, 5, (0.4f, -2.4f), (0.36f, 0.8f)).Gradient(palette.WoodDark.Shade(0.55f), palette.WoodDark)
            + Disc(0.36f, palette.Wood.Shade(1.2f), 5).Up(0.8f);
        return new ShapeGroup
        {
            Deck(QuayLength, QuayWidth, 26, palette.Wood, 0.5f),
            Deck(Gangway, GangwayWidth, 7, palette.Wood, 0.5f).RotateY(90).Move(0, 0, -Edge - (Gangway / 2)),
            pile.Move(-End, 0, Edge).Repeat(5, new Vector3(QuayLength / 4, 0, 0)),
            (pile.Move(End, 0, -Edge) + pile.Move(Gate, 0, -Edge - 0.2f)).MirrorX(),
        };
    }

    /// <summary>The flags, lamps and stores of a harbour in use. All of it keeps to the back edge, out of the guests' way.</summary>
    public static Shape Dressing(Palette palette, Colour colour)
    {
        const float Back = -Edge - 0.1f;
        // The right-hand lamp, since the side is built for +X. Its post is 6 long and sunk by 2,
        // which puts the foot of the lantern at y = 4, the height given in Lamps.
        Vector3 lamp = Lamps[1] with { Z = Back };
        Shape side = LampPost(lamp.Y + 2, palette.WoodDark).Move(lamp.X, -2, Back)
            + Furniture.Bunting(new(Gate, 4, Back), lamp)
            + Furniture.Bunting(lamp, new(End, 4, Back))
            + Post(6.4f, palette.WoodDark, 0.4f).Move(Gate, 0, Back);
        return new ShapeGroup
        {
            side.MirrorX(),
            Welcome(colour).Move(0, 5.4f, Back + 0.6f),
            Pennant(7, colour, 2.8f).Move(-End, 0, Back).Repeat(2, new Vector3(QuayLength, 0, 0)),
            Lifebuoy().Move(lamp.X, 1.9f, Back + 0.16f),
            Crate(1.3f, palette.Wood).At(new(1.3f - End, FloorTop, -1.1f), 8),
            Crate(0.9f, colour).At(new(1.3f - End, 1.4f, -1.1f), -20),
            Barrel(palette.WoodDark).Move(End - 1.3f, FloorTop, -1.1f),
        };
    }

    /// <summary>The board over the gangway, in the group's colour.</summary>
    private static Shape Welcome(Colour colour)
    {
        // Corners run anticlockwise as seen from +Z, so the face looks that way. The enlarged
        // cream copy behind it makes the border and is two-sided, to show from the land as well.
        Shape board = Face(colour, new(-3.3f, 0, 0), new(3.3f, 0, 0), new(3.3f, 1.5f, 0), new(0, 3, 0), new(-3.3f, 1.5f, 0));
        return (board.Paint(Palette.Cream).Scale(1.1f, 1.2f, 1).Move(0, -0.27f, -0.04f).TwoSided() + board
            + Emblems.Tent(Palette.Cream).Move(0, 1.25f, 0.04f)).Glow(0.5f).RotateX(-20);
    }
}
