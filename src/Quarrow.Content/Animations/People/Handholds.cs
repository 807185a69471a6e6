namespace Quarrow.Content.Animations.People;

/// <summary>On a seat: whoever sits there keeps hold of these points, wherever they move, and leans after them.</summary>
public sealed class Handholds : Component
{
    public required Node Left { get; init; }

    public required Node Right { get; init; }

    /// <summary>Where the left foot rests, from the seat; the right one mirrors it. Null leaves the feet to the motion.</summary>
    public Vector3? Footrest { get; init; }

    /// <summary>Points that the feet keep to, where they move too.</summary>
    public (Node Left, Node Right)? Feet { get; init; }
}
