using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Core.Economy;

/// <summary>Money that a facility has earned.</summary>
public static class Payout
{
    /// <summary>An income raised by the permanent upgrade. One that has overflowed stays a number, and one that is not a number pays nothing.</summary>
    public static double WithPermanentBonus(double income)
    {
        // Bounded first: an overflowed income with no bonus would otherwise add infinity times nothing, which is not a number.
        double bounded = Wallet.Bounded(income);
        return Wallet.Bounded(bounded + (bounded / 100 * GameManager.PermanentKazanc));
    }

    /// <summary>Adds it, says so in a toast and stores the lifetime earnings.</summary>
    public static void Give(double amount)
    {
        Announce(amount);
        Wallet.Earn(amount);
        Engine.Save.SetDouble(SaveKeys.LifetimeEarnings, GameManager.SimdiyeKadarKazanilanPara);
    }

    /// <summary>Says in a toast that money has been added.</summary>
    internal static void Announce(double amount) =>
        infosShower.Giveinfo($"${ShortScaleString.parseDouble(amount)} {Lang.Get.infoboxeklendi}", ToastKind.Money);
}
