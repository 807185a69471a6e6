using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>Covers the card or row it is added to with a padlock and a reason, and swallows its presses.</summary>
public sealed class Locker : Button
{
    private static readonly Skin Sign = new(Inks.Plum, 18) { Border = Skins.Outline, BorderColour = Inks.Dark, Shadow = 5 };

    public Locker()
    {
        (Floats, Skin) = (true, new Skin(Inks.Sand, Skins.Card.Radius) { Sunken = 0.12f });
        (Padding, ItemAnchor) = (new Insets(16, 4), Platform.Ui.Anchor.Centre);
        Message = new Label(TextStyles.Outlined(20));
        Add(new Row(10) { Skin = Sign, Padding = new Insets(12, 8, 18, 8), Items = [new Image(Icons.Lock, 46), Message] });
    }

    public Label Message { get; }
}
