using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>Covers the card or row it is added to with a padlock and a reason, and swallows its presses.</summary>
public sealed class Locker : Button
{
    private static readonly Skin Sign = new(Inks.Dark, 18) { Border = 2, BorderColour = Inks.Plum.Shade(1.5f), Shadow = 8 };

    public Locker()
    {
        (Floats, Skin) = (true, new Skin(Inks.Plum with { A = 0.86f }, Skins.Card.Radius));
        (Padding, ItemAnchor) = (new Insets(16, 4), Platform.Ui.Anchor.Centre);
        Message = new Label(TextStyles.Outlined(20));
        Add(new Row(10) { Skin = Sign, Padding = new Insets(12, 8, 18, 8), Items = [new Image(Icons.Lock, 46), Message] });
    }

    public Label Message { get; }
}
