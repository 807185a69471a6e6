/*
 * Runs the leaderboard menu against servers that work, fail or refuse, and checks the rows and
 * messages the player gets. Open prepares a save, starts a camp and opens the menu;
 * AwaitLeaderboard then lets the request finish, and Rows turns the list into strings that can be
 * compared. Screen is static and reads the running game, so a game is disposed before the next one
 * opens. The last theory needs no game and checks how a host setting becomes a root address.
 */
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Leaderboard;
using Quarrow.Platform.Input;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Services;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;
using Quarrow.Tests.Server;

namespace Quarrow.Tests.Game.Shell.Leaderboard;

public sealed class LeaderboardTests
{
    private const string NoConnection = "No connection to the server. Try again later.";

    [Fact]
    public void TwoDataFoldersSeeEachOtherEachWithItsOwnRowInRed()
    {
        using TestServer server = new();
        using TemporaryFolder first = new(), second = new();
        using (GameDriver ann = Open(new() { DataDirectory = first.Path, Server = server.ForGame() }, reputation: "2500000"))
        {
            NameSettings entry = ann.One<NameSettings>();
            // This name is refused and nothing is saved. The longer one below is accepted, but
            // loses its semicolon, the character that parts the fields of the server's answer.
            ann.Type("A;&");
            ann.Click(entry._setname);
            Assert.False(ann.Save.Has("PlayerName"));

            ann.Fill(entry._field, "A;& <b>ç+");
            ann.Click(entry._setname);
            ann.AwaitLeaderboard();
            // A row reads rank, name, score, then the marks: 2500000 is shown as "2.5 M", rank 1
            // wears the crown and the player's own row is red.
            Assert.Equal(["1 A& <b>ç+ 2.5 M crown red"], Rows(ann));
            Assert.False(Screen.Says("Kept on this computer only"));
        }

        using (GameDriver bob = Open(new() { DataDirectory = second.Path, Server = server.ForGame(), Seed = 2 }))
        {
            // The name is cut to 16 characters, which ends it after the "t" of "too".
            bob.Type("Bob, who types too much");
            bob.Press(Key.Enter);
            bob.AwaitLeaderboard();
            Assert.Equal(["1 A& <b>ç+ 2.5 M crown", "2 Bob, who types t 100 red"], Rows(bob));
            // The other player's name contains a tag, so its label has to be Plain and show the
            // characters as typed.
            Assert.True(Screen.Saying("A& <b>ç+").Plain);
        }

        using GameDriver again = Open(new() { DataDirectory = first.Path, Server = server.ForGame() }, reputation: "2500000");
        // No name is typed this time: it comes from the first data folder. The same row is found
        // again and turns red, with no third row added.
        again.AwaitLeaderboard();
        Assert.Equal(["1 A& <b>ç+ 2.5 M crown red", "2 Bob, who types t 100"], Rows(again));
    }

    /// <summary>
    /// A null count stands for the connection message. An empty answer is a valid list without
    /// rows. A row takes three fields, so the five in "Ann;5;0;Bob;4" give one row and the
    /// incomplete rest is dropped. The HTML page splits into four fields, enough for a row by count
    /// alone, yet must be an error.
    /// </summary>
    [Theory]
    [InlineData(BrokenServer.Down, null)]
    [InlineData(BrokenServer.Hangs, null)]
    [InlineData("Service unavailable", null)]
    [InlineData("<html>\n<style>a{b:c;d:e;f:g;}</style>", null)]
    [InlineData("", 0)]
    [InlineData("Ann;5;0;Bob;4", 1)]
    public void AnAnswerGivesItsWholeRowsOrAnError(string behaviour, int? rows)
    {
        using BrokenServer server = new(behaviour);
        using GameDriver game = Open(new() { Server = server.Server, Web = server.Web }, name: "Cem");
        game.AwaitLeaderboard();

        Assert.Equal((rows is null, rows ?? 0), (Screen.Says(NoConnection), Rows(game).Length));
        // The loading text has to go after a failure too, or the player would go on waiting.
        Assert.False(game.One<Scrolllist>().LoadingText.IsShown);
    }

    [Fact]
    public void AWrongSecretIsReportedAndTheListStillShows()
    {
        using TestServer server = new();
        using GameDriver game = Open(new() { Server = server.ForGame("wrong") }, name: "Cem");
        game.AwaitLeaderboard();

        // A refused score has its own message and must not pass for a lost connection, as the list
        // itself was still received.
        Assert.Equal((true, false), (Screen.Says("The server did not take your score."), Screen.Says(NoConnection)));
    }

    [Fact]
    public void WithoutANetworkOnlyTheBuiltInServerIsAsked()
    {
        using (GameDriver offline = Open(new() { Server = new(new ServerSettings { Host = "camp.invalid" }) }, name: "Cem"))
        {
            // The check follows straight after Open, with no waiting: no request is under way, the
            // message is already there and the player's own name still shows.
            Assert.Equal((false, true, true), (offline.One<HSController>().IsBusy, Screen.Says(NoConnection), Screen.Says("Cem")));
        }

        using ScratchServer builtIn = new();
        using GameDriver game = Open(new() { Server = builtIn.Server }, name: "Cem");
        // The same lack of a network does not stop a request to the built-in server, which answers
        // with a real row.
        game.AwaitLeaderboard();
        Assert.Equal(["1 Cem 100 crown red"], Rows(game));
        Assert.True(Screen.Says("Kept on this computer only"));

        game.CloseMenu().OpenMenu<object>(MainPage.Settings);
        Assert.True(Screen.Says("Kept on this computer only"));
    }

    [Theory]
    [InlineData("camp.example", "https://camp.example/")]
    [InlineData(" https://camp.example:8443/games/ ", "https://camp.example:8443/games/")]
    [InlineData("localhost:8080", "http://localhost:8080/")]
    [InlineData("http://[::1]:8080", "http://[::1]:8080/")]
    [InlineData("http://camp.example", null)]
    [InlineData("http://127.0.0.1@camp.example", null)]
    [InlineData("file:///etc", null)]
    public void PlainHttpGoesOnlyToThisComputer(string host, string? root) =>
        Assert.Equal(root, new ServerSettings { Host = host }.Root()?.AbsoluteUri);

    private static GameDriver Open(DriverOptions options, string reputation = "100", string? name = null)
    {
        // Open sets Save itself, so a Save in the options passed in would be replaced.
        GameDriver game = GameDriver.InCamp(options with
        {
            Save = save =>
            {
                Presets.FirstTent(save);
                save.SetString("Reputation", reputation);
                // The save is stamped with the driver's own clock, so the camp starts as if it had
                // been left at this moment.
                save.SetString("timesaved", options.Clock.Now.ToString("O"));
                // Without a name the key is not written, which leaves either the name entry on
                // show or the name already kept in the data folder.
                if (name is not null)
                {
                    save.SetString("PlayerName", name);
                }
            },
        });
        game.Play(1);
        game.OpenMenu<HSController>(MainPage.Leaderboard);
        return game;
    }

    /// <summary>
    /// " red" is added only if rank and name are both pure red, so a half-coloured row fails the
    /// comparison.
    /// </summary>
    private static string[] Rows(GameDriver game) =>
    [
        .. game.All<ScoreEntry>().Select(row => $"{row.Rank.Text} {row.ScoreText.Text} {row.Reputation.Text}"
            + (row.King.IsShown ? " crown" : "")
            + (row.Rank.Style.Colour == new Colour(1, 0, 0) && row.ScoreText.Style.Colour == new Colour(1, 0, 0) ? " red" : "")),
    ];
}
