using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Models.Vehicles;

/// <summary>
/// Lets a parked jet ski's model float clear of its neighbours, because a wave of them stops in much the same place. The
/// vehicle itself stays where the rules left it, and the model returns to it under way.
/// </summary>
/// <param name="agent">What moves the vehicle; it is off while parked.</param>
internal sealed class DriftsClear(NavAgent agent) : Component
{
    private const float DriftSpeed = 9;

    private static readonly Vector3 Room = new(3.6f, 1, 6.6f);

    // It is parked facing the beach, so there is little water ahead.
    private static readonly Vector3 LeastOffset = new(-9, 0, -16);
    private static readonly Vector3 GreatestOffset = new(9, 0, 1.5f);

    private double lastDrawn;

    private bool IsParked => !agent.Enabled;

    protected override void BeforeDraw()
    {
        float seconds = Math.Min(0.1f, (float)(Engine.Time - lastDrawn));
        lastDrawn = Engine.Time;
        Vector3 drift = IsParked ? Crowding() * DriftSpeed : -Node.LocalPosition;
        Node.LocalPosition = Vector3.Clamp(Node.LocalPosition + (drift * seconds), LeastOffset, GreatestOffset);
    }

    private Vector3 Crowding()
    {
        IReadOnlyList<DriftsClear> all = Engine.Stage.Running<DriftsClear>();
        Quaternion toLocal = Quaternion.Conjugate(agent.Node.Rotation);
        Vector3 push = Vector3.Zero;
        for (int i = 0; i < all.Count; i++)
        {
            // The small bias parts two that lie exactly in line.
            Vector3 apart = (Vector3.Transform(Node.Position - all[i].Node.Position, toLocal) / Room) + new Vector3(0.01f, 0, 0);
            if (all[i] != this && all[i].IsParked && apart.LengthSquared() < 1)
            {
                push += Vector3.Normalize(apart) - apart;
            }
        }

        return push;
    }
}
