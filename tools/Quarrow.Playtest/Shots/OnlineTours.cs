/*
 * Photographs the leaderboard and cloud pages in three launches: with a working server, with one
 * that fails, and with the save set up for the two invitations. The connected tour is one chain:
 * it types a name, posts the rivals, confirms the name to bring up the list, then uploads a cloud
 * save and asks for one under another pin. Reputed gives the first two launches the same camp and
 * reputation, with or without a player name.
 */
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Cloud;
using Quarrow.Game.Shell.Leaderboard;
using Quarrow.Game.Shell.Prompts;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>The leaderboard and the cloud save, with a server and without, and the two invitations.</summary>
public static class OnlineTours
{
    /// <summary>
    /// Several scripts, a run of wide letters and a name with markup try the rows of the list. The
    /// position in this array also sets a rival's id and score, so reordering changes the ranking.
    /// </summary>
    private static readonly string[] Rivals = ["Marina", "캠핑왕", "Çadırcı Ömer", "WWWWWWWWWWWWWWWW", "<b>Bold</b>", "Jürgen", "Zoé", "Pip"];

    public static IEnumerable<Tour> All => [Connected, Unconnected, Invitations];

    private static Tour Connected => new(
        save => Reputed(save, name: null),
        new("online-name", game =>
        {
            game.Settle(3);
            game.OpenMenu<NameSettings>(MainPage.Leaderboard);
            game.Type("Sunny Bay");
        }),
        new("online-leaderboard", game =>
        {
            // Posted before the name is confirmed, so the rivals are on the server by the time the
            // list is awaited.
            PostRivals(game);
            game.Click(game.One<NameSettings>()._setname);
            game.AwaitLeaderboard();
        }),
        new("online-cloud", game =>
        {
            ZelkCloudData cloud = game.CloseMenu().OpenMenu<ZelkCloudData>(MainPage.Settings)[0];
            game.Fill(cloud.idarea, "sunny");
            game.Fill(cloud.pinarea, "1234");
        }),
        new("online-cloud-saved", game => game.Transfer("sunny", "1234", upload: true)),
        new("online-cloud-unknown", game => game.CloseMenu().Transfer("sunny", "4321", upload: false)),
        new("online-cloud-waiting", game => game.CloseMenu().One<ZelkCloudData>().loading.Open()));

    private static Tour Unconnected => new(
        save => Reputed(save, "Sunny Bay"),
        new Shot("online-unreachable", game =>
        {
            game.Settle(3);
            game.OpenMenu<HSController>(MainPage.Leaderboard);
            game.AwaitLeaderboard();
        }))
    { HasServer = false };

    private static Tour Invitations => new(
        save =>
        {
            Presets.Full(save);
            // Written after the full preset, so these two values stand whatever it stored.
            save.SetInt(SaveKeys.Rated, 0);
            save.SetInt(SaveKeys.VisitorsServed, 21);
        },
        new("online-balloon", game => game.Settle(3)),
        new("online-follow", game => game.Tap(game.One<instagramFollow>().Node.Get<BoxCollider>().WorldCentre)),
        new("online-rating", game => game.CloseMenu().PlayUntil(() => game.One<RateUs>().IsRunning)));

    private static void Reputed(SaveStore save, string? name)
    {
        Presets.FirstTent(save);
        save.SetDouble(SaveKeys.Reputation, 2_480_000);
        // Null leaves the key unwritten, and the connected tour then types the name itself.
        if (name is not null)
        {
            save.SetString(SaveKeys.PlayerName, name);
        }
    }

    private static void PostRivals(GameDriver game)
    {
        foreach ((int id, string name) in Rivals.Index())
        {
            // Each rival has about a quarter of the score before: 91,357,000, then 22,839,250,
            // 5,709,812 and 1,427,453. The player's 2,480,000 from Reputed falls between the third
            // and the fourth, so it has rivals on both sides.
            long score = 91_357_000 >> (id * 2);
            string shown = ShortScaleString.parseDouble(score);
            Task post = Engine.Services.Server.GetSigned(secret => HSController.PostAddress(id, name, score, shown, secret));
            // One post ends before the next begins. A task that failed is completed too, so the
            // wait ends either way.
            game.Await(() => post.IsCompleted);
        }
    }
}
