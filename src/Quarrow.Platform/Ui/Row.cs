namespace Quarrow.Platform.Ui;

/// <summary>Children side by side, each centred in the height.</summary>
public class Row : Widget
{
    /// <summary>Makes an empty row.</summary>
    public Row(float gap = 0) => (Flow, Gap, ItemAnchor) = (Flow.Row, gap, Ui.Anchor.Left);
}
