namespace Quarrow.Platform.Rendering;

/// <summary>A half-line.</summary>
/// <param name="Origin">Where it begins.</param>
/// <param name="Direction">Its unit direction.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where it meets the horizontal plane at a height; its origin if it runs parallel to that plane.</summary>
    public Vector3 AtHeight(float height) =>
        MathF.Abs(Direction.Y) < 1e-6f ? Origin : Origin + (Direction * ((height - Origin.Y) / Direction.Y));
}
