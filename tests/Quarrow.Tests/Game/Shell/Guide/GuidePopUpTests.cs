/*
 * Checks when the camp's pop-ups and hints appear, and that a pop-up does not come back. A key in
 * the save marks a pop-up as already seen, so most tests start from a camp in which Forget has
 * removed the key in question, then set up the condition and let the game play. Whether a page is
 * running and which markers are shown tells what the guide did.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Services.Entrance;
using Quarrow.Game.Services.Laundry;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Shell.Guide;

public class GuidePopUpTests
{
    [Fact]
    public void EachBuildingsPopUpComesOnceAndLeavesAMarkerAndTheRestaurantsWaitsForALaundry()
    {
        using GameDriver game = GameDriver.InCamp(save => Forget(save, "camasirguidebool", "restoranguidebool"));
        GuideManagerKamp guide = game.Guide;
        Wallet.AddMoney(1001);
        game.Play(2);
        Assert.True(guide.CamasirHaneGuideUi.IsRunning && !guide.bottomarea.IsShown);

        game.CloseMenu().Play(11);
        // The restaurant's key was forgotten too and eleven seconds have passed, yet no page is
        // open: its pop-up holds back while there is no laundry.
        Assert.True(guide.camasirhaneMor.IsShown && guide.bottomarea.IsShown && !GameManager.PageAcildi);
        game.Click(guide.camasirhaneMor.Subtree().OfType<Button>().Single());
        game.Play(0.7f);
        game.Click(game.One<CamasirUi>().UnitOffer.Button);
        Assert.False(guide.camasirhaneMor.IsShown);
        // Buying the first laundry unit was the missing condition, so the restaurant's pop-up now
        // has to come within the same eleven seconds.
        game.CloseMenu().PlayUntil(() => guide.RestoranGuideUi.IsRunning, limit: 11);
    }

    /// <summary>
    /// Both conditions are needed: more than 1000 visitors served, where exactly 1000 is not
    /// enough, and group 6 unlocked, where group 5 does not count.
    /// </summary>
    [Theory]
    [InlineData(1001, 6, true)]
    [InlineData(1000, 6, false)]
    [InlineData(1001, 5, false)]
    public void TheNewZoneIsAnnouncedOnceBothGoalsArePassed(int served, int group, bool announced)
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Forget(save, "hizmetguideacildi");
            save.SetInt("HizmetverileninsanSayisi", served);
            save.SetInt($"Cadirlocked{group}", 0);
        });
        game.Play(21);
        Assert.Equal(announced, game.Guide.HizmetGuideUi.IsRunning);
        game.ClearPages();
        // The key must be written only if the pop-up was shown; written too early, it would
        // suppress the announcement for good.
        Assert.Equal(announced, game.Save.Has("hizmetguideacildi"));
    }

    [Fact]
    public void ANewAgeWelcomesOnce()
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Forget(save, "hosgeldin2guide");
            save.SetInt(SaveKeys.Age, 3);
        });
        Assert.True(GameManager.PageAcildi);
        // The page is never closed before the crash, so its key has to be stored when it opens and
        // not when it is dismissed.
        game.Crash();
        game.PlayUntilCamp();
        Assert.False(GameManager.PageAcildi);
    }

    /// <summary>
    /// Level 1 and level 20 get no hint however much money there is. At level 19 the next level can
    /// be paid with 7 but not with 6.
    /// </summary>
    [Theory]
    [InlineData(1, 500, false)]
    [InlineData(19, 7, true)]
    [InlineData(19, 6, false)]
    [InlineData(20, 500, false)]
    public void AnEarlyLevelThatCanBePaidIsPointedOutEveryMinute(int level, double money, bool hinted)
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.ServiceLevel(save, ServiceKeys.Entrance, level);
            save.SetDouble(SaveKeys.Money, money);
        });
        hizmetlerilkLevelGuide hint = game.One<GirisMerkezN>().Node.Get<hizmetlerilkLevelGuide>();
        // Just over a minute, so that one check of the hint is sure to fall within it.
        game.Play(61);
        Assert.Equal(hinted, hint._kucuktiklama.IsShown);

        GirisKasaUi page = game.TapEntrance();
        // Opening the page moves the hint from the building to the page, and buying a level then
        // removes it.
        Assert.Equal((false, hinted), (hint._kucuktiklama.IsShown, hint._uiGuidesi.IsShown));
        game.Hold(page.LevelOffer.Button, 0.2f);
        Assert.False(hint._uiGuidesi.IsShown);
    }

    /// <summary>
    /// Keeps everything except the named keys, so the guide treats those pop-ups as not yet seen; a
    /// name the save does not contain has no effect.
    /// </summary>
    private static void Forget(SaveStore save, params string[] keys) => save.KeepOnly([.. save.Keys.Except(keys)]);
}
