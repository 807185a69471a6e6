using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Ui.Drawing;

/// <summary>What widgets are drawn onto, back to front, as pieces of pictures.</summary>
public interface IWidgetSurface
{
    /// <summary>Draws the <paramref name="source"/> pixels of a picture into a target, which a transform takes to the screen.</summary>
    void Draw(in Picture picture, Rect source, Rect target, in Matrix3x2 transform, Colour tint);
}
