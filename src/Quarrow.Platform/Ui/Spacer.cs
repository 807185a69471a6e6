namespace Quarrow.Platform.Ui;

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    /// <summary>Makes one with an ordinary share.</summary>
    public Spacer() => Grow = 1;
}
