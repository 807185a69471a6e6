using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Rides;
using Quarrow.Game.Stations;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Rides.BungeeShapes;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The bungee: a hoist takes the jumper up, who dives, bounces head down and is dropped feet first on the cushion.</summary>
public sealed class BungeeSet(Palette palette) : RideSet(Plan, palette, Foot, Gantry, Colour.Hex(0xE8405F))
{
    private const float LaneWidth = 3.4f;
    private const float HoistRest = 0.35f;
    private const float Release = 0.92f;

    // Not quite upside down, or the camera above would see little but soles.
    private const float HeadDown = 154;

    // Heights of the jumper's middle: where the cord holds it at rest, and where it is let go.
    private const float Hanging = 9.2f, Lowered = 5.6f;

    /// <summary>Below a sheer cliff.</summary>
    public static StationPlot Ground { get; } = new(new("bungee", 117, -75, 30, 30), Place.OnGround(108, -60), BungeeShapes.Cliff);

    private static readonly float Leap = RideKind.BungeeJumping.Turn.At;
    private static readonly Vector3 Middle = new(0, FigureSize.Height / 2, 0);
    private static readonly Mesh[] Hoists = PerSeat((_, paint) => Hoist(paint));
    private static readonly Mesh[] Booms = PerSeat((_, paint) => Boom(paint));
    private static readonly Mesh[] SlackCords = PerSeat((_, paint) => SlackCord(paint));

    public static RideLayout Plan { get; } = new(
        Ground, QueueLine.Along((112, -61.7f), (101.5f, -61.7f), (101.5f, -58.8f), (108, -58.8f)),
            Place.OnGround(118, -61.5f))
    {
        CameraPoint = CampLayout.CameraPointFor(new(113.5f, 11, -79), 1.4f),
        SignPoint = new(114, 9, -68),
        TapHeight = 22,
        AddFootprints = ground => ground.Obstacles.Add(Place.OnGround(115, -71.3f).Rectangle(27, 16)),
    };

    private static Vector3 Foot => Ground.Crag!.Place.Position;

    public override SeatRig Seat(int index)
    {
        Node anchor = new() { LocalPosition = -Middle };
        Node body = [anchor];
        Node hoist = new() { new Model(Hoists[index]) };
        Line cord = new() { Colour = ColourOf(index) };
        Node rope = new() { cord };
        Node slack = Pieces.At(BoomTip, new Model(SlackCords[index]) { CastsShadow = false });
        Node lane = [Pieces.Still(Booms[index]), hoist, body, rope, slack];
        lane.LocalPosition = new Vector3(LaneOf(index) * LaneWidth, 0, 0);
        return new SeatRig(AtOrigin(lane), anchor, progress =>
        {
            float raised = Ramp.Smooth(0.05f, Leap - 0.01f, progress) - Ramp.Smooth(0.5f, 0.85f, progress);
            hoist.LocalPosition = Perch with { Y = float.Lerp(HoistRest, Perch.Y, raised) };
            body.LocalPosition = progress <= Leap ? hoist.LocalPosition + Middle : Flight(progress);
            float dangling = Ramp.Smooth(0.36f, 0.5f, progress) * Ramp.Smooth(Release, 0.75f, progress);
            float pitch = (HeadDown * Ramp.Smooth(Leap + 0.01f, 0.33f, progress))
                + ((360 - HeadDown) * Ramp.Smooth(Release, 0.985f, progress));
            body.LocalRotation = Angles.Euler(pitch, 0, dangling * 13 * float.SinPi((progress * 9) + index))
                * Angles.Euler(0, 180 * (Ramp.Smooth(0.28f, 0.42f, progress) + Ramp.Smooth(0.84f, 0.96f, progress)), 0);

            // The cord's end drops to the ankles as the jump begins, and whips back up when it is let go.
            float tied = Ramp.Linear(Leap, Leap + 0.015f, progress) - Ramp.Smooth(Release, Release + 0.04f, progress);
            cord.From = lane.ToWorld(BoomTip);
            cord.To = Vector3.Lerp(cord.From - Vector3.UnitY, anchor.Position, tied);
            cord.Width = float.Lerp(0.42f, 0.17f, Ramp.Linear(8, 20, Vector3.Distance(cord.From, cord.To)));

            // The coils are wound in for the jump, and let down again after it.
            float hung = Ramp.Smooth(Leap, Leap - 0.05f, progress) + Ramp.Smooth(Release, 1, progress);
            float bounce = 1 + (0.1f * float.SinPi((float)(Engine.Time % 2) + (index * 0.7f)));
            slack.Active = hung > 0;
            slack.LocalScale = new Vector3(1, Math.Max(hung, 0.05f) * bounce, 1);
        })
        {
            Rope = rope,
            End = Plan.End.ToWorld(Place.Local(LaneOf(index) * 1.4f, 0)),
        };
    }

    /// <summary>Where the jumper's middle is after the leap.</summary>
    private static Vector3 Flight(float progress)
    {
        const float Spring = 0.05f, Bounces = 3.5f;
        float outward = Ramp.Linear(Leap, 0.34f, progress);
        float hop = 1.2f * Ramp.Smooth(Leap, Leap + Spring, progress);
        float time = Ramp.Linear(Leap + Spring, Release, progress);

        // The first fall is from far above the resting height, but the cord stops it well short of as far below.
        float swing = float.CosPi(time * Bounces * 2) * MathF.Exp(-2.3f * time);
        float reach = Perch.Y + Middle.Y + hop - Hanging;
        float height = Hanging + (reach * (swing + (0.65f * MathF.Pow(Math.Min(swing, 0), 2))) * Ramp.Smooth(1, 0.7f, time));
        height = float.Lerp(height, Lowered, Ramp.Smooth(0.72f, Release, progress));
        float dropped = Ramp.Linear(Release, 1, progress);
        height = float.Lerp(height, CushionHeight + Middle.Y, dropped * dropped);
        float sway = 1.3f * float.SinPi(Ramp.Linear(0.34f, Release, progress) * 3) * (1 - time);
        return new Vector3(0, height, float.Lerp(Perch.Z, BoomTip.Z, outward) + sway);
    }
}
