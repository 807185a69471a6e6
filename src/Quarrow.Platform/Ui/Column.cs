namespace Quarrow.Platform.Ui;

/// <summary>Children one below another, each as wide as the column.</summary>
public class Column : Widget
{
    /// <summary>Makes an empty column.</summary>
    public Column(float gap = 0) => (Flow, Gap) = (Flow.Column, gap);
}
