using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Platform.Ui;

/// <summary>A bar that shows a value between 0 and a maximum. Its skin is the track, and its padding insets the fill.</summary>
public class Slider : Widget
{
    /// <summary>The value of a full bar.</summary>
    public float Maximum { get; set; } = 1;

    /// <summary>The value shown.</summary>
    public float Value { get; set; }

    /// <summary>The look of the filled part.</summary>
    public Skin? Fill { get; set; }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Share => Maximum > 0 && Value > 0 ? Math.Min(1, Value / Maximum) : 0;

    /// <summary>Where the filled part is. It starts as a dot, since anything thinner would lose its round ends.</summary>
    protected Rect FilledPart
    {
        get
        {
            Rect track = Interior;
            float width = Share > 0 ? float.Lerp(Math.Min(track.Size.X, track.Size.Y), track.Size.X, Share) : 0;
            return track with { Size = track.Size with { X = width } };
        }
    }

    /// <inheritdoc/>
    protected override void Paint(WidgetPainter painter)
    {
        if (Fill is not null)
        {
            painter.Draw(Fill, FilledPart);
        }
    }
}
