using Quarrow.Platform.Ui.Text;

namespace Quarrow.Platform.Ui;

/// <summary>Finds text on screen that a player could not read.</summary>
public static class TextAudit
{
    /// <summary>
    /// The least height of a capital, in pixels, that still reads. At 800 by 450 the smallest Hangul of 5 px is a smear, while
    /// 6 px keep its strokes apart.
    /// </summary>
    public const float LeastCapPixels = 6;

    /// <summary>One line for each shown label that lacks a glyph, fits its box only by shrinking too far, or is too small.</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (Label label in Engine.Stage.Root.Subtree().OfType<Label>().Where(label => label is { IsShown: true, Text.Length: > 0 }))
        {
            if (label.LacksGlyph)
            {
                yield return $"Text lacks a glyph: \"{label.Text}\"";
            }

            if (label.Enclosing<Canvas>() is null)
            {
                yield return $"Text is on no canvas: \"{label.Text}\"";
            }
            else if (label.FitScale < TextBlock.ReadableScale)
            {
                yield return $"Text overflows its box of {label.Size.X:0} by {label.Size.Y:0}: \"{label.Text}\"";
            }
            else if (label.CapHeightPixels is > 0 and < LeastCapPixels and var height && IsDrawn(label))
            {
                yield return $"Text is under the floor, {height:0.0} px high on {label.Enclosing<Canvas>()!.GetType().Name}: \"{label.Text}\"";
            }
        }
    }

    // Off the screen, faded out or giving way to the HUD, text is not drawn at all.
    private static bool IsDrawn(Widget label) =>
        IsOnScreen(label) && !IsFaded(label) && label.Enclosing<WorldCanvas>() is not { GivesWay: true };

    private static bool IsFaded(Widget widget) => widget.Opacity == 0 || (widget.Container is { } container && IsFaded(container));

    private static bool IsOnScreen(Widget widget) => !widget.ScreenRect.Intersect(new Rect(Vector2.Zero, Engine.Device.ScreenSize)).IsEmpty;
}
