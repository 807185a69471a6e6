using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A button with a tail that points down at a place in the camp.</summary>
public sealed class Pin : Widget
{
    public Pin(Icon icon, Hue hue, float size, bool round = false)
    {
        Pivot = new Vector2(0.5f, 1);
        Add(new Widget
        {
            Skin = new Skin(Inks.Of(hue.Dark), 4) { Border = Skins.Outline, BorderColour = Inks.Dark },
            Width = size * 0.4f,
            Height = size * 0.4f,
            Angle = 45,
            Anchor = Platform.Ui.Anchor.Bottom,
        });
        Button = Add(new IconButton(icon, hue, size, round) { Margin = new Insets(0, 0, 0, size * 0.18f) });
    }

    public IconButton Button { get; }
}
