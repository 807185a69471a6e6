using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A thick button with words, and perhaps an icon before them.</summary>
public class TextButton : ThickButton
{
    public TextButton(Hue tone, string text = "", Icon? icon = null)
        : base(tone)
    {
        (Height, MinWidth) = (58, 150);
        if (icon is not null)
        {
            Face.Add(new Image(icon, 36));
        }

        Caption = Face.Add(new Label(TextStyles.Button, text) { Sprites = Sprites.Currencies, MaxLines = 2 });
    }

    public Label Caption { get; }
}
