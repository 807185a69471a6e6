using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Economy;

/// <summary>The cash that floats on the sea.</summary>
public sealed class CashCollectDeniz() : SeaPickup(intervalSeconds: 90)
{
    /// <summary>What it pays, fixed when it surfaces.</summary>
    private double Cash;

    /// <inheritdoc/>
    protected override void Fill() => Cash = (GameManager.kazanchesaplaparasi / 40 * 10) + 12_500;

    /// <inheritdoc/>
    protected override void Pay()
    {
        Windfall.Pay(Cash);
        SoundManager.instance.CashSound(SoundManager._cashEarned);
    }
}
