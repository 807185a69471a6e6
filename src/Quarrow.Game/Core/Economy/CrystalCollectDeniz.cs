/*
 * Draws a number of crystals in Fill and, in Pay, credits it to the wallet and announces it with
 * an effect, a message and a sound.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Core.Economy;

/// <summary>The crystal that darts about on the sea.</summary>
public sealed class CrystalCollectDeniz() : SeaPickup(intervalSeconds: 1)
{
    /// <summary>
    /// Kept between the two calls, so the message names the amount credited.
    /// </summary>
    private int crystal;

    /// <inheritdoc/>
    protected override void Fill() => crystal = Engine.Random.Int(1, 4);

    /// <inheritdoc/>
    protected override void Pay()
    {
        Wallet.AddCrystals(crystal);
        CanvasEffects.CrystalEffectVer();
        infosShower.Giveinfo($"{crystal} {Lang.Get.infoboxcrystal}", ToastKind.Crystals);
        SoundManager.instance.RandomizeSfx(SoundManager._bubble);
    }
}
