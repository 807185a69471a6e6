using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Presentation;

/// <summary>A count against its goal, as a bar and as text.</summary>
/// <param name="Bar">The bar.</param>
/// <param name="Text">The text.</param>
public sealed record Gauge(Slider Bar, Label Text)
{
    /// <summary>Shows a count and its goal, the text after a prefix.</summary>
    public void Show(int count, long goal, string prefix = "") =>
        (Bar.Maximum, Bar.Value, Text.Text) = (goal, count, $"{prefix}{count}/{goal}");
}
