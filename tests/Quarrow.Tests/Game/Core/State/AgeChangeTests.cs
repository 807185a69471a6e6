/*
 * Checks the move from one age's camp to the next: what it requires, what it carries over, and
 * that the save on disk holds one consistent age at each frame of it. The later tests share a
 * path: `Ready` starts a rich camp that meets both goals and flushes it, `StartMove` clicks the
 * move button, and the `AgeGecis` scene then plays until the new camp loads. The tests watch that
 * scene, read its files between frames, or quit in the middle.
 */
using System.Text.Json.Nodes;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.State;

public sealed class AgeChangeTests
{
    [Theory]
    [InlineData(999, 6, false)]
    [InlineData(1000, 5, false)]
    [InlineData(1000, 6, true)]
    public void TheMoveNeedsBothGoals(int served, int group, bool moves)
    {
        using GameDriver game = PageDriving.Camp(0, save =>
        {
            // The two goals are 1000 served guests and tent group 6. The cases miss one, miss the
            // other, and meet both exactly.
            save.SetInt("HizmetverileninsanSayisi", served);
            Presets.Tents(save, group, count: 1);
        });
        AgeGecisUi page = game.OpenMenu<AgeGecisUi>(MainPage.Ages).Single();
        Assert.Equal(($" {served}/1000", $" {group}/6"), (page._fiyat.Text.Reads(), page._cadirhizmet.Text.Reads()));

        game.Click(page._fiyatbtn);
        game.PlayFrame();
        // If a goal is missing the click does nothing and the scene stays `Bolum1`; otherwise the
        // transition scene has been entered one frame later.
        Assert.Equal(moves ? "AgeGecis" : "Bolum1", game.SceneName);
    }

    [Fact]
    public void TheLastAgeOffersNoMove()
    {
        using GameDriver game = PageDriving.Camp(0, save => save.SetInt("AktifAge", Ages.Last));
        Assert.Empty(game.OpenMenu<AgeGecisUi>(MainPage.Ages));
        Assert.True(Screen.Says("New zones will be added in next upgrade."));
    }

    [Fact]
    public void TheNewCampKeepsWhatIsPermanentAndNothingElse()
    {
        using GameDriver game = Ready(null);
        // This purchase costs 10 of the 67 crystals, which leaves the 57 expected later. It also
        // switches on the zipline, which must be gone again in the new camp.
        game.Click(game.OpenMenu<PermanentUpgrades>(MainPage.Permanent)[1].upgradebtn);
        game.CloseMenu();
        Assert.True(GameManager.ZiplineAlindimi);
        double reputation = StartMove(game);

        List<string> texts = [];
        AgeGecis move = game.One<AgeGecis>();
        // The condition runs repeatedly as the game plays, so it doubles as a recorder of the
        // loading texts.
        double seconds = game.PlayUntil(() =>
        {
            texts.Add(move._loadingtext.Text);
            return game.SceneName == "Bolum2";
        });

        Assert.InRange(seconds, 6.6, 7);
        // Duplicates are removed from the full texts before they are shortened, so the list shows
        // each message once, in order of appearance. Twelve characters are enough to tell them
        // apart.
        Assert.Equal(
            ["Do not close", "Reputation s", "The walls ar", "Permanent up", "Tasks are be", "Cutting the "],
            texts.Distinct().Select(text => text[..12]));
        Assert.Equal(("3X", "PalmLagoon"), (move._kacx.Text, move._ageicon.Icon!.Name));
        // Money falls back to the starting 500, while crystals and reputation carry over. The age
        // factor becomes 3, the same as the "3X" shown during the move.
        Assert.Equal((500, 57, reputation, 3), (GameManager.Para, GameManager.Crystal, GameManager.Reputation, GameManager.AgeKatlangac));
        Assert.Equal(
            (1, 1, 1, 0),
            (GameManager.WcSayisi, GameManager.CamasirSayisi, GameManager.KasaSayisi, GameManager.AcilanToplamBolge));
        Assert.Equal((5, 0, 2), (GameManager.PermanentKazanc, GameManager.HizmetverileninsanSayisi, GameManager.Kacgorevtamamlandi));
        Assert.False(GameManager.ZiplineAlindimi);
        Assert.Equal(("Sunny", "old", "Ada"), (Text("PlayerBusinessName"), Text("oldquestsubtitle1"), Text("PlayerName")));
        Assert.All(["Restoran_CalisanSayisi", "Feedlendi", "Music", "instagramtamamlandi"], key => Assert.Equal(1, game.Save.GetInt(key)));
        // These keys must be absent altogether, not just zero, since a missing key is what makes
        // the new camp fall back to its defaults.
        Assert.All(["Cadirlocked6", "Cloudidvariable", "oldquesttitle2", "youtubetamamlandi"], key => Assert.False(game.Save.Has(key)));

        game.Play(2);
        Assert.Contains(Screen.Labels, label => label.Text.StartsWith("Welcome to the new zone", StringComparison.Ordinal));
        // The upgrade bought for 10 now costs 11, so the purchase itself was remembered even
        // though its zipline effect was reset.
        Assert.Equal("11", game.CloseMenu().OpenMenu<PermanentUpgrades>(MainPage.Permanent)[1]._price.Text);

        string Text(string key) => game.Save.GetString(key);
    }

