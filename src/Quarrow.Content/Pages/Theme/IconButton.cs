using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A thick square or round button that shows an icon.</summary>
public class IconButton : ThickButton
{
    public IconButton(Icon icon, Hue tone, float size = 72, bool round = false)
        : base(tone, round ? Skins.Round : size / 4)
    {
        (Width, Height, Face.Padding) = (size, size, new Insets(0, 0, 0, 5));
        Image = Face.Add(new Image(icon, size * (round ? 0.62f : 0.74f)));
    }

    public Image Image { get; }

    /// <summary>The round red button that closes a page.</summary>
    public static IconButton Close() => new(Icons.Close, Tones.Refuse, 52, round: true) { Name = "Close" };
}
