/*
 * Checks two prompts that interrupt play: the request for a rating and the balloon that offers
 * crystals for a follow. Both depend on static counters in GameManager, which the tests set
 * directly, and on played time. Each answer must be stored, so that the prompt is settled for
 * good, and addresses opened are read back from the headless device.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Prompts;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Services;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Shell.Prompts;

public sealed class PromptTests
{
    private static List<string> Opened => ((HeadlessDevice)Engine.Device).OpenedUrls;

    [Theory]
    [InlineData("OKAY", 1)]
    [InlineData("Maybe Later", 2)]
    public void TheRatingIsAskedForOnceAfterTwentyOneVisitorsAndNeverOverAPage(string answer, int stored)
    {
        using GameDriver game = GameDriver.InCamp(save => save.SetInt("HizmetverileninsanSayisi", answer == "OKAY" ? 20 : 21));
        Engine.Services.Addresses.Store = "https://store.example/quarrow";
        RateUs dialog = game.One<RateUs>();
        // Neither condition is enough alone: one case plays 105 seconds with 20 visitors, the
        // other has its 21 visitors but only 98 seconds.
        game.Play(answer == "OKAY" ? 105 : 98);
        Assert.False(dialog.IsRunning);

        game.OpenMenu<object>(MainPage.Settings);
        // Now both conditions hold, at 108 and 101 seconds played, so the open Settings page is
        // what keeps the dialog back.
        GameManager.HizmetverileninsanSayisi = 21;
        game.Play(3);
        Assert.False(dialog.IsRunning);

        game.CloseMenu().Play(0.5f);
        game.Click(Screen.Saying(answer));
        // Another 101 seconds would be long enough to ask again; the stored answer prevents it.
        game.Play(101);
        Assert.Equal((stored, false), (game.Save.GetInt("Feedlendi"), dialog.IsRunning));
        Assert.Equal(stored == 1 ? ["https://store.example/quarrow"] : [], Opened);
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void TheBalloonComesWithTheSecondZoneAndIsSettledOnce(bool follows, int crystals)
    {
        using GameDriver game = GameDriver.InCamp();
        Engine.Services.Addresses.PhotoProfile = "https://photos.example/quarrow";
        instagramFollow balloon = game.One<instagramFollow>();
        GameManager.AcilanToplamBolge = 1;
        game.Play(1);
        Assert.False(balloon.IsRunning);

        GameManager.AcilanToplamBolge = 2;
        game.Play(1);
        game.Tap(balloon.Node.Get<BoxCollider>().WorldCentre);
        game.Play(0.6f);
        Assert.True(Screen.Says("And Earn 50 Crystals") && GameManager.PageAcildi);

        // The point is worked out once, before the clicks. The second click then hits the same
        // place even if the first has removed the button, and must not pay again.
        Vector2 button = game.ScreenPointOf(
            follows ? Screen.Labels.Last(label => label.Text == "FOLLOW US") : balloon._instagramUi.CloseButton!);
        game.Click(button);
        game.Click(button);
        game.Play(1);
        Assert.Equal((crystals, follows ? 1 : 0), (game.Save.GetInt("CRYSTAL"), Opened.Count));
        // Closing the page without following settles the offer as well, with no crystals.
        Assert.Equal((1, false, false), (game.Save.GetInt("instagramtamamlandi"), balloon.IsRunning, GameManager.PageAcildi));
    }
}
