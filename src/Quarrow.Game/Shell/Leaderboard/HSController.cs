using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Services;

namespace Quarrow.Game.Shell.Leaderboard;

/// <summary>Posts the player's reputation each time the leaderboard opens, and fetches the list of the best.</summary>
public sealed class HSController : Component
{
    private const string addScoreURL = "QuarrowCloud/data/addscore.php?";
    private const string highscoreURL = "QuarrowCloud/data/display.php";
    private const float SecondFetchSeconds = 1.5f;

    private Task<WebAnswer>? latestFetch;

    /// <summary>The last list received in this process.</summary>
    public static IReadOnlyList<ScoreLine> onlineHighscore { get; private set; } = [];

    /// <summary>Says that there is no network, or that the server gave no list.</summary>
    public required Node _NoConnection { get; init; }

    /// <summary>Says that the server lists others but did not take this player's score.</summary>
    public required Node NotPosted { get; init; }

    /// <summary>Where the name is entered.</summary>
    public required Node _namearea { get; init; }

    /// <summary>Where the list is.</summary>
    public required Node _leaderarea { get; init; }

    /// <summary>The list's view.</summary>
    public required Scrolllist _scrolist { get; init; }

    /// <summary>Whether the last list of this opening is still to come.</summary>
    public bool IsBusy { get; private set; }

    private static OnlineServer Server => Engine.Services.Server;

    /// <summary>The MD5 digest of a text's UTF-8 bytes, in lowercase hexadecimal.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The path and query that post a score. The digest is taken over the values before they are escaped.</summary>
    public static string PostAddress(int uniqueID, string name, double score, string scorestring, string secretKey)
    {
        (string id, string scoreText) = (uniqueID.ToString(CultureInfo.InvariantCulture), score.ToString(CultureInfo.InvariantCulture));
        return $"{addScoreURL}uniqueID={id}&name={Web.Escape(name).Replace("%20", "+")}&score={Web.Escape(scoreText)}"
            + $"&scorestring={Web.Escape(scorestring)}&hash={Md5Sum(name + scoreText + scorestring + secretKey)}";
    }

    /// <summary>Asks for a name if there is none; otherwise shows the list and brings it up to date.</summary>
    public void Startla()
    {
        bool hasName = Engine.Save.Has(SaveKeys.PlayerName);
        (_namearea.Active, _leaderarea.Active) = (!hasName, hasName);
        if (!hasName)
        {
            return;
        }

        _scrolist.Namegive();
        _scrolist.getScrollEntrys(onlineHighscore);
        IsBusy = Server.IsReachable;
        (_NoConnection.Active, NotPosted.Active, _scrolist.LoadingText.Active) = (!IsBusy, false, false);
        if (IsBusy)
        {
            startGetScores();
            startPostScores();
        }
    }

    /// <summary>Begins a request for the list.</summary>
    public void startGetScores() => Run(GetScores());

    /// <summary>Begins to post the player's score, after which the list is fetched again.</summary>
    public void startPostScores() => Run(PostThenGetScores());

    internal static void Reset() => onlineHighscore = [];

    /// <inheritdoc/>
    protected override void OnEnable() => Startla();

    private static Task<WebAnswer> PostScore()
    {
        (int uniqueID, string name) = (Engine.Save.GetInt(SaveKeys.PlayerId), Engine.Save.GetString(SaveKeys.PlayerName));
        (double score, string scorestring) = (GameManager.Reputation, ShortScaleString.parseDouble(GameManager.Reputation));
        return Server.GetSigned(secretKey => PostAddress(uniqueID, name, score, scorestring, secretKey));
    }

    private IEnumerable<Wait> PostThenGetScores()
    {
        Task<WebAnswer> post = PostScore();
        yield return Wait.Seconds(SecondFetchSeconds);

        // Only a list that is asked for after the post holds the new score and knows whose row it is.
        yield return Wait.Until(() => post.IsCompleted);
        if (post.Result.Error is { } error)
        {
            Log.Info($"There was an error posting the high score: {error}");
        }

        foreach (Wait wait in GetScores(postFailed: post.Result.Error is not null))
        {
            yield return wait;
        }

        IsBusy = false;
    }

    private IEnumerable<Wait> GetScores(bool postFailed = false)
    {
        Task<WebAnswer> fetch = latestFetch = Server.Get(highscoreURL);
        _scrolist.LoadingText.Show();
        yield return Wait.Until(() => fetch.IsCompleted);
        if (fetch != latestFetch)
        {
            yield break;
        }

        ScoreLine[]? lines = fetch.Result.Error is null ? ScoreLine.Parse(fetch.Result.Text) : null;
        (_NoConnection.Active, NotPosted.Active) = (lines is null, lines is not null && postFailed);
        _scrolist.LoadingText.Hide();
        _scrolist.getScrollEntrys(onlineHighscore = lines ?? onlineHighscore);
    }
}
