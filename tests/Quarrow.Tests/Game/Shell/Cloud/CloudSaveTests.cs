/*
 * Saves camps to a server and loads them again through the settings page, against a working
 * TestServer and a BrokenServer. A download replaces the save on the disk while the old camp is
 * still running, so the tests look at files, at live state and at the state after a restart. The
 * constructor collects the log in a list, which serves as a signal that a download has arrived and
 * as proof that the PIN is not written there. Dispose ends that subscription and removes the data
 * folder.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Cloud;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;
using Quarrow.Tests.Server;

namespace Quarrow.Tests.Game.Shell.Cloud;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Left without its closing brace, so that a test case can either close it or add another entry
    /// first.
    /// </summary>
    private const string Camp = """{"ilkkezgirisyaptim":{"int":1},"Playerid":{"int":1},"Para":{"string":"5"}""";

    private readonly TemporaryFolder data = new();
    private readonly List<string> log = [];

    public CloudSaveTests() => Log.Written += Note;

    [Fact]
    public void ACampSavedFromOneFolderIsPlayedInAnotherAsAfterAFreshStart()
    {
        using TestServer server = new();
        using TemporaryFolder source = new();
        using (GameDriver ann = InSettings(new() { DataDirectory = source.Path, Server = server.ForGame() }))
        {
            // Added to the 500 of the first-tent preset, this gives the 777 looked for after the
            // download.
            Wallet.AddMoney(277);
            ann.Transfer("Ann & #1", "Q7x+", upload: true);
            Assert.True(Screen.Says("Your camp is saved!"));
            // The username is stored in lower case, which is why the second player can type it in
            // other capitals.
            Assert.Equal("ann & #1", ann.Save.GetString("Cloudidvariable"));
        }

        using GameDriver bob = InSettings(new() { DataDirectory = data.Path, Server = server.ForGame(), Seed = 2 }, Presets.Full, 40);
        // Makes sure the camp to be replaced is a busy one, so that leftovers of it could show up
        // in the comparison further down.
        Assert.NotEmpty(bob.All<insan>());
        Wallet.AddCrystals(3);
        ZelkCloudData cloud = bob.One<ZelkCloudData>();
        // Differs from the uploaded PIN only in its capitals and must still match.
        bob.Fill(cloud.pinarea, "q7X+");
        bob.Fill(cloud.idarea, "a");
        // Typing continues in the field filled last, so the name becomes "aNN & #1".
        bob.Type("NN & #1");
        bob.Click(cloud.loadbtn);
        bob.Await(() => log.Contains("downloaded"));

        // The old camp is still running, and writing; a quit just now must leave the download on the disk too.
        Wallet.AddCrystals(1000);
        Engine.Shutdown();
        // The shutdown must not let the running camp write its own balances over the downloaded
        // 777 and 0.
        Assert.Equal((777, 0), Balances(data["save.json"]));
        // The replaced camp is kept in a file of its own, taken when the download came in: it has
        // the 3 crystals added before, but not the 1000 added after.
        Assert.Equal(503, Balances(data["save.replaced-1.json"]).Crystals);

        bob.PlayUntil(() => bob.SceneName == "Loading", limit: 1);
        bob.PlayUntilCamp();
        string afterDownload = SharedState(bob);
        Assert.Equal((777, 0), (GameManager.Para, GameManager.Crystal));
        bob.Crash();
        bob.PlayUntilCamp();
        // A restart reads everything from the disk, so equal state shows that nothing of the old
        // camp lived on in static fields after the download.
        Assert.Equal(SharedState(bob), afterDownload);
        bob.PlayUntil(() => GameManager.HizmetverileninsanSayisi > 0);
        // Compared in lower case, because the PIN was typed with different capitals on the two
        // sides.
        Assert.All([.. log, File.ReadAllText(source["save.json"])], text => Assert.DoesNotContain("q7x", text.ToLowerInvariant()));
    }

    [Fact]
    public void WhatIsSavedDuringAnUploadIsKeptAndOnlyTheRightPinFindsTheCamp()
    {
        using TestServer server = new();
        using GameDriver game = InSettings(new() { Server = server.ForGame() });
        ZelkCloudData cloud = game.One<ZelkCloudData>();
        game.Fill(cloud.idarea, "ann");
        game.Fill(cloud.pinarea, "123");
        // Three characters are too few for either button, and the PIN is shown only as dots.
        Assert.Equal((false, false, true), (cloud.savebtn.Interactable, cloud.loadbtn.Interactable, Screen.Says("•••")));

        game.Type("4");
        game.Click(cloud.savebtn);
        // Earned while the upload is under way; the final check finds them in the save, so neither
        // the upload nor the failed load puts older values back.
        Wallet.AddCrystals(9);
        game.Await(() => cloud.Saved.IsOpen);
        game.CloseMenu().Transfer("ann", "1235", upload: false);

        Assert.True(Screen.Says("No camp is saved under this username and PIN."));
        Assert.Equal(9, game.Save.GetInt("CRYSTAL"));
    }

    /// <summary>
    /// The cases run from a server that gives no answer, through a page of HTML, to JSON that can
    /// be read but not used: no values, another version number, or text for CRYSTAL where a number
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData(BrokenServer.Down)]
    [InlineData(BrokenServer.Hangs)]
    [InlineData("<html>Welcome to the hotel network</html>")]
    [InlineData("""{"version":1,"values":{}}""")]
    [InlineData("""{"version":2,"values":""" + Camp + "}}")]
    [InlineData("""{"version":1,"values":""" + Camp + ""","CRYSTAL":{"string":"many"}}}""")]
    public void ABrokenServerShowsTheErrorAndLeavesTheCampAlone(string behaviour)
    {
        using BrokenServer server = new(behaviour);
        using GameDriver game = InSettings(new() { DataDirectory = data.Path, Server = server.Server, Web = server.Web });
        Wallet.AddCrystals(7);
        ZelkCloudData cloud = game.One<ZelkCloudData>();
        // Both directions have to fail in the same way: the error is shown, the loading sign stops
        // and the page can be used again.
        foreach (bool upload in (bool[])[false, true])
        {
            game.Transfer("ann", "q7xz", upload);
            game.Play(1);
            Assert.Equal((true, false), (Screen.Says("Please check the information."), cloud.loading.IsRunning));
            game.CloseMenu();
        }

        // Forces the save to the disk, since the balances are read from the file and not from
        // memory.
        game.Save.Flush();
        Assert.Equal((500, 7), Balances(data["save.json"]));
        Assert.DoesNotContain(log.ToArray(), line => line.Contains("q7xz"));
    }

    /// <summary>
    /// Log.Written is static, so without the removal it would go on calling this finished test, and
    /// keep it alive, while later tests run.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Note;
        data.Dispose();
    }

    /// <summary>
    /// The preset always replaces the Save of the options passed in, so a starting save has to be
    /// given as the preset argument.
    /// </summary>
    private static GameDriver InSettings(DriverOptions options, Action<SaveStore>? preset = null, float secondsOfPlay = 1)
    {
        GameDriver game = GameDriver.InCamp(options with { Save = preset ?? Presets.FirstTent });
        game.Play(secondsOfPlay);
        game.OpenMenu<ZelkCloudData>(MainPage.Settings);
        return game;
    }

    /// <summary>
    /// Reads the file into a store of its own, so the result shows what is on the disk whatever the
    /// running game holds.
    /// </summary>
    private static (double Money, int Crystals) Balances(string file)
    {
        SaveStore save = new();
        Assert.True(save.TryImport(File.ReadAllBytes(file)));
        return (save.GetDouble("Para"), save.GetInt("CRYSTAL"));
    }

    /// <summary>The visitors, and every public static number and flag of the rules.</summary>
    private static string SharedState(GameDriver game) => $"{game.All<insan>().Count} visitors\n" + string.Join('\n',
        from type in typeof(GameManager).Assembly.GetExportedTypes()
        where !type.ContainsGenericParameters
        from property in type.GetProperties()
        where property is { GetMethod.IsStatic: true, PropertyType.IsValueType: true } && property.Name != "KacinciGun"
        select $"{type.Name}.{property.Name} = {property.GetValue(null)}");

    /// <summary>
    /// The lock keeps the list intact if log lines arrive from more than one thread.
    /// </summary>
    private void Note(string line)
    {
        lock (log)
        {
            log.Add(line);
        }
    }
}
