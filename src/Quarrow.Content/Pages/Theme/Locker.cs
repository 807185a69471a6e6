using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>Covers the card or row it is added to with a padlock and a reason, and swallows its presses.</summary>
public sealed class Locker : Button
{
    public Locker()
    {
        (Floats, Skin) = (true, new Skin(Inks.Plum with { A = 0.9f }, Skins.Card.Radius));
        (Flow, Gap, Padding, ItemAnchor) = (Flow.Row, 10, new Insets(16, 4), Platform.Ui.Anchor.Centre);
        Add(new Image(Icons.Lock, 52));
        Message = Add(new Label(TextStyles.Outlined(20)));
    }

    public Label Message { get; }
}
