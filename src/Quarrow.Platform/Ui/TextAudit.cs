using Quarrow.Platform.Ui.Text;

namespace Quarrow.Platform.Ui;

/// <summary>Finds text on screen that a player could not read.</summary>
public static class TextAudit
{
    /// <summary>One line for each shown label that lacks a glyph, or fits its box only by shrinking too far.</summary>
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
        }
    }
}
