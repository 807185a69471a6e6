using Quarrow.Game.Core.State;
using Quarrow.Platform.Physics;

namespace Quarrow.Game.Core.Presentation;

/// <summary>The headquarters: a tap opens its page at once, without moving the camera.</summary>
public sealed class MerkezUpgrades : Component
{
    /// <summary>The upgrades page, which carries a <see cref="PopUp"/>.</summary>
    public required Node _canvasUpgs { get; init; }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Get<BoxCollider>().Tapped += Open;

    private void Open()
    {
        if (!GameManager.PageAcildi && !CameraHandler.BolgeTiklandi)
        {
            _canvasUpgs.Show();
            SoundManager.Click();
        }
    }
}
