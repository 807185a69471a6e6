using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A small bar that hovers over someone at work or a building site, perhaps with an icon at its start.</summary>
public sealed class WorldBar : WorldCanvas
{
    public WorldBar(Hue hue, Icon? icon = null, float width = 48)
    {
        Bar = Add(new Slider
        {
            Skin = new Skin(Inks.Dark, Skins.Round),
            Fill = Skins.Glossy(hue),
            Width = width,
            Height = 12,
            Padding = 2,
            Margin = new Insets(icon is null ? 0 : 18, 0, 0, 0),
        });
        if (icon is not null)
        {
            Add(new Image(icon, 24) { Anchor = Platform.Ui.Anchor.Left });
        }
    }

    public Slider Bar { get; }
}
