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

    // What each vessel's neighbours ask of it, gathered once a picture in the order of the running list, so that a vessel looks
    // over one short array and not over every other vessel's objects. The rules stand still while a picture is prepared, so
    // only where a vessel lies changes during it, and each writes that into its own slot as it notes it.
    private static Neighbour[] fleet = [];
    private static int fleetSize;
    private static long fleetPicture = -1;

    private double lastDrawn;

    // Where it lies, or null under way. Noted once a frame, since every neighbour asks.
    private Vector3? parkedAt;

    // Its place in the fleet of the picture noted beside it.
    private int slot;
    private long slotPicture = -1;

    /// <summary>Whether it stops at a mooring of its own, where it must lie exactly.</summary>
    public required bool HasBerth { get; init; }

    private NavAgent Agent => agent;

    protected override void BeforeDraw()
    {
        float seconds = Math.Min(0.1f, (float)(Engine.Time - lastDrawn));
        lastDrawn = Engine.Time;
        if (slotPicture != Engine.Pictures || fleetPicture != Engine.Pictures)
        {
            GatherFleet();
        }

        parkedAt = fleet[slot].ParkedAt = agent.Enabled ? null : Node.Position;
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

        ReadOnlySpan<Neighbour> all = fleet.AsSpan(0, fleetSize);
        (Vector3 here, Quaternion toLocal) = (agent.Node.Position, Quaternion.Conjugate(agent.Node.Rotation));
        (float aside, bool earlier) = (0, true);
        for (int i = 0; i < all.Length; i++)
        {
            earlier &= i != slot;
            if (i != slot && all[i] is { UnderWay: true } other)
            {
                var apart = Vector3.Transform(here - other.Position, toLocal);
                bool overtakes = earlier && Vector3.Dot(agent.Velocity, other.Velocity) > 0;
                float side = MathF.Abs(apart.X) > 0.3f ? MathF.Sign(apart.X) : overtakes ? 1 : -1;
                aside += side * Math.Max(0, Lane - MathF.Abs(apart.X)) / 2 * Ramp.Linear(22, 10, MathF.Abs(apart.Z));
            }
        }

        return Vector3.UnitX * aside * Ramp.Linear(5, 16, Vector3.Distance(here, agent.Destination));
    }

    private Vector3 Crowding(Vector3 place)
    {
        ReadOnlySpan<Neighbour> all = fleet.AsSpan(0, fleetSize);
        Quaternion toLocal = Quaternion.Conjugate(agent.Node.Rotation);
        float reach = Room.LengthSquared();
        Vector3 push = Vector3.Zero;
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].ParkedAt is not { } other || Vector3.DistanceSquared(place, other) > reach || i == slot)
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

    private static void GatherFleet()
    {
        ReadOnlySpan<DriftsClear> all = Engine.Stage.RunningNow<DriftsClear>();
        if (fleet.Length < all.Length)
        {
            fleet = new Neighbour[Math.Max(all.Length, 2 * fleet.Length)];
        }

        for (int i = 0; i < all.Length; i++)
        {
            DriftsClear each = all[i];
            NavAgent other = each.Agent;
            bool underWay = other.Enabled && other.Velocity != Vector3.Zero;
            fleet[i] = new Neighbour(each.parkedAt, underWay, underWay ? other.Node.Position : default, other.Velocity);
            (each.slot, each.slotPicture) = (i, Engine.Pictures);
        }

        (fleetSize, fleetPicture) = (all.Length, Engine.Pictures);
    }

    /// <summary>Where a vessel lies, or whether it is under way, where and how fast.</summary>
    private record struct Neighbour(Vector3? ParkedAt, bool UnderWay, Vector3 Position, Vector3 Velocity);
}
