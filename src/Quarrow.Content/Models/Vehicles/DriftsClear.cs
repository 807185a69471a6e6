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

    // The fleet that it was last listed in, and its place there.
    private Fleet? fleet;
    private int slot = -1;

    /// <summary>Whether it stops at a mooring of its own, where it must lie exactly.</summary>
    public required bool HasBerth { get; init; }

    private NavAgent Agent => agent;

    // The list is laid out again as it is next needed, and holds no vessel of a scene that has gone.
    protected override void OnDisable() => fleet?.Unlist();

    protected override void BeforeDraw()
    {
        float seconds = Math.Min(0.1f, (float)(Engine.Time - lastDrawn));
        lastDrawn = Engine.Time;
        parkedAt = agent.Enabled ? null : Node.Position;
        fleet?.Note(this);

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
        Fleet all = Engine.Stage.Shared<Fleet>();
        all.List(Engine.Stage.RunningNow<DriftsClear>());
        Quaternion toLocal = Quaternion.Conjugate(agent.Node.Rotation);
        float reach = Room.LengthSquared();
        Vector3 push = Vector3.Zero;
        for (int i = 0; i < all.Count; i++)
        {
            Vector4 lying = all.Places[i];
            var other = new Vector3(lying.X, lying.Y, lying.Z);
            if (lying.W == 0 || Vector3.DistanceSquared(place, other) > reach || i == slot)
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

    /// <summary>
    /// Where each running one lies, in the order of the stage's running list, with W 1 if it is parked and 0 under way: a
    /// parked one looks at all the others in each picture, and these lie close together where the vessels lie far apart.
    /// </summary>
    private sealed class Fleet
    {
        private DriftsClear?[] listed = [];

        public Vector4[] Places { get; private set; } = [];

        public int Count { get; private set; }

        /// <summary>Lays the list out afresh for the running ones as they stand, unless it already is.</summary>
        public void List(ReadOnlySpan<DriftsClear> all)
        {
            bool same = Count == all.Length;
            for (int i = 0; same && i < all.Length; i++)
            {
                same = listed[i] == all[i];
            }

            if (same)
            {
                return;
            }

            Unlist();
            if (listed.Length < all.Length)
            {
                (listed, Places) = (new DriftsClear?[all.Length * 2], new Vector4[all.Length * 2]);
            }

            for (; Count < all.Length; Count++)
            {
                (listed[Count], all[Count].fleet, all[Count].slot) = (all[Count], this, Count);
                Places[Count] = Where(all[Count]);
            }
        }

        /// <summary>Notes where one lies now, if it is listed.</summary>
        public void Note(DriftsClear vessel)
        {
            if ((uint)vessel.slot < (uint)Count && listed[vessel.slot] == vessel)
            {
                Places[vessel.slot] = Where(vessel);
            }
        }

        private static Vector4 Where(DriftsClear vessel) => vessel.parkedAt is { } at ? new Vector4(at, 1) : Vector4.Zero;

        /// <summary>Empties the list, and tells each vessel in it that it is no longer listed.</summary>
        public void Unlist()
        {
            for (int i = 0; i < Count; i++)
            {
                (listed[i]!.fleet, listed[i]!.slot, listed[i]) = (null, -1, null);
            }

            Count = 0;
        }
    }
}
