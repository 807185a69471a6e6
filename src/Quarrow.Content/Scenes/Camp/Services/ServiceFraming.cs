using Quarrow.Game.Services;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>Raises the camera's gaze a little while a service's tab is open, so that its roof and sign clear the top bar.</summary>
internal sealed class ServiceFraming(HizmetlerMenu menu) : Component
{
    private const float EaseRate = 16;

    // By tab: the degrees that put the building in the middle between the top bar and the sheet.
    private static readonly float[] Lifts = [2.9f, 3.1f, 4.6f, 3.4f, 3.6f];

    private Quaternion level;
    private float lift;

    protected override void OnCreate() => level = Node.LocalRotation;

    protected override void Update()
    {
        float wanted = menu.OpenTab is { } tab ? Lifts[(int)tab] : 0;
        if (lift != wanted)
        {
            lift = MathF.Abs(wanted - lift) < 0.005f ? wanted : float.Lerp(lift, wanted, EaseRate * Engine.DeltaTime);
            Node.LocalRotation = level * Angles.Euler(-lift, 0, 0);
        }
    }
}
