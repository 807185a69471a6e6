/*
 * Gives a ride a row of pennants that grows with the look level, and seats that circle the plot's
 * middle once as progress goes from 0 to 1.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>A round course with a pennant for each look level.</summary>
public abstract class PlainRide(RideLayout layout, Palette palette) : RideSet(layout, palette)
{
    private readonly Mesh pennant = Fittings.Pennant(6, palette.Accent).ToMesh();

    public override Node Look(int level) => [.. Enumerable.Range(0, level)
        .Select(i => Pieces.At(Layout.Site.Plot.Centre + new Vector3(i - 2, 0, 0), new Model(pennant) { Still = true }))];

    public override SeatRig Seat(int index)
    {
        Node anchor = [];
        return new SeatRig(anchor, anchor, progress =>
        {
            // A quarter turn more than the angle on the circle, so that the rider faces along it
            // and not outwards.
            anchor.Yaw = (progress * 360) + 90;
            // Seats 0 to 4 ride at 3 to 7 from the middle, each on its own circle.
            anchor.Position = new Place(Layout.Site.Plot.Centre, progress * 360).ToWorld(new Vector3(0, 0, 3 + index));
        });
    }
}
