/*
 * Checks the banner that tells the player about trouble with the save file. Both tests use a real
 * temporary folder, bring about the trouble on disk, then look for the text on screen and for the
 * banner's visibility. One notice stays until its button is clicked; the other gives way to a
 * recovery message that leaves by itself.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Localisation.Packs;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Core.Presentation;

public sealed class SaveNoticeTests
{
    [Fact]
    public void ADamagedSaveIsToldInThePlayersLanguageAcrossScenesUntilDismissed()
    {
        using TemporaryFolder folder = new();
        // JSON cut off in the middle of a key cannot be parsed, so the game starts afresh and the
        // banner names the file `save.damaged-1.json`.
        File.WriteAllText(folder["save.json"], "{\"version\":1,\"val");
        using GameDriver game = GameDriver.InCamp(new DriverOptions { DataDirectory = folder.Path, Language = LanguageCode.Korean });
        game.Play(15);
        Assert.True(Screen.Says(new LangKR().SaveStartedAfresh) && Screen.Says("save.damaged-1.json"));
        Assert.Empty(TextAudit.Faults());

        Node banner = game.One<SaveNoticeBanner>().Banner;
        game.Click(banner.Subtree().OfType<Button>().Single());
        Assert.False(banner.IsShown);

        // A second pass through the loading scene neither doubles the banner nor repeats the notice.
        Engine.Stage.Load(SceneNames.Loading);
        game.Play(3);
        Assert.False(game.One<SaveNoticeBanner>().Banner.IsShown);
    }

    [Fact]
    public void AFailingWriteIsShownUntilWritingWorksAgain()
    {
        using TemporaryFolder folder = new();
        using GameDriver game = GameDriver.InCamp(new DriverOptions { DataDirectory = folder.Path });
        game.Save.Flush();
        // A folder occupying the name `save.tmp` makes the write fail. The flush before it has
        // already stored the pending values, so the added crystal is what gives the next flush
        // something to write.
        Directory.CreateDirectory(folder["save.tmp"]);
        Wallet.AddCrystals(1);
        game.Save.Flush();
        game.Play(15);
        Assert.True(Screen.Says(Lang.Get.SaveWriteFailed));

        game.Save.Flush();
        Directory.Delete(folder["save.tmp"]);
        // With the folder gone this flush succeeds, which must replace the failure text with the
        // recovery text.
        game.Save.Flush();
        game.Play(1);
        Assert.True(Screen.Says(Lang.Get.SaveWriteRecovered));
        game.Play(4);
        Assert.False(game.One<SaveNoticeBanner>().Banner.IsShown);
    }
}
