/*
 * Checks the way from launch to the first playable scene: defaults written, language asked for,
 * saved age turned into a camp, graphics level applied to the device. Tests of the start-up itself
 * create a bare `GameDriver` and play until a scene name appears; the others go straight to the
 * camp with a prepared save and read the resulting statics.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Services;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Core.State;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchWritesTheDefaultsAndAsksForALanguageAndASecondKeepsThem()
    {
        using GameDriver game = new();
        LoadingStart loading = game.One<LoadingStart>();
        Assert.InRange(game.PlayUntil(() => game.SceneName == "Languages"), 2.15, 2.3);

        // The fallback of -1 would show up in the label comparison if no id had been written.
        int id = game.Save.GetInt("Playerid", -1);
        Assert.Equal($"User#connect:{id}", loading.playerid.Text);
        Assert.Matches(@"^Quarrow v\d+\.\d+\.\d+$", loading.VersionLabel.Text);
        Assert.Equal(
            (500d, 100d, 0, 1f, 0),
            (GameManager.Para, GameManager.Reputation, GameManager.Crystal, GameManager.AgeKatlangac, GameManager.GuideDone));
        Assert.False(GameManager.insanlargelebilir || game.Save.Has("Dilimiz"));

        // The 78 defaults, and the privacy policy's flag.
        Assert.Equal(79, game.Save.Keys.Count);

        game.Restart();
        // No language was chosen, so the second launch arrives at the same question. The player id
        // must be unchanged, and `insanlargelebilir`, false on the first launch, is now true.
        game.PlayUntil(() => game.SceneName == "Languages");
        Assert.Equal((id, true), (game.Save.GetInt("Playerid"), GameManager.insanlargelebilir));
    }

    [Theory]
    [InlineData(3, "Bolum3", 6)]
    [InlineData(0, "Bolum1", 1)]
    [InlineData(9, "Bolum5", 12)]
    public void ASavedAgeOpensTheNearestCampThatExists(int age, string scene, float factor)
    {
        using GameDriver game = GameDriver.InCamp(save => save.SetInt("AktifAge", age));
        // An age outside the range is brought to the nearest end: 0 opens `Bolum1` with factor 1,
        // and 9 opens `Bolum5` with factor 12.
        Assert.Equal((scene, factor), (game.SceneName, GameManager.AgeKatlangac));
    }

    [Fact]
    public void AnUnknownLanguageLeadsToTheChoiceAndFromThereToTheSavedAge()
    {
        using GameDriver game = new(new DriverOptions { Language = (LanguageCode)7, Save = save => save.SetInt("AktifAge", 2) });
        // The number 7 is not an accepted language, so the game has to stop at the choice although
        // a value is saved.
        game.PlayUntil(() => game.SceneName == "Languages");
        game.One<LanguageChooseStart>().Choose(LanguageCode.Turkish);
        game.PlayUntilCamp();
        // The saved age 2 must survive the detour through the language scene, and the choice is
        // stored as 5.
        Assert.Equal(("Bolum2", 5), (game.SceneName, game.Save.GetInt("Dilimiz")));
    }

    [Fact]
    public void ACampWithAnOpenZoneIsPastTheTutorial()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions { Save = save => save.SetInt("AcilanToplamBolge", 1) });
        // The guide's flag is not in the prepared save; the open zone alone has to set it.
        Assert.Equal(1, GameManager.GuideDone);
    }

    [Theory]
    [InlineData(1, 850, 480, 0, GraphicsLevel.Low)]
    [InlineData(2, 1160, 650, 1, GraphicsLevel.Medium)]
    [InlineData(3, 1280, 720, 2, GraphicsLevel.High)]
    [InlineData(4, 1280, 720, 1, GraphicsLevel.Unset)]
    public void TheGraphicsLevelSetsResolutionAndQuality(int saved, int width, int height, int quality, GraphicsLevel level)
    {
        // Created here rather than by the driver, so that the test can read what the game set on
        // it.
        HeadlessDevice device = new();
        using GameDriver game = GameDriver.InCamp(new DriverOptions { Device = device, Save = save => save.SetInt("grafikayar", saved) });
        // The device holds a share of the screen size, so it is multiplied back and rounded to
        // whole pixels. The unknown level 4 gets full resolution with medium quality.
        Assert.Equal(new Vector2(width, height), Vector2.Round(device.ResolutionShare * device.ScreenSize));
        Assert.Equal((quality, level, 1), (device.QualityLevel, GameManager.maxPov, device.FrameSyncCount));
    }
}
