using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Rides.BikeShapes;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The mountain bike: each bike leaves its own stall, takes one lap and rolls back into it.</summary>
public sealed class MountainBikeSet(Palette palette) : RideSet(Plan, palette, Plan.Site.Plot.Centre, Park, Palette.Brights[0])
{
    /// <summary>Ground for a trail over the ride's own hills.</summary>
    public static StationPlot Ground { get; } = new(new("mountain bike", -65, -74, 44, 32), Place.OnGround(-58, -58));

    private static readonly Mesh WheelMesh = Wheel(9).ToMesh(distant: Wheel(6));
    private static readonly Mesh[] Frames = PerSeat((_, paint) => Frame(paint));

    public static RideLayout Plan { get; } = new(
        Ground, QueueLine.Along((-66, -59.8f), (-47, -59.8f), (-47, -56.6f), (-58, -56.6f)), Place.OnGround(-69.5f, -59.5f))
    {
        CameraPoint = CampLayout.CameraPointFor(new(-65, 2, -82), 1.15f),
        AddFootprints = ground => ground.Obstacles.Add(Ground.Plot.Place.Rectangle(43, 33, z: -3.7f)),
    };

    public override SeatRig Seat(int index)
    {
        Node rear = Pieces.At(RearAxle, new Model(WheelMesh));
        Node front = Pieces.At(FrontAxle, new Model(WheelMesh));
        Node anchor = new() { LocalPosition = new(0, RiderHeight, 0) };
        Node bike = new() { new Model(Frames[index]), rear, front, anchor };
        float stepLength = BikeTrail.Length / BikeTrail.Steps;

        // Seats that fill one after the other are two lanes apart, for their riders may set off together.
        float lane = ((index * 2 % 5) - 2) / 2.7f;

        // The pose follows from the progress alone, so a bike that waits in its stall is left as it stands.
        float? posedAt = null;
        return new SeatRig(AtOrigin(bike), anchor, progress =>
        {
            if (progress == posedAt)
            {
                return;
            }

            posedAt = progress;
            float step = Ramp.Smooth(0.03f, 1, progress) * BikeTrail.Steps;
            (Vector3 behind, Vector3 ahead) = (Tyre(step + (RearAxle.Z / stepLength)), Tyre(step + (FrontAxle.Z / stepLength)));
            bike.LocalPosition = Vector3.Lerp(behind, ahead, RearAxle.Z / (RearAxle.Z - FrontAxle.Z));
            float lean = -BikeTrail.Turn(step) * 2.2f * float.SinPi(progress);
            bike.LocalRotation = Angles.Euler(Angles.PitchOf(ahead - behind), Angles.YawOf(ahead - behind),
                Math.Clamp(lean, -28, 28));
            rear.LocalRotation = front.LocalRotation =
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, step * stepLength / WheelRadius);
        });

        Vector3 Tyre(float step) => BikeTrail.Ridden(step, lane * BikeTrail.HalfWidth(step));
    }
}
