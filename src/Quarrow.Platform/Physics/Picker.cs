using Quarrow.Platform.Input;
using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Physics;

/// <summary>Turns the presses that no widget took into taps on the world.</summary>
public sealed class Picker
{
    private BoxCollider? pressed;

    /// <summary>The nearest tappable box under a point of the screen, or null.</summary>
    public static BoxCollider? At(Vector2 screenPoint)
    {
        if (Camera.Main?.RayThrough(screenPoint) is not { } ray)
        {
            return null;
        }

        (BoxCollider? nearest, float least) = (null, float.MaxValue);
        foreach (BoxCollider box in Engine.Stage.Running<BoxCollider>())
        {
            if (box.TakesTaps && box.DistanceAlong(ray) is { } distance && distance < least)
            {
                (nearest, least) = (box, distance);
            }
        }

        return nearest;
    }

    internal void Route(InputState input)
    {
        if (input.Pressed)
        {
            pressed = input.PressTaken ? null : At(input.Pointer);
        }
        else if (input.Released && !input.Cancelled && pressed is { IsRunning: true })
        {
            pressed.Tap();
        }
    }
}
