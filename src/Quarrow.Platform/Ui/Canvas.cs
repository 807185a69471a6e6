namespace Quarrow.Platform.Ui;

/// <summary>
/// The root of a tree of widgets, covering the screen wherever in the scene it hangs, even inside another widget. It is
/// at least 1280 by 720 layout units, and longer on one side when the screen has another shape.
/// </summary>
/// <param name="layer">Higher layers are in front; within one, the canvas first shown later is.</param>
public class Canvas(int layer = 0) : Widget
{
    /// <summary>The room that every canvas has at least.</summary>
    public static readonly Vector2 LayoutSize = new(1280, 720);

    /// <summary>Pixels for one layout unit on the current screen.</summary>
    public static float Density
    {
        get
        {
            Vector2 ratio = Engine.Device.ScreenSize / LayoutSize;
            return Math.Max(0.05f, Math.Min(ratio.X, ratio.Y));
        }
    }

    /// <summary>Higher layers are in front.</summary>
    public int Layer { get; set; } = layer;

    /// <summary>Brings the layout up to date and gives the transform from its units to pixels.</summary>
    internal virtual Matrix3x2 Prepare()
    {
        Vector2 room = Engine.Device.ScreenSize / Density;
        Fit(0, 0, room.X);
        Fit(1, 0, room.Y);
        return Matrix3x2.CreateScale(Density);
    }

    /// <inheritdoc/>
    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        Engine.Ui.ShownChanged(this);
    }
}
