using Quarrow.Platform.Input;

namespace Quarrow.Platform.Ui;

/// <summary>Follows a press from the widget it lands on to its end. It looks at widgets only when something happens.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    // How far, in layout units, a press in a list may wander and still be a press.
    private const float DragSlop = 10;

    private Button? held;
    private int heldTimesHidden;
    private ScrollList? grabbed;
    private ScrollList? gliding;
    private float grabbedAt;
    private bool isDragging;
    private bool dragsBar;

    public void Route(InputState input)
    {
        if (held is not null && held.TimesHidden != heldTimesHidden)
        {
            EndHold(clicked: false);
        }

        if (input.Pressed)
        {
            Press(input);
        }
        else if (grabbed is { IsShown: true })
        {
            Drag(grabbed, input.Pointer.Y / Canvas.Density);
        }

        if (input.Released)
        {
            (gliding, grabbed) = (grabbed ?? gliding, null);
            EndHold(!input.Cancelled && held is { Interactable: true } && ui.ButtonAt(input.Pointer) == held);
        }

        if (input.Scroll != 0 && ui.At(input.Pointer)?.Enclosing<ScrollList>() is { } list)
        {
            (gliding = list).Wheel(input.Scroll);
            input.TakeScroll();
        }

        if (gliding is not null && gliding != grabbed && !(gliding.IsShown && gliding.Glide()))
        {
            gliding = null;
        }
    }

    private void Press(InputState input)
    {
        // A press on a button that cannot be pressed yet, such as a confirm button under a name too short, leaves the keys where
        // they are, so that the player can type on.
        Widget? hit = ui.At(input.Pointer);
        if (hit?.Enclosing<Button>() is not { Interactable: false })
        {
            ui.Focused = null;
        }

        if (hit is null)
        {
            return;
        }

        input.TakePress();
        (held, grabbed) = (hit.Enclosing<Button>(), hit.Enclosing<ScrollList>() is { Range: > 0 } list ? list : null);
        (grabbedAt, isDragging, dragsBar) = (input.Pointer.Y / Canvas.Density, false, grabbed?.IsOnBar(input.Pointer) == true);
        grabbed?.Scrolled = grabbed.Scrolled;
        heldTimesHidden = held?.TimesHidden ?? 0;
        held?.Press();
    }

    private void Drag(ScrollList list, float y)
    {
        isDragging |= Math.Abs(y - grabbedAt) > DragSlop;
        if (isDragging)
        {
            list.Drag(y - grabbedAt, dragsBar);
            grabbedAt = y;
            EndHold(clicked: false);
        }
    }

    private void EndHold(bool clicked)
    {
        (Button? button, held) = (held, null);
        button?.Release(clicked);
    }
}
