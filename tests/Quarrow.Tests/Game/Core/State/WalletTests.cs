/*
 * Checks the balance rules for money and crystals: spending, upper limits and amounts that are not
 * numbers. The tests call the static `Wallet` and compare `GameManager`'s totals, the two stores
 * each balance is split into, and the save.
 */
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Core.State;

public sealed class WalletTests
{
    [Fact]
    public void SpendingResplitsAndStoresTheBalanceAndNeverOverdraws()
    {
        using GameDriver game = GameDriver.InCamp(save => save.SetInt("CRYSTAL", 10));

        Assert.True(Wallet.TrySpendCrystals(3) && Wallet.TryPay(100));
        // Both attempts exceed what is left, 8 against 7 crystals and 400.01 against 400, and must
        // change nothing.
        Assert.False(Wallet.TrySpendCrystals(8) || Wallet.TryPay(400.01));

        // The remainder is split anew into two halves. An odd 7 becomes 3 and 4, while 400 becomes
        // 200 and 200.
        Assert.Equal((3, 4, 7), (GameManager.CrystalDeposu, GameManager.CrystalDeposu2, game.Save.GetInt("CRYSTAL")));
        Assert.Equal((200d, 200d, "400"), (GameManager.ParaDeposu, GameManager.ParaDeposu2, game.Save.GetString("Para")));
    }

    [Fact]
    public void BalancesSaturateAndSurviveARestartAndNoPriceBeyondThemCanBePaid()
    {
        using GameDriver game = GameDriver.InCamp();
        foreach (double amount in new[] { double.MaxValue, double.PositiveInfinity, double.NaN })
        {
            Wallet.Earn(amount);
            // Repeated so that plain addition would overflow the integer; the balance must stop at
            // `int.MaxValue` instead.
            Wallet.AddCrystals(int.MaxValue);
            Assert.False(Wallet.TryPay(amount));
        }

        // Stored explicitly before the crash, so the balances read afterwards come from the file
        // and show that the limit of 1e307 can be saved and loaded.
        Wallet.SaveEarnings();
        game.Crash();
        game.PlayUntilCamp();

        Assert.Equal((1e307, 1e307, int.MaxValue), (GameManager.Para, GameManager.SimdiyeKadarKazanilanPara, GameManager.Crystal));
        Assert.Empty(game.Save.Notices);
    }

    [Fact]
    public void AnIncomeThatIsNotANumberPaysNothing()
    {
        using GameDriver game = GameDriver.InCamp();
        double lifetime = GameManager.SimdiyeKadarKazanilanPara;

        // NaN has to come through the bonus calculation without reaching the balance, since one
        // addition of it would turn the whole total into NaN.
        Wallet.Earn(Payout.WithPermanentBonus(double.NaN));

        Assert.Equal((500d, lifetime), (GameManager.Para, GameManager.SimdiyeKadarKazanilanPara));
    }
}
