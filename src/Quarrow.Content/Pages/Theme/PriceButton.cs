using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A thick button with a word and a price, side by side or, in a narrow place, the word above.</summary>
public sealed class PriceButton : ThickButton
{
    public PriceButton(Hue tone, bool stacked = false)
        : base(tone)
    {
        (Height, MinWidth) = (stacked ? 68 : 54, 150);
        (Face.Flow, Face.Gap) = stacked ? (Flow.Column, 0) : (Flow.Row, 14);
        Caption = Face.Add(new Label(TextStyles.Outlined(stacked ? 17 : 20)) { MaxLines = 1 });
        Price = Face.Add(new Label(TextStyles.Figure) { Sprites = Sprites.Currencies, MaxLines = 1 });
    }

    public Label Caption { get; }

    /// <summary>Sprite 0 is money and sprite 1 the crystal.</summary>
    public Label Price { get; }
}
