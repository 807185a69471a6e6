namespace Quarrow.Platform.Ui;

/// <summary>A widget with a background, which keeps presses from what lies behind it.</summary>
public class Panel : Widget
{
    /// <summary>Makes an empty panel.</summary>
    public Panel(Skin? skin = null) => (Skin, BlocksPointer) = (skin, true);
}
