namespace Quarrow.Platform.Ui;

/// <summary>A bar that shows a value between 0 and a maximum.</summary>
public class Slider : Widget
{
    /// <summary>The value of a full bar.</summary>
    public float Maximum { get; set; } = 1;

    /// <summary>The value shown.</summary>
    public float Value { get; set; }
}