    [Fact]
    public void AKillInAnyFrameLeavesOneWholeAgeInTheSaveAndItsBackup()
    {
        using TemporaryFolder data = new();
        using GameDriver game = Ready(data.Path);
        double reputation = StartMove(game);
        HashSet<int> ages = [];
        while (game.SceneName == "AgeGecis")
        {
            // Forces out whatever is pending, then reads the files as a process killed at this
            // point would leave them.
            game.Save.Flush();
            JsonNode save = Whole(SaveFolder.FileName);
            int age = (int)save["AktifAge"]!["int"]!;
            ages.Add(age);
            // The backup has to be of the same age as the save, or falling back to it would undo
            // or half repeat the move.
            Assert.Equal(age, (int)Whole(SaveFolder.BackupName)["AktifAge"]!["int"]!);
            Assert.Equal(reputation, double.Parse((string)save["Reputation"]!["string"]!));
            game.PlayFrame();
        }

        // Both ages must have been seen, which proves that the switch took place while the loop
        // was watching.
        Assert.Equal([1, 2], ages.Order());

        // Reads one file and checks that its values belong together. Crystals are 67 in either
        // age, whereas money of exactly 500 and a missing `Cadirlocked6` must occur in age 2 and
        // not in age 1. A mixture of the two fails one of the comparisons.
        JsonNode Whole(string file)
        {
            JsonNode values = JsonNode.Parse(File.ReadAllText(data[file]))!["values"]!;
            bool isNew = (int)values["AktifAge"]!["int"]! == 2;
            Assert.Equal(67, (int)values["CRYSTAL"]!["int"]!);
            Assert.Equal(isNew, (string)values["Para"]!["string"]! == "500");
            Assert.Equal(isNew, values["Cadirlocked6"] is null);
            Assert.NotNull(values["ilkkezgirisyaptim"]);
            return values;
        }
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void QuittingDuringTheMoveNeverMixesTheAges(float seconds, int age)
    {
        using TemporaryFolder data = new();
        using GameDriver game = Ready(data.Path);
        double reputation = StartMove(game);
        // The switch lies between these two moments: quitting after 3 seconds returns to the old
        // camp, after 4 to the new one. In both cases the reputation earned just before the move
        // must survive.
        game.Play(seconds);
        game.Restart();
        game.PlayUntilCamp();

        Assert.Equal(($"Bolum{age}", age == 2, reputation), (game.SceneName, GameManager.Para == 500, GameManager.Reputation));
    }

    /// <summary>
    /// Starts from the full preset, with 1000 served guests and marker values whose fate the tests
    /// follow. A null directory is passed on to the driver as it is. Settling and flushing at the
    /// end puts a complete age 1 on disk before any test begins the move.
    /// </summary>
    private static GameDriver Ready(string? directory)
    {
        GameDriver game = GameDriver.InCamp(new DriverOptions
        {
            DataDirectory = directory,
            Save = save =>
            {
                Presets.Full(save);
                save.FillIn(new Dictionary<string, object>
                {
                    ["HizmetverileninsanSayisi"] = 1000,
                    ["Music"] = 1,
                    ["Kacgorevtamamlandi"] = 2,
                    ["instagramtamamlandi"] = 1,
                    ["PlayerName"] = "Ada",
                    ["oldquesttitle1"] = "OLD",
                    ["oldquestsubtitle1"] = "old",
                    ["oldquesttitle2"] = "",
                });
                save.SetInt("CRYSTAL", 67);
            },
        });
        game.Settle();
        game.Save.Flush();
        return game;
    }

    /// <summary>Earns reputation that no autosave has seen, moves, and returns the reputation at that moment.</summary>
    private static double StartMove(GameDriver game)
    {
        AgeGecisUi page = game.OpenMenu<AgeGecisUi>(MainPage.Ages).Single();
        Wallet.EarnReputation();
        game.Click(page._fiyatbtn);
        double reputation = GameManager.Reputation;
        // A precondition for the callers: the save must not hold this reputation yet, so that
        // finding it there later proves the move stored it.
        Assert.NotEqual(reputation, game.Save.GetDouble("Reputation"));
        // The scene change takes effect with the next frame; callers rely on being in `AgeGecis`
        // on return.
        game.PlayFrame();
        return reputation;
    }
}
