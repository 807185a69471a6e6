using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Game.Stations;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The mountain climb: up a rope pull by pull, and down it again in bounds once the climber holds still.</summary>
public sealed class MountainClimbSet(Palette palette) : RideSet(Plan, palette, Foot, ClimbShapes.Camp, Palette.Brights[4])
{
    private const int Pulls = 19, Bounds = 5;

    // The share of the face at which a climber's hands are on the summit.
    private const float Highest = 0.92f;

    /// <summary>The foot of the island's highest mountain.</summary>
    public static StationPlot Ground { get; } = new(new("mountain climb", -22, -68, 32, 20), Place.OnGround(-29, -58), ClimbShapes.Summit);

    private static readonly Mesh[] Ropes = PerSeat((seat, colour) => ClimbShapes.Rope(LaneOf(seat), colour));

    public static RideLayout Plan { get; } = new(
        Ground, QueueLine.Along((-23.5f, -65.5f), (-35, -65.5f), (-35, -62.5f), (-29, -62.5f)),
            Place.OnGround(-19, -67))
    {
        CameraPoint = CampLayout.CameraPointFor(new(-22, 12, -92), 2),
        SignPoint = new(-22, 9, -69),
        TapHeight = 14,
        AddFootprints = ground => ground.Obstacles.AddRange(
            Place.OnGround(-34, -72).Rectangle(7.5f, 10), Place.OnGround(-9.5f, -71).Rectangle(9, 12),
                Place.OnGround(-13, -62.5f).Rectangle(7, 2)),
    };

    private static Vector3 Foot => Ground.Crag!.Place.Position;

    public override SeatRig Seat(int index)
    {
        Node anchor = [];
        int lane = LaneOf(index);

        // The ropes close in towards the summit, so neighbours turn back at different heights.
        float highest = Highest - (Math.Abs(lane % 2) * 0.1f);
        float turn = RideKind.DagTirmanis.Turn.At;
        // The anchor's pose follows from the progress alone, so a climber who waits on the rope is left as they stand.
        float? posedAt = null;
        return new SeatRig(AtOrigin(Pieces.Still(Ropes[index]), anchor), anchor, progress =>
        {
            if (posedAt is { } posed && Bitwise.Same(posed, progress))
            {
                return;
            }

            posedAt = progress;
            (float up, float down) = (Ramp.Linear(0.03f, turn - 0.02f, progress), Ramp.Linear(turn, 0.99f, progress));
            float share = highest * (InStages(up, Pulls, 0.6f) - InStages(down, Bounds, 0.9f));
            float kick = MathF.Abs(float.SinPi(down * Bounds));
            Place hold = ClimbShapes.OnRoute(lane, share);
            anchor.LocalPosition = hold.ToWorld(new Vector3(0, kick, 1.15f + (kick * 1.6f)));
            anchor.LocalRotation = Angles.Euler((ClimbShapes.Slope - 9 - (kick * 20)) * Ramp.Linear(-0.03f, 0.03f, share),
                hold.Yaw + 180, 0);
        })
        {
            End = Place.OnGround(Foot.X + (lane * 3.1f), -70),
        };
    }

    /// <summary>Goes from 0 to 1 like the share, but slows between its stages.</summary>
    private static float InStages(float share, int stages, float pause) =>
        share - (pause * float.SinPi(share * stages * 2) / (MathF.Tau * stages));
}
