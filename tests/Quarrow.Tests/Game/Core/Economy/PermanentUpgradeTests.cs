/*
 * Buys permanent upgrades with crystals, on the menu page and on the one that the headquarters
 * opens, and compares the percentages in GameManager with the crystals left. The camp starts
 * without money, so crystals alone decide what can be bought.
 */
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Platform.Physics;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Core.Economy;

public sealed class PermanentUpgradeTests
{
    [Fact]
    public void EachCardRaisesItsOwnPercentAndAHoldStopsWhenTheCrystalsRunOut()
    {
        using GameDriver game = PageDriving.Camp(0, save => save.SetInt("CRYSTAL", 40 + 11 + 24 + 37));
        IReadOnlyList<PermanentUpgrades> rows = game.OpenMenu<PermanentUpgrades>(MainPage.Permanent);
        Assert.All(rows, row => game.Click(row.upgradebtn));
        game.Hold(rows[1].upgradebtn, 2);
        Assert.Equal(("39", "%15", "+%5"), (rows[1]._price.Text, rows[1]._nowyuzde.Text, rows[1]._birimYuzde.Text));
        Assert.False(rows[1].upgradebtn.Interactable);
        AssertBought();

        // The levels have to be in the save as soon as they are bought, not only after an orderly
        // exit.
        game.Crash();
        game.Settle();
        AssertBought();

        static void AssertBought() => Assert.Equal(
            (37, 2, 15, 5, 2, 5),
            (GameManager.Crystal, GameManager.PermanentProccess, GameManager.PermanentKazanc, GameManager.PermanentReputation,
                GameManager.PermanentAdvertising, GameManager.PermanentMusteriHizi));
    }

    [Fact]
    public void TheHeadquartersOpensThePageWhereARowWithoutItsPriceKeepsItsLevelsAndEndsAtItsMaximum()
    {
        using GameDriver game = PageDriving.Camp(0, save =>
        {
            save.SetInt("CRYSTAL", 5000);
            save.SetInt("PermanentpermanentKazancUpglevel", 19);
            // No price is saved with the level, yet the next one must cost 19 * 29 = 551. It lifts
            // 95 to 100, and the rest of the hold and the extra click must buy nothing.
            save.SetFloat("PermanentpermanentKazancUpgyuzde", 95);
        });
        game.Tap(game.One<MerkezUpgrades>().Node.Get<BoxCollider>().WorldCentre);
        game.Play(0.6f);
        PermanentUpgrades income = game.All<PermanentUpgrades>()[1];
        game.Hold(income.upgradebtn, 1);
        game.Click(income.upgradebtn);

        Assert.Equal(("MAX", 100, 5000 - (19 * 29)), (income._price.Text, GameManager.PermanentKazanc, GameManager.Crystal));
        game.CloseMenu();
        Assert.False(GameManager.PageAcildi);
    }
}
