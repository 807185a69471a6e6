using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>The figures across the top of a sheet.</summary>
public sealed class StatRow : Row
{
    public StatRow()
        : base(10) => (Height, ItemAnchor) = (60, Platform.Ui.Anchor.Fill);
}
