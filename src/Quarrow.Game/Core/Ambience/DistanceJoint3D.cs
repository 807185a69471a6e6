using Quarrow.Platform.Physics;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Holds a body at a distance from an anchor, and lets it swing round it.</summary>
/// <param name="body">What swings.</param>
/// <param name="anchor">What it is tied to.</param>
public sealed class DistanceJoint3D(Body body, Node anchor) : Component
{
    private const float LeastLength = 0.00001f;

    /// <summary>Whether the distance is taken from where the body starts.</summary>
    public bool DetermineDistanceOnStart { get; init; } = true;

    /// <summary>The length of the tie.</summary>
    public float Distance { get; set; }

    /// <summary>The share of gravity that is added to the velocity in each frame. A negative one lifts.</summary>
    public float Spring { get; init; } = 0.1f;

    /// <summary>How quickly a swing dies down.</summary>
    public float Damper { get; init; } = 5;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (DetermineDistanceOnStart)
        {
            Distance = Node.DistanceTo(anchor);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        Vector3 tie = Node.Position - anchor.Position;
        float length = tie.Length();
        if (length > LeastLength)
        {
            Node.Position += tie / length * (Distance - length);
        }

        Vector3 velocity = tie + body.Velocity + (Body.Gravity * Spring);
        Vector3 along = tie.LengthSquared() < float.Epsilon ? Vector3.Zero : tie * Vector3.Dot(velocity, tie) / tie.LengthSquared();
        body.Velocity = (velocity - along) / (1 + (Damper * Engine.PhysicsStepSeconds));
    }
}
