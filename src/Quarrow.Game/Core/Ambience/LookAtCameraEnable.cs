/*
 * Turns its node to the main camera on enabling, without waiting for a physics step, and again at
 * each step; without a camera, the heading stays.
 */
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Keeps its object facing the camera.</summary>
public sealed class LookAtCameraEnable : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => PhysicsStep();

    /// <inheritdoc/>
    protected override void PhysicsStep()
    {
        if (Camera.Main is { } camera)
        {
            Node.LookAt(camera.Node.Position);
        }
    }
}
