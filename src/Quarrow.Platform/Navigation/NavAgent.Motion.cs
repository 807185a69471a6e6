namespace Quarrow.Platform.Navigation;

// Following the path. The position keeps exactly to it; only the heading is smoothed.
public sealed partial class NavAgent
{
    private const float LookAheadSeconds = 0.15f;
    private const float TurnEasing = 14;
    private const float Creep = 0.8f;

    private int nextCorner;
    private float remaining;
    private float speed;

    /// <summary>Its top speed, in units a second.</summary>
    public float MaxSpeed { get; set; } = 8;

    /// <summary>The speed gained or lost in a second. The default suits a person; a boat takes about 10.</summary>
    public float Acceleration { get; set; } = 60;

    /// <summary>Its fastest turn, in degrees a second. The default suits a person; a boat takes about 120.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>Whether it moves like a vehicle: it slows down until it faces the way, and keeps a pitch given to it.</summary>
    public bool Steers { get; set; }

    /// <summary>How far it may stray from the shortest way so as not to walk in file with others.</summary>
    public float Spread { get; set; }

    /// <summary>How far short of the path's end it stops. With 0 it lands exactly.</summary>
    public float EndReachedDistance { get; set; }

    /// <summary>Its motion in the last frame, in units a second; zero while it stands, is off or cannot move.</summary>
    public Vector3 Velocity { get; private set; }

    private void Advance(float seconds)
    {
        bool finished = !HasPath || nextCorner == corners.Count || (EndReachedDistance > 0 && remaining <= EndReachedDistance);
        if (finished)
        {
            (Velocity, speed, ReachedEndOfPath) = (Vector3.Zero, 0, HasPath && !mustSearch);
            return;
        }

        Vector3 from = Node.Position;
        float offCourse = Turn(Ahead(from, 0.3f + (speed * LookAheadSeconds)).Point - from, seconds);
        float braking = MathF.Sqrt(2 * Acceleration * MathF.Max(remaining - EndReachedDistance, 0));
        float wanted = MaxSpeed * (Steers ? MathF.Max(MathF.Cos(float.DegreesToRadians(offCourse)), 0) : 1);
        speed += Math.Clamp(wanted - speed, -2 * Acceleration * seconds, Acceleration * seconds);
        speed = MathF.Max(MathF.Min(speed, braking), MathF.Min(Creep, MaxSpeed));

        (Vector3 to, nextCorner) = Ahead(from, speed * seconds);
        remaining -= speed * seconds;
        Node.Position = to;
        Velocity = seconds > 0 ? (to - from) / seconds : Vector3.Zero;
    }

    // The point that far along the path, and the corner that comes after it.
    private (Vector3 Point, int Corner) Ahead(Vector3 point, float distance)
    {
        for (int corner = nextCorner; corner < corners.Count; corner++)
        {
            float leg = Vector3.Distance(point, corners[corner]);
            if (leg > distance)
            {
                return (point + ((corners[corner] - point) * (distance / leg)), corner);
            }

            (point, distance) = (corners[corner], distance - leg);
        }

        return (point, corners.Count);
    }

    // Returns the degrees still to turn.
    private float Turn(Vector3 heading, float seconds)
    {
        if (heading.LengthSquared() < 1e-4f)
        {
            return 0;
        }

        Vector3 forward = Node.Forward;
        float yaw = Angles.YawOf(forward);
        float wanted = Angles.Between(yaw, Angles.YawOf(heading));
        float turn = Math.Clamp(wanted * MathF.Min(1, TurnEasing * seconds), -TurnSpeed * seconds, TurnSpeed * seconds);
        Node.Rotation = Angles.Euler(Steers ? Angles.PitchOf(forward) : 0, yaw + turn, 0);
        return wanted - turn;
    }
}
