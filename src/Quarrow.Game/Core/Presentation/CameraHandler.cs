using Quarrow.Game.Core.State;
using Quarrow.Platform.Input;
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Presentation;

/// <summary>Pans, glides and zooms the camera, flies it to an open page's building and back.</summary>
public sealed partial class CameraHandler : Component
{
    private const float HeldTime = 0.1f;
    private const float GlideEnd = 0.8f;
    private const float ZoomRest = 0.4f;
    private const float LeastFieldOfView = 10;

    // The wheel stands in for two fingers: a notch spreads them by this many pixels, at this many a second.
    private const float PinchPerNotch = 50;
    private const float PinchSpeed = 600;

    /// <summary>The camera on the same object.</summary>
    private Camera _camera = null!;

    /// <summary>The player is pinching in this frame.</summary>
    private bool isZooming;

    /// <summary>Seconds since the last pinch.</summary>
    private float timertozoomout;

    /// <summary>Seconds since the pointer was last held, counted from <see cref="HeldTime"/>.</summary>
    private float realesetimer = 5;

    /// <summary>Seconds since the last frame that panned.</summary>
    private float saldimtimer;

    /// <summary>The ground point that the pointer took hold of; null while it holds none.</summary>
    private Vector3? touchStart;

    /// <summary>From the ground point under the pointer to the one it took hold of.</summary>
    private Vector3 direction;

    /// <summary>The velocity of the last frame that panned.</summary>
    private Vector3 move;

    /// <summary>The widest field of view.</summary>
    private int makspov = 20;

    private float pinchLeft;

    /// <summary>Whether the pointer drags the camera.</summary>
    public bool Pc { get; init; } = true;

    /// <summary>The height of the plane on which drags are measured.</summary>
    public float groundY { get; init; }

    /// <summary>The leftmost camera position a pan aims for.</summary>
    public required float minX { get; init; }

    /// <summary>The rightmost camera position a pan aims for.</summary>
    public required float maxX { get; init; }

    /// <summary>The camera position farthest inland that a pan aims for.</summary>
    public required float minZ { get; init; }

    /// <summary>The camera position farthest out that a pan aims for.</summary>
    public required float maxZ { get; init; }

    private static bool PageIsOpen => BolgeTiklandi || GameManager.PageAcildi;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _camera = Node.Get<Camera>();
        Zoom(0, 0);
        kayitliCameraPos = gidilecekCameraPos = Overview;
        kayitliPOV = _camera.FieldOfView;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        float seconds = Engine.DeltaTime;
        saldimtimer += seconds;
        flag &= !Engine.Input.Pressed;
        if (BolgeTiklandi)
        {
            Approach(gidilecekCameraPos, 30);
        }

        FlyBack();
        Pan();
        realesetimer += seconds;
        ReadDrag(Engine.Input);
        ReadPinch(Engine.Input);
        cameramovetimer += seconds;
        timertozoomout += seconds;
        if (timertozoomout < ZoomRest)
        {
            flag = true;
        }
        else if (move.Length() < 0.2f && saldimtimer > 0.3f)
        {
            flag = false;
        }
    }

    private void FlyBack()
    {
        const float Margin = 0.1f;
        if (Node.Position.Y + Margin >= kayitliCameraPos.Y || BolgeTiklandi || !GameManager.TutorialDone || isZooming)
        {
            return;
        }

        Approach(kayitliCameraPos + new Vector3(0, Margin, 0), 60);
        _camera.FieldOfView = kayitliPOV;
        if (Node.Position.Y + Margin >= kayitliCameraPos.Y)
        {
            Node.Position = kayitliCameraPos;
        }
    }

    private void Pan()
    {
        if (PageIsOpen || !GameManager.TutorialDone || isZooming || timertozoomout < ZoomRest || realesetimer >= GlideEnd)
        {
            return;
        }

        float speed = 6.4f - (8 * realesetimer);
        (move, saldimtimer) = (direction * speed, 0);
        Approach(Vector3.Clamp(Node.Position + direction, new Vector3(minX, 50, minZ), new Vector3(maxX, 300, maxZ)), speed);
    }

    private void ReadDrag(InputState input)
    {
        // A hold that began on a widget or under a page has no ground point, and must not drag from an older one.
        if (!Pc || !input.Held || input.PressTaken || isZooming || PageIsOpen)
        {
            touchStart = null;
            return;
        }

        Vector3 ground = _camera.RayThrough(input.Pointer).AtHeight(groundY);
        if (input.Pressed)
        {
            (saldimtimer, move, touchStart) = (1, Vector3.Zero, ground);
        }

        if (touchStart is { } start)
        {
            realesetimer = HeldTime;
            direction = (start - ground) with { Y = 0 };
            flag |= move.Length() > 0.8f;
        }
    }

    private void ReadPinch(InputState input)
    {
        pinchLeft = Math.Clamp(pinchLeft - (input.Scroll * PinchPerNotch), -6 * PinchPerNotch, 6 * PinchPerNotch);
        isZooming = pinchLeft != 0;
        if (isZooming)
        {
            float most = Math.Max(PinchSpeed, Math.Abs(pinchLeft) * 12) * Engine.DeltaTime;
            float pinch = Math.Clamp(pinchLeft, -most, most);
            pinchLeft -= pinch;
            timertozoomout = 0;
            Zoom(pinch, 0.025f);
        }
    }

    /// <summary>Widens the view by a pinch, within what the graphics level allows.</summary>
    private void Zoom(float difference, float rate)
    {
        makspov = GameManager.maxPov switch
        {
            GraphicsLevel.Low => 19,
            GraphicsLevel.Medium => 20,
            GraphicsLevel.High => 25,
            _ => makspov,
        };
        _camera.FieldOfView = Math.Clamp(_camera.FieldOfView + (difference * rate), LeastFieldOfView, makspov);
    }

    private void Approach(Vector3 target, float rate) =>
        Node.Position = Vector3.Lerp(Node.Position, target, Math.Clamp(rate * Engine.DeltaTime, 0, 1));
}
