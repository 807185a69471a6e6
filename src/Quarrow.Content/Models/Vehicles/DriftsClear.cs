using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Models.Vehicles;

/// <summary>
/// Lets a vessel's model give way to others under way, and a parked jet ski's float clear of its neighbours, because a wave
/// of them stops in much the same place. The vehicle itself stays where the rules put it.
/// </summary>
/// <param name="agent">What moves the vehicle; it is off while parked.</param>
internal sealed class DriftsClear(NavAgent agent) : Component
{
    private const float DriftSpeed = 9;
    private const float SwerveRate = 3;
    private const float Lane = 6.5f;

    private static readonly Vector3 Room = new(3.6f, 1, 6.6f);

    // It is parked facing the beach, so there is little water ahead.
    private static readonly Vector3 LeastOffset = new(-9, 0, -16);
    private static readonly Vector3 GreatestOffset = new(9, 0, 1.5f);

    private double lastDrawn;

    // Where it lies, or null under way. Noted once a frame, since every neighbour asks.
    private Vector3? parkedAt;

    /// <summary>Whether it stops at a mooring of its own, where it must lie exactly.</summary>
    public required bool HasBerth { get; init; }

    private NavAgent Agent => agent;

    protected override void BeforeDraw()
    {
        float seconds = Math.Min(0.1f, (float)(Engine.Time - lastDrawn));
        lastDrawn = Engine.Time;
        parkedAt = agent.Enabled ? null : Node.Position;
        Vector3 drift = parkedAt is { } place && !HasBerth
            ? Crowding(place) * DriftSpeed
            : (Swerve() - Node.LocalPosition) * SwerveRate;
        Node.LocalPosition = Vector3.Clamp(Node.LocalPosition + (drift * seconds), LeastOffset, GreatestOffset);
    }

    // Each of two that meet takes half of the room they lack. It dies away on the way in to a mooring.
    private Vector3 Swerve()
    {
        if (agent.Velocity == Vector3.Zero)
        {
            return Vector3.Zero;
        }

        ReadOnlySpan<DriftsClear> all = Engine.Stage.RunningNow<DriftsClear>();
        (Vector3 here, Quaternion toLocal) = (agent.Node.Position, Quaternion.Conjugate(agent.Node.Rotation));
        (float aside, bool earlier) = (0, true);
        foreach (DriftsClear each in all)
        {
            earlier &= each != this;
            if (each != this && each.Agent is { Enabled: true } other && other.Velocity != Vector3.Zero)
            {
                var apart = Vector3.Transform(here - other.Node.Position, toLocal);
                bool overtakes = earlier && Vector3.Dot(agent.Velocity, other.Velocity) > 0;
                float side = MathF.Abs(apart.X) > 0.3f ? MathF.Sign(apart.X) : overtakes ? 1 : -1;
                aside += side * Math.Max(0, Lane - MathF.Abs(apart.X)) / 2 * Ramp.Linear(22, 10, MathF.Abs(apart.Z));
            }
        }

        return Vector3.UnitX * aside * Ramp.Linear(5, 16, Vector3.Distance(here, agent.Destination));
    }

    private Vector3 Crowding(Vector3 place)
    {
        ReadOnlySpan<DriftsClear> all = Engine.Stage.RunningNow<DriftsClear>();
        Quaternion toLocal = Quaternion.Conjugate(agent.Node.Rotation);
        float reach = Room.LengthSquared();
        Vector3 push = Vector3.Zero;
        foreach (DriftsClear each in all)
        {
            if (each.parkedAt is not { } other || Vector3.DistanceSquared(place, other) > reach || each == this)
            {
                continue;
            }

            // The small bias parts two that lie exactly in line.
            Vector3 apart = (Vector3.Transform(place - other, toLocal) / Room) + new Vector3(0.01f, 0, 0);
            if (apart.LengthSquared() < 1)
            {
                push += Vector3.Normalize(apart) - apart;
            }
        }

        return push;
    }
}
