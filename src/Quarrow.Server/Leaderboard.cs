using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using static Quarrow.Server.Requests;

namespace Quarrow.Server;

/// <summary>Takes signed scores, and lists the best.</summary>
internal sealed class Leaderboard(Database database, string secret, TimeProvider clock)
{
    /// <summary>How many scores one client may post, and in how long. A game posts about once each time its list opens.</summary>
    public static readonly (int Requests, TimeSpan Period) PostsPerClient = (30, TimeSpan.FromMinutes(10));

    private const int Listed = 100;
    private const int LongestName = 16;
    private const int LongestShownScore = 32;
    private const string OwnRow = "9999";
    private const string OtherRow = "0";

    // Letters and marks that draw nothing: the grapheme joiner, the Hangul fillers, the Khmer inherent vowels, the Mongolian
    // variation selectors and the blank Braille pattern. Variation selectors are tested by range.
    private static readonly HashSet<int> BlankLetters = [0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x180B, 0x180C, 0x180D, 0x180F, 0x2800, 0x3164, 0xFFA0];

    private readonly Allowance posts = new(PostsPerClient.Requests, PostsPerClient.Period, clock);
    private readonly PlayerCookie cookie = new(database.CookieKey);

    public Task AddScore(HttpContext context)
    {
        // Ids are made up freely, so this is all that keeps one client from filling the list.
        Require(posts.TryTake(context.Client()), StatusCodes.Status429TooManyRequests);
        (string name, string scoreText, string shown) = (context.Value("name"), context.Value("score"), context.Value("scorestring"));
        Require(IsSigned(name + scoreText + shown, context.Value("hash")), StatusCodes.Status403Forbidden);
        Require(TryReadPlayer(context.Value("uniqueID"), out int player));
        Require(double.TryParse(scoreText, NumberStyles.Float, CultureInfo.InvariantCulture, out double score) && double.IsFinite(score));
        Require(IsField(name, LongestName) && ShowsSomething(name) && IsField(shown, LongestShownScore));

        database.PutScore(new Score(player, name, score, shown));
        context.Response.Cookies.Append(PlayerCookie.Name, cookie.For(player), new() { HttpOnly = true });
        return Task.CompletedTask;
    }

    public Task Display(HttpContext context)
    {
        int? asker = cookie.Read(context.Request.Cookies[PlayerCookie.Name]);
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(string.Concat(
            database.BestScores(Listed).Select(row => $"{row.Name};{row.Shown};{(row.Player == asker ? OwnRow : OtherRow)};")));
    }

    private static bool TryReadPlayer(string? text, out int player) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out player);

    // A ";" would shift every later field of the list, for everybody.
    private static bool IsField(string text, int longest) =>
        text.Length > 0 && text.EnumerateRunes().Count() <= longest && !text.Any(letter => letter == ';' || char.IsControl(letter));

    // A name of nothing but blanks, joiners or direction marks would make a row that shows no name, as an empty one would.
    private static bool ShowsSomething(string name) => name.EnumerateRunes().Any(letter =>
        !(Rune.IsWhiteSpace(letter) || Rune.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Control
            || BlankLetters.Contains(letter.Value) || letter.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF));

    private bool IsSigned(string values, string digest) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(values + secret)))),
        Encoding.UTF8.GetBytes(digest));
}
