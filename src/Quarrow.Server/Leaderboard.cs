using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using static Quarrow.Server.Requests;

namespace Quarrow.Server;

/// <summary>Takes signed scores, and lists the best.</summary>
internal sealed class Leaderboard(Database database, string secret)
{
    private const int Listed = 100;
    private const int LongestName = 16;
    private const int LongestShownScore = 32;
    private const string PlayerCookie = "player";
    private const string OwnRow = "9999";
    private const string OtherRow = "0";

    public Task AddScore(HttpContext context)
    {
        (string name, string scoreText, string shown) = (context.Value("name"), context.Value("score"), context.Value("scorestring"));
        Require(IsSigned(name + scoreText + shown, context.Value("hash")), StatusCodes.Status403Forbidden);
        Require(TryReadPlayer(context.Value("uniqueID"), out int player));
        Require(double.TryParse(scoreText, NumberStyles.Float, CultureInfo.InvariantCulture, out double score) && double.IsFinite(score));
        Require(IsField(name, LongestName) && IsField(shown, LongestShownScore));

        database.PutScore(new Score(player, name, score, shown));
        context.Response.Cookies.Append(PlayerCookie, player.ToString(CultureInfo.InvariantCulture), new() { HttpOnly = true });
        return Task.CompletedTask;
    }

    public Task Display(HttpContext context)
    {
        int? asker = TryReadPlayer(context.Request.Cookies[PlayerCookie], out int player) ? player : null;
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(string.Concat(
            database.BestScores(Listed).Select(row => $"{row.Name};{row.Shown};{(row.Player == asker ? OwnRow : OtherRow)};")));
    }

    private static bool TryReadPlayer(string? text, out int player) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out player);

    // A ";" would shift every later field of the list, for everybody.
    private static bool IsField(string text, int longest) =>
        text.Length > 0 && text.EnumerateRunes().Count() <= longest && !text.Any(letter => letter == ';' || char.IsControl(letter));

    private bool IsSigned(string values, string digest) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(values + secret)))),
        Encoding.UTF8.GetBytes(digest));
}
