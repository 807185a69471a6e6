namespace Quarrow.Platform.Rendering;

/// <summary>A straight rope or wire between two points of the world.</summary>
public sealed class Line : Component
{
    /// <summary>The first point.</summary>
    public Vector3 From { get; set; }

    /// <summary>The second point.</summary>
    public Vector3 To { get; set; }

    /// <summary>Its thickness. From afar it is drawn thicker, so that it never breaks up.</summary>
    public float Width { get; set; } = 0.12f;

    /// <summary>Its colour.</summary>
    public Colour Colour { get; set; } = Colour.White;
}
