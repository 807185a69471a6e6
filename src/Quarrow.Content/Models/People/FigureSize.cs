namespace Quarrow.Content.Models.People;

/// <summary>
/// The measures of a person, for whoever models what people sit on, hold or stand at. A figure's origin is on the floor
/// between its feet, also while it sits, so an anchor for a rider goes <see cref="SeatHeight"/> below the seat's top.
/// </summary>
public static class FigureSize
{
    public const float Height = 4;

    /// <summary>The top of a log, chair, thwart or cart seat, straight above the origin. The knees reach 0.8 forward.</summary>
    public const float SeatHeight = 0.65f;

    /// <summary>The top of a table, desk or stove, whose edge is about 0.9 in front of the origin.</summary>
    public const float TableHeight = 1.5f;

    /// <summary>The top of a bike's or jet ski's saddle, straight above the origin.</summary>
    public const float SaddleHeight = 1.15f;

    public const float HipHeight = 1.28f;
    public const float Thigh = 0.58f;
    public const float Shin = 0.72f;
    public const float UpperArm = 0.5f;
    public const float Forearm = 0.55f;

    /// <summary>The left hand of a rider, from the origin; the right one mirrors it.</summary>
    public static Vector3 Handlebar => new(0.62f, 2.05f, 1.2f);

    /// <summary>The middle of the circle that a rider's feet pedal round, from the origin.</summary>
    public static Vector3 Crank => new(0, 0.45f, 0.35f);

    /// <summary>The left hand on a zipline's bar, from the origin; the right one mirrors it.</summary>
    public static Vector3 ZiplineBar => new(1, 4.05f, 0.4f);

    /// <summary>The left hip joint, from the middle of the hips. Left is +X.</summary>
    public static Vector3 Hip => new(0.3f, 0, 0);

    /// <summary>The left shoulder, from the middle of the hips.</summary>
    public static Vector3 Shoulder => new(0.62f, 0.95f, 0);

    /// <summary>Where the head turns, from the middle of the hips.</summary>
    public static Vector3 Neck => new(0, 1.2f, 0);

    /// <summary>The same point on the other side of the body.</summary>
    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };
}
