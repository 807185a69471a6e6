using Quarrow.Platform.Input;
using Raylib_cs;

namespace Quarrow.Desktop.Input;

/// <summary>
/// Works on any system, and sees one click in a frame. raylib holds the button twice, as mouse and as touch, and an
/// event sets both. Setting them apart after each frame therefore shows in the next whether there was any event.
/// </summary>
public sealed class PolledMouse : IMouse
{
    private const uint MouseButtonDown = 6, TouchUp = 14;

    private bool held;

    public PolledMouse() => SetApart();

    public void Post(InputState input, Vector2 position)
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down != Raylib.IsMouseButtonUp(MouseButton.Left))
        {
            // An event that leaves the button as it was must have followed its opposite.
            do
            {
                held = !held;
                (held ? (Action<Vector2>)input.PostPress : input.PostRelease)(position);
            }
            while (held != down);
        }

        SetApart();
        input.PostScroll(Raylib.GetMouseWheelMoveV().Y);
    }

    private static void SetApart()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = MouseButtonDown });
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
    }
}
