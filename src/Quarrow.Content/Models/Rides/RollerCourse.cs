using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Models.Rides;

/// <summary>
/// The line of the roller ride's rails at one look level, about the middle of its plot. Distances count from where riders get on.
/// </summary>
public sealed class RollerCourse
{
    /// <summary>From one cart to the next when they touch.</summary>
    public const float CartPitch = 3.5f;

    /// <summary>The Z of the straight along the platform.</summary>
    public const float PlatformLane = 10;

    private const int Samples = 240;
    private const int FirstLevelWithLoop = 3;
    private const float LoopRadius = 5.6f;
    private const float Floor = 0.5f;

    private readonly Vector3[] points;
    private readonly Quaternion[] frames;
    private readonly float[] times = new float[Samples + 1];

    public RollerCourse(int level)
    {
        (Vector3 Point, Vector3 Up)[] knots = [.. Knots(level)];
        Vector3[] line = Curves.Through([.. knots.Select(knot => knot.Point)], 8, closed: true);
        Vector3[] ups = Curves.Through([.. knots.Select(knot => knot.Up)], 8, closed: true);
        float[] reached = new float[line.Length];
        for (int i = 1; i < line.Length; i++)
        {
            reached[i] = reached[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        }

        Length = reached[^1];
        float[] even = [.. Enumerable.Range(0, Samples).Select(i => IndexOf(reached, Length * i / Samples))];
        points = [.. even.Select(index => Between(line, index))];
        frames = [.. even.Select((index, i) => Frame(i, Between(ups, index)))];
        int crest = Array.IndexOf(points, points[..(Samples / 3)].MaxBy(point => point.Y));
        Crest = Length * crest / Samples;
        for (int i = 0; i < Samples; i++)
        {
            times[i + 1] = times[i] + (Length * i / Samples < Exit ? 1 / Speed(i, crest) : 0);
        }
    }

    public float Length { get; }

    /// <summary>The top of the lift.</summary>
    public float Crest { get; }

    /// <summary>Where riders get off: behind the four other carts, should they all be waiting.</summary>
    public float Exit => Length - (4 * CartPitch);

    public (Vector3 Position, Quaternion Rotation) At(float distance)
    {
        float index = ((distance / Length) + 2) * Samples;
        (int from, int to) = ((int)index % Samples, ((int)index + 1) % Samples);
        return (Vector3.Lerp(points[from], points[to], index % 1), Quaternion.Slerp(frames[from], frames[to], index % 1));
    }

    /// <summary>A point given in the frame of a cart at a distance.</summary>
    public Vector3 Beside(float distance, float x, float y)
    {
        (Vector3 position, Quaternion rotation) = At(distance);
        return position + Vector3.Transform(new Vector3(x, y, 0), rotation);
    }

    /// <summary>How far a cart has come after a share of its running time.</summary>
    public float DistanceAfter(float share) => Math.Min(Exit, IndexOf(times, share * times[^1] * 0.9999f) * Length / Samples);

    private static IEnumerable<(Vector3 Point, Vector3 Up)> Knots(int level)
    {
        float top = 6 + (2.2f * level);
        Vector3[] outward =
        [
            new(0, Floor, PlatformLane), new(6, Floor, PlatformLane), new(13, 0.08f * top, 9.6f), new(19, 0.25f * top, 5.5f),
            new(20.6f, 0.48f * top, -2), new(19.4f, 0.73f * top, -9), new(14, 0.94f * top, -13), new(8, top, -13.5f),
            new(2.5f, 0.72f * top, -13.5f), new(-3, 0.3f * top, -13.5f), new(-9, 0.26f * top, -13.5f), new(-15, 0.5f * top, -13.2f),
            new(-19.8f, 0.56f * top, -10), new(-18, 0.45f * top, -5.6f), new(-12, 0.2f * top, -5.8f),
        ];
        Vector3[] homeward =
        [
            new(8.5f, 1.3f, -4.4f), new(13.4f, 2.2f, -2.6f), new(13.6f, 2.4f, 2), new(8, 1.2f, 3.6f), new(1, 0.8f, 3.4f),
            new(-6, 1.6f + (0.3f * level), 3), new(-12.5f, 1, 2.4f), new(-18, 0.9f, 2.6f), new(-21, 0.7f, 6.2f),
            new(-18, Floor, 9.7f), new(-12, Floor, PlatformLane), new(-6, Floor, PlatformLane),
        ];
        IEnumerable<(Vector3, Vector3)> middle = level < FirstLevelWithLoop
            ? Upright(new(-6, 1.2f, -6), new(1, 2 + level, -5.4f))
            : Upright(new Vector3(-6.5f, 1.1f, -7)).Concat(Enumerable.Range(0, 9).Select(LoopKnot));
        return Upright(outward).Concat(middle).Concat(Upright(homeward));

        static IEnumerable<(Vector3, Vector3)> Upright(params Vector3[] run) => run.Select(point => (point, Vector3.UnitY));

        // The loop drifts sideways by more than a cart's width, so that its way out clears its way in.
        static (Vector3, Vector3) LoopKnot(int i)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 8);
            Vector3 up = new(-sin, cos, 0);
            return (new Vector3(-1.5f + (i * 0.4f), LoopRadius + 0.9f, -7.4f + (i * 0.45f)) - (up * LoopRadius), up);
        }
    }

    private static float IndexOf(float[] rising, float value)
    {
        int found = Array.BinarySearch(rising, value);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, rising.Length - 1);
        return next - 1 + Ramp.Linear(rising[next - 1], rising[next], value);
    }

    private static Vector3 Between(Vector3[] run, float index) => Vector3.Lerp(run[(int)index], run[(int)index + 1], index % 1);

    private Vector3 Point(int i) => points[(i + Samples) % Samples];

    private Quaternion Frame(int i, Vector3 up)
    {
        Vector3 forward = Vector3.Normalize(Point(i + 1) - Point(i - 1));
        Vector3 side = Vector3.Normalize(Vector3.Cross(up, forward));
        float bend = Vector3.Dot(Point(i + 4) + Point(i - 4) - (2 * Point(i)), side);
        float bank = Math.Clamp(bend * 0.24f, -0.6f, 0.6f) * Ramp.Smooth(0.7f, 2.2f, Point(i).Y) * Ramp.Smooth(0.8f, 1, up.Y);
        Matrix4x4 basis = Matrix4x4.Identity;
        (basis.X, basis.Y, basis.Z) = (new(side, 0), new(Vector3.Cross(forward, side), 0), new(forward, 0));
        return Quaternion.CreateFromRotationMatrix(basis) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -bank);
    }

    // Hauled up the lift, then as fast as it has fallen, and braked into the platform. Only the proportions matter.
    private float Speed(int i, int crest)
    {
        float distance = Length * i / Samples;
        float free = i < crest ? 10 : MathF.Sqrt(100 + (30 * Math.Max(0, points[crest].Y - points[i].Y)));
        return Math.Min(free, MathF.Sqrt(9 + (26 * Math.Min(distance, Exit - distance))));
    }
}
