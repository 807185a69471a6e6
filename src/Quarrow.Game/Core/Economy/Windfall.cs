using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Economy;

/// <summary>Money that the camp did not earn: no booster doubles it, and the lifetime earnings leave it out.</summary>
internal static class Windfall
{
    /// <summary>An amount as gifts show it.</summary>
    public static string Text(double amount) => $"${ShortScaleString.parseDouble(amount)}";

    /// <summary>Adds and stores it, with flying coins and a toast.</summary>
    public static void Pay(double amount)
    {
        Wallet.AddMoney(amount);
        Wallet.SaveMoney();
        CanvasEffects.CashEffectVer();
        Payout.Announce(amount);
    }
}
