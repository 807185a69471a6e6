using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Ui;

namespace Quarrow.Playtest.Shots;

/// <summary>Finds what covers the HUD in the picture last drawn: a page's panel over its top band, or one of its chips over another.</summary>
public static class HudAudit
{
    public static IEnumerable<string> Faults()
    {
        IReadOnlyList<Rect> zones = Engine.Ui.ClearZones;

        // Below the band, the buttons make way for a sheet, and lie dimmed under a dialog.
        Rect[] band = [.. zones.Where(zone => zone.Position.Y < Layers.HudBand * Canvas.Density)];
        foreach (Page page in Engine.Ui.Canvases.OfType<Page>().Where(page => page.Frame.IsShown))
        {
            Rect frame = page.Frame.ScreenRect;
            if (band.FirstOrDefault(zone => Overlap(zone, frame)) is { IsEmpty: false } zone)
            {
                yield return $"A page covers the HUD at {Describe(zone)}: \"{page.Title.Text}\"";
            }
        }

        for (int i = 0; i < zones.Count; i++)
        {
            for (int j = i + 1; j < zones.Count; j++)
            {
                if (Overlap(zones[i], zones[j]))
                {
                    yield return $"Two parts of the HUD overlap: {Describe(zones[i])} and {Describe(zones[j])}";
                }
            }
        }
    }

    // A pixel's edge in common is not an overlap.
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Size: { X: > 1, Y: > 1 } };

    private static string Describe(Rect rect) => $"({rect.Position.X:0}, {rect.Position.Y:0}) {rect.Size.X:0}x{rect.Size.Y:0}";
}
