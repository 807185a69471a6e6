namespace Quarrow.Platform.Physics;

/// <summary>Moves and spins its object by its velocities at each physics step. Bodies do not collide.</summary>
public sealed class Body : Component
{
    /// <summary>The world's gravity.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The axis of spin, as long as the radians turned in a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Whether gravity pulls it.</summary>
    public bool Falls { get; set; } = true;

    /// <inheritdoc/>
    protected override void PhysicsStep()
    {
        if (Falls)
        {
            Velocity += Gravity * Engine.PhysicsStepSeconds;
        }

        Node.Position += Velocity * Engine.PhysicsStepSeconds;
        float spin = AngularVelocity.Length();
        if (spin > 0)
        {
            Quaternion turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * Engine.PhysicsStepSeconds);
            Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
        }
    }
}
