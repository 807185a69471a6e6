using Quarrow.Content.Behaviours;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>Keeps a widget turning.</summary>
internal static class Turning
{
    public static Component Steadily(Widget widget, float degreesPerSecond) =>
        new EachPicture(() => widget.Angle = (float)(Engine.Time * degreesPerSecond % 360));

    /// <summary>The mark of something that is on its way.</summary>
    public static Image WaitingMark(float size)
    {
        Image mark = new(Icons.Waiting, size);
        mark.Attach(Steadily(mark, 240));
        return mark;
    }
}
