using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Ui;

namespace Quarrow.Playtest.Shots;

/// <summary>
/// Finds what covers the HUD in the picture last drawn: a page's panel over its top band, one of its chips over another, or a
/// label of the world drawn under a chip. A chip is a widget that keeps clear, with whatever of it stands out beyond its
/// edges, such as a pill's icon.
/// </summary>
public static class HudAudit
{
    public static IEnumerable<string> Faults()
    {
        Chip[] chips = [.. Engine.Ui.Canvases.Where(canvas => canvas is not WorldCanvas).SelectMany(Chips)];

        // Below the band, the buttons make way for a sheet, and lie dimmed under a dialog.
        Chip[] band = [.. chips.Where(chip => chip.Rect.Position.Y < Layers.HudBand * Canvas.Density)];
        foreach (Page page in Engine.Ui.Canvases.OfType<Page>().Where(page => page.Frame.IsShown))
        {
            Rect frame = page.Frame.ScreenRect;
            if (band.FirstOrDefault(chip => Overlap(chip.Rect, frame)) is { } covered)
            {
                yield return $"A page covers the HUD's {covered}: \"{page.Title.Text}\"";
            }
        }

        foreach (WorldCanvas world in Engine.Ui.Canvases.OfType<WorldCanvas>().Where(world => !world.GivesWay))
        {
            if (chips.FirstOrDefault(chip => Overlap(chip.Rect, world.ScreenRect)) is { } covered)
            {
                yield return $"A label of the world shows under the HUD's {covered}";
            }
        }

        for (int i = 0; i < chips.Length; i++)
        {
            for (int j = i + 1; j < chips.Length; j++)
            {
                if (Overlap(chips[i].Rect, chips[j].Rect))
                {
                    yield return $"Two parts of the HUD overlap: {chips[i]} and {chips[j]}";
                }
            }
        }
    }

    private static IEnumerable<Chip> Chips(Widget widget)
    {
        if (widget.KeepsClear)
        {
            yield return new Chip(string.IsNullOrEmpty(widget.Name) ? widget.GetType().Name : widget.Name, widget.ShownExtent());
            yield break;
        }

        foreach (Widget part in widget.Children.OfType<Widget>().Where(part => part.IsShown && part is not Canvas))
        {
            foreach (Chip chip in Chips(part))
            {
                yield return chip;
            }
        }
    }

    // A pixel's edge in common is not an overlap.
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Size: { X: > 1, Y: > 1 } };

    private sealed record Chip(string Name, Rect Rect)
    {
        public override string ToString() => $"{Name} at ({Rect.Position.X:0}, {Rect.Position.Y:0}) {Rect.Size.X:0}x{Rect.Size.Y:0}";
    }
}
