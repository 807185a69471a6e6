using Quarrow.Platform.Ui.Drawing;
using Quarrow.Platform.Ui.Layout;

namespace Quarrow.Platform.Ui;

/// <summary>Shows an icon.</summary>
public class Image : Widget
{
    /// <summary>Makes one of a fixed height and the icon's shape, or without a height one that follows its room.</summary>
    public Image(Icon? icon = null, float? height = null) =>
        (Icon, Height, Width) = (icon, height, icon is null ? height : height * icon.Width / icon.Height);

    /// <summary>What it shows.</summary>
    public Icon? Icon { get; set => Change(ref field, value); }

    /// <summary>How the icon meets the widget's box.</summary>
    public ImageFit Fitting { get; set; }

    /// <inheritdoc/>
    protected override void Paint(WidgetPainter painter)
    {
        if (Icon is null)
        {
            return;
        }

        Vector2 ratio = Interior.Size / Icon.Size;
        Vector2 shown = Fitting switch
        {
            ImageFit.Contain => Icon.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => Icon.Size * Math.Max(ratio.X, ratio.Y),
            _ => Interior.Size,
        };
        painter.Draw(Icon, Rect.Around(Interior.Centre, shown));
    }

    private protected override Extent MeasureContent(int axis) =>
        Extent.Max(new Extent(0, Icon?.Size[axis] ?? 0), base.MeasureContent(axis));
}
