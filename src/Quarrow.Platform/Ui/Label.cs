namespace Quarrow.Platform.Ui;

/// <summary>Text with inline markup.</summary>
public class Label : Widget
{
    /// <summary>The text, with its markup.</summary>
    public string Text { get; set; } = "";
}
