using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Rides;
using Quarrow.Game.Stations;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Rides.ZiplineShapes;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The zipline: a bar comes down to the rider, who is towed up the crag, swung round the wheel and let go.</summary>
public sealed class ZiplineSet(Palette palette) : RideSet(Plan, palette, Foot, Course, Colour.Hex(0x3560E0))
{
    private const float LetGo = 0.56f;
    private const float Stop = 0.92f;
    private const float StowSeconds = 0.18f;

    /// <summary>Below a crag at the back left.</summary>
    public static StationPlot Ground { get; } = new(new("zipline", 24, -74, 44, 32), Place.OnGround(33, -58), ZiplineShapes.Crag);

    private static readonly Mesh[] Trolleys = PerSeat((_, paint) => Trolley(paint));
    private static readonly Mesh[] Helmets = PerSeat(Helmet);

    public static RideLayout Plan { get; } = new(
        Ground, QueueLine.Along((10.5f, -60.6f), (29.5f, -60.6f)), Place.OnGround(38, -60.5f))
    {
        CameraPoint = CampLayout.CameraPointFor(new(24, 7, -86), 1.5f),
        SignPoint = new(28, 8, -72),
        TapHeight = 12,
        AddFootprints = ground => ground.Obstacles.Add(Ground.Plot.Place.Rectangle(44, 32, z: -4)),
    };

    private static Vector3 Foot => Ground.Crag!.Place.Position;

    public override Node Common() => AtOrigin(new Node { new ZipCable() });

    public override SeatRig Seat(int index)
    {
        Node anchor = new() { LocalPosition = new Vector3(0, -Strap, 0) - (FigureSize.ZiplineBar with { X = 0 }) };
        Node hanger = [anchor];
        Node trolley = new() { new Model(Trolleys[index]) };
        ZipLoad load = hanger.Attach(new ZipLoad());
        float grab = RideKind.Zipline.Turn.At;
        double lastRidden = double.MinValue;
        return new SeatRig(AtOrigin(Pieces.Still(Helmets[index]), hanger, trolley), anchor, progress =>
        {
            float towed = MathF.Pow(Ramp.Linear(grab + 0.02f, LetGo, progress), 1.25f);
            float run = Ramp.Linear(LetGo, 1, progress);

            // It leaves the wheel at the tow's speed, gathers pace and brakes to a stop.
            load.Share = Stop * (Ramp.Smooth(0, 1, run) + (0.9f * run * (1 - run) * (1 - run)));
            hanger.LocalPosition = run > 0 ? ZipCable.At(load.Share) : Curves.At(Tow, towed);
            Vector3 heading = run > 0 ? RunEnd - Tow[^1] : Curves.At(Tow, towed + 0.04f) - Curves.At(Tow, towed - 0.04f);
            float swing = (14 * float.SinPi(run * 2)) + (9 * float.SinPi(towed * 3) * (1 - towed));
            hanger.LocalRotation = Angles.Euler(swing, Angles.YawOf(heading),
                -16 * float.SinPi(Ramp.Linear(LetGo - 0.1f, LetGo + 0.06f, progress)));

            // The trolley folds out of the housing at the start, and into the other one after the rider has let go.
            if (progress > 0)
            {
                (trolley.LocalRotation, lastRidden) = (hanger.LocalRotation, Engine.Time);
            }

            float stowed = (float)Math.Min(1, (Engine.Time - lastRidden) / StowSeconds);
            trolley.LocalPosition = progress > 0 ? hanger.LocalPosition : ZipCable.At(float.Lerp(Stop, 1, stowed));
            float size = progress > 0 ? Ramp.Smooth(grab / 2, grab, progress) : 1 - stowed;
            trolley.LocalScale = new Vector3(Math.Max(size, 0.01f));
        });
    }
}
