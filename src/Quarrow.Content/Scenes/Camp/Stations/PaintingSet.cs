/*
 * Sets up the painters' lawn with its plot, queue, lamps and easels, where each seat's movement is
 * the Paint of its own PaintedCanvas, so progress brushes the picture while the painter's anchor
 * stays still.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The painters' lawn.</summary>
public sealed class PaintingSet(Palette palette) : RideSet(Plan, (level, near) => StudioShapes.Look(level, palette, near))
{
    /// <summary>A lawn above the swimming cove.</summary>
    public static StationPlot Ground { get; } = new(new("painting", 51, 7, 26, 18), Place.OnGround(38, 12, -90));

    private static readonly Place Middle = Ground.Plot.Place;

    // The painter stands to one side, so that the picture shows.
    private static readonly Place Painter = Place.Local(-2.3f, 0.75f, 122);
    /// <summary>
    /// One entry for each seat number: the first is nearest the middle, the others go left and
    /// right by turns, and z alternates from neighbour to neighbour.
    /// </summary>
    private static readonly (float X, float Z)[] Easels = [(1, -0.4f), (-4, 0.9f), (6, 0.9f), (-8.8f, -0.4f), (10.8f, -0.4f)];

    /// <summary>
    /// One mesh for all seats of the set. It leaves the picture out, as Seat adds a PaintedCanvas
    /// for that.
    /// </summary>
    private readonly Mesh easel = StudioShapes.Easel(palette.WoodDark, palette.Wood, Shape.Empty).ToMesh();

    public static RideLayout Plan { get; } = new(
        Ground, QueueLine.Along((46, 13.8f), (47, 14.7f), (62.5f, 14.7f), (64, 11), (56, 11)), Place.OnGround(44, 11))
    {
        CameraPoint = CampLayout.CameraPointFor(Middle.ToWorld(new Vector3(0, 9, -1)), 1.1f),
        AddFootprints = ground => ground.Obstacles.Add(Middle.Rectangle(25, 11.4f, z: -3.3f)),
    };

    public override Node Common() => Lamps(Middle, 12, new(-8, 5, 2), new(8, 5, 2), new(0, 7, -1));

    public override SeatRig Seat(int index)
    {
        (float x, float z) = Easels[index];
        Node root = Middle.ToWorld(Place.Local(x, z, -8)).ToNode("Seat");
        root.Add(Still(easel));
        PaintedCanvas canvas = root.Add(new PaintedCanvas(index)
        {
            LocalPosition = StudioShapes.Canvas,
            LocalRotation = Angles.Euler(-StudioShapes.Lean, 0, 0),
        });
        return new SeatRig(root, root.Add(Painter.ToNode()), canvas.Paint)
        {
            // Measured on the lawn, without the easel's turn of -8. At z 3.6 it is clear of the
            // footprint, which ends at 2.4 (11.4 / 2 - 3.3).
            End = Middle.ToWorld(Place.Local(x + Painter.Position.X, 3.6f)),
        };
    }
}
