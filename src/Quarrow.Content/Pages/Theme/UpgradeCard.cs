using Quarrow.Content.Painting;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>Something for sale: its icon, title and two lines on what it brings, above the button that buys it.</summary>
public sealed class UpgradeCard : Column
{
    /// <param name="icon">What it sells.</param>
    /// <param name="tile">The colour behind the icon; blue unless given.</param>
    /// <param name="tone">The button's colour; green unless given.</param>
    public UpgradeCard(Icon icon, Hue? tile = null, Hue? tone = null)
        : base(7)
    {
        (Skin, Grow, Padding) = (Skins.Card, 1, new Insets(10, 10, 10, 12));
        Image = new Image(icon) { Skin = Skins.Tile(tile ?? Hue.Blue), Width = 76, MaxHeight = 76, Padding = 5 };
        Title = new Label(TextStyles.Heading) { MaxLines = 1, TextAnchor = Platform.Ui.Anchor.Left };
        Subtitle = new Label(TextStyles.Note) { Sprites = Sprites.Currencies, TextAnchor = Platform.Ui.Anchor.Left };
        Details = Add(new Row(12) { Grow = 1, Items = [Image, new Column(3) { Grow = 1, Items = [Title, Subtitle] }] });
        Button = Add(new PriceButton(tone ?? Tones.Buy));
    }

    public Image Image { get; }

    public Label Title { get; }

    public Label Subtitle { get; }

    /// <summary>The row of the icon and the words; what is added to it shows at the right.</summary>
    public Row Details { get; }

    public PriceButton Button { get; }

    /// <summary>Its parts, as the rules take them.</summary>
    public Offer Offer => new(this, Title, Subtitle, Button, Button.Caption, Button.Price);
}
