/*
 * Runs the real executable on a virtual display and judges it by its log, save, error output and
 * exit code. Tests that need a save write one first through an in-process driver, and the new
 * player's test first rehearses the opening pages that way to learn where to click. The processes
 * of one test share its data folder, so a later run finds what an earlier one left.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Desktop;

public sealed class ExecutableTests : IDisposable
{
    private static readonly string FirstCamp = SceneNames.Camp(1);

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's save or log.
    /// </summary>
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void ANewPlayerClicksThroughToTheCampAndStartsThereTheNextTime()
    {
        (Vector2 toggle, Vector2 agree, Vector2 flag, bool consent) = Rehearse();
        using VirtualDisplay display = new();
        using (GameProcess game = new(data, display.Name))
        {
            // The rehearsed points only fit the languages scene, so nothing is clicked before it
            // is on screen.
            game.WaitForScene(SceneNames.Languages);
            display.Do($"windowfocus --sync {display.Do($"search --name ^Quarrow$")} key Escape");

            // A click may miss a page that is still springing in, so it is repeated. All of them fall within one frame.
            game.RepeatUntil(() => display.Click(toggle), () => game.Save.GetBool(SaveKeys.UserConsent, !consent) == consent);
            // The language reads as 0 until one is stored. Both clicks are repeated together, as
            // the flag can only be hit once the agree button has opened its page.
            game.RepeatUntil(() => display.Click(agree, flag), () => game.Save.GetInt(SaveKeys.Language) != 0);
            game.WaitForScene(FirstCamp);
            game.WaitUntil(() => ShowsAnIslandInTheSea(display.Sample()));

            Assert.Equal(0, game.End(Signals.Terminate));
            Assert.InRange(game.Save.GetInt(SaveKeys.Language), 1, 6);
            Assert.DoesNotContain("Error", game.Log);
        }

        using GameProcess again = new(data, display.Name, "--size", "800x450");
        // The same data folder is used again, so the stored language must lead straight to the
        // camp.
        again.WaitForScene(FirstCamp);
        Assert.DoesNotContain(SceneNames.Languages, again.Log);
        Assert.Equal(0, again.End(Signals.Terminate));
    }

    [WindowFact]
    public void ASecondCopyIsTurnedAwayAndASignalRunsTheAutosave()
    {
        // The game writes this amount back without the zeros, but not before its autosave.
        WriteSave(save => save.SetString(SaveKeys.Money, "777.000"));
        using VirtualDisplay display = new();
        using GameProcess game = new(data, display.Name);
        // The second copy starts only after the first has drawn a frame, which settles which of
        // the two is turned away.
        game.WaitUntil(() => game.Log.Contains("first frame"));
        using GameProcess second = new(data, display.Name);
        game.WaitForScene(FirstCamp);

        Assert.Equal(1, second.End());
        Assert.Contains("already running", second.Errors);
        Assert.Equal(0, game.End(Signals.Terminate));
        // A changed text proves that the save was written again; the range below leaves room for
        // what the camp earns meanwhile.
        Assert.NotEqual("777.000", game.Save.GetString(SaveKeys.Money));
        Assert.InRange(game.Save.GetDouble(SaveKeys.Money), 777, 1e6);
    }

    [WindowFact]
    public void BeingKilledLeavesASaveThatLoads()
    {
        WriteSave(save => save.SetInt(SaveKeys.Crystals, 41));
        using VirtualDisplay display = new();
        // Later and later moments of a start. Each pass starts from the folder that the last kill
        // left, so damage done in one would also show in the next.
        foreach (string moment in new[] { "Quarrow", "Scene Loading opened", $"Scene {FirstCamp} opened", $"{FirstCamp} is on screen" })
        {
            using GameProcess game = new(data, display.Name);
            game.WaitUntil(() => game.Log.Contains(moment));
            game.End(Signals.Kill);

            using SaveFolder folder = SaveFolder.Open(data.Path);
            // End has waited for the process to exit, so nothing else is writing when the folder
            // is opened.
            Assert.Empty(folder.Store.Notices);
            Assert.Equal(41, folder.Store.GetInt(SaveKeys.Crystals));
        }
    }

    [WindowFact]
    public void ABadStartEndsWithAMessage()
    {
        (string? Display, string[] Options, int ExitCode, string Message)[] cases =
        [
            (null, [], 1, "no display"),
            (":60123", [], 1, "cannot open the display"),
            (null, ["--speed"], 2, "Usage:"),
            (null, ["--size"], 2, "needs a value"),
            (null, ["--size", "80x45"], 2, "800x450"),
        ];
        // The rows with options have no display either, yet expect 2 and not 1: options are judged
        // before the display is opened.
        foreach ((string? display, string[] options, int exitCode, string message) in cases)
        {
            using GameProcess game = new(data, display, options);
            Assert.Equal(exitCode, game.End());
            Assert.Contains(message, game.Errors);
            Assert.DoesNotContain("Exception", game.Errors);
        }
    }

    /// <summary>
    /// Tells a drawn camp from a blank or plain screen by rough shares of colour. Of 400 samples,
    /// more than 100 must be distinct, more than 20 clearly blue and more than 40 clearly green.
    /// </summary>
    private static bool ShowsAnIslandInTheSea(IReadOnlyList<uint> colours)
    {
        // Red is in bits 16 to 23, green in 8 to 15 and blue in the lowest 8; the byte casts drop
        // the rest.
        int Count(Func<int, int, int, bool> test) => colours.Count(rgb => test((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb));
        return colours.Distinct().Count() > colours.Count / 4
            && Count((red, green, blue) => blue > red + 40) > colours.Count / 20
            && Count((red, green, blue) => green > blue + 20) > colours.Count / 10;
    }

    /// <summary>Plays the first pages without a window, to learn where their controls are and what they store.</summary>
    private static (Vector2 Toggle, Vector2 Agree, Vector2 Flag, bool Consent) Rehearse()
    {
        using GameDriver game = new();
        game.PlayUntil(() => game.SceneName == SceneNames.Languages);
        GDPR page = game.One<GDPR>();
        game.Play(2);
        Vector2 toggle = game.ScreenPointOf(page._adsperson);
        game.Click(toggle);
        // Clicks the buttons in turn until one opens the languages page, and keeps that one's
        // point. First throws if none does.
        Vector2 agree = ButtonsOf(page._this).First(point =>
        {
            game.Click(point);
            return page._langs.IsShown;
        });
        game.Play(2);
        Vector2 flag = ButtonsOf(page._langs)[1];
        // The toggle is read after its click, so this is the consent that the real game should
        // store.
        return (toggle, agree, flag, page._adsperson.IsOn);

        // A Toggle is a Button too, so it is left out here, lest the search for the agree button
        // flip the consent back.
        Vector2[] ButtonsOf(Node root) =>
            [.. root.Subtree().OfType<Button>().Where(button => button.IsShown && button is not Toggle).Select(game.ScreenPointOf)];
    }

    private void WriteSave(Action<SaveStore> change)
    {
        // Disposed of before the folder is opened, so that the driver's own saving can't overwrite
        // the change.
        GameDriver.InCamp(new DriverOptions { DataDirectory = data.Path, Save = Presets.FirstTent }).Dispose();
        using SaveFolder folder = SaveFolder.Open(data.Path);
        change(folder.Store);
    }
}
