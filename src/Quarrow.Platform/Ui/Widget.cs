using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Ui;

/// <summary>A rectangle of the user interface. It is a scene object, so it is shown, hidden and given components like any other.</summary>
public class Widget : Node
{
    /// <summary>Multiplies the colours of the widget and its children.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Enlarges it about its middle, without changing the layout.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Shifts it, in layout units with Y down, without changing the layout.</summary>
    public Vector2 Offset { get; set; }
}
