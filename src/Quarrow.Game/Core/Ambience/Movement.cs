namespace Quarrow.Game.Core.Ambience;

/// <summary>Lets its object drift at a steady pace.</summary>
public sealed class Movement : Component
{
    /// <summary>Units a second.</summary>
    public Vector3 movementVector { get; init; }

    /// <inheritdoc/>
    protected override void Update() => Node.Position += movementVector * Engine.DeltaTime;
}
