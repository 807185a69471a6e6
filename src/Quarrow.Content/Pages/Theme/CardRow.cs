using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>Cards side by side, filling what is left of a sheet.</summary>
public sealed class CardRow : Row
{
    public CardRow()
        : base(10) => (Grow, ItemAnchor) = (1, Platform.Ui.Anchor.Fill);
}
