using Quarrow.Platform.Physics;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Slows a body's motion and its spin.</summary>
/// <param name="body">What is slowed.</param>
public sealed class FrictionJoint3D(Body body) : Component
{
    /// <summary>The share of both that is lost in each frame.</summary>
    public float Friction { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        body.Velocity *= 1 - Friction;
        body.AngularVelocity *= 1 - Friction;
    }
}
