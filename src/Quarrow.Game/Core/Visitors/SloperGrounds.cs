using Quarrow.Platform.Physics;

namespace Quarrow.Game.Core.Visitors;

/// <summary>A slope on the vehicles' route: it tilts them up on their way in and down on their way back.</summary>
/// <param name="volume">Watches the objects tagged "Araba".</param>
public sealed class SloperGrounds(Trigger volume) : Component
{
    private const float SlopeDegrees = 30;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        volume.Entered += node => Tilt(node, node.Get<Arabam>().donuyorum ? SlopeDegrees : -SlopeDegrees);
        volume.Left += node => Tilt(node, 0);
    }

    private static void Tilt(Node vehicle, float pitch) => vehicle.Rotation = Angles.Euler(pitch, vehicle.Yaw, 0);
}
