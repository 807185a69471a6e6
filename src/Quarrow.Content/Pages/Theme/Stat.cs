using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A figure under its caption, on a dark plate so that white and gold read well.</summary>
public sealed class Stat : Row
{
    /// <param name="icon">The picture at its left, if any.</param>
    /// <param name="sprite">What sprite 0 of the figure shows; money unless given.</param>
    public Stat(Icon? icon, Icon? sprite = null)
        : base(8)
    {
        (Skin, Grow, Padding) = (Skins.Plate, 1, new Insets(10, 4, 10, 3));
        if (icon is not null)
        {
            Add(new Image(icon, 44));
        }

        Caption = new Label(TextStyles.Caption) { MaxLines = 1 };
        Value = new Label(TextStyles.Figure) { MaxLines = 1, Sprites = sprite is null ? Sprites.Currencies : [sprite] };
        Caption.TextAnchor = Value.TextAnchor = icon is null ? Platform.Ui.Anchor.Centre : Platform.Ui.Anchor.Left;
        Add(new Column(2) { Grow = 1, Items = [Caption, Value] });
    }

    public Label Caption { get; }

    public Label Value { get; }

    /// <summary>Its parts, as the rules take them.</summary>
    public Reading Reading => new(Caption, Value);
}
