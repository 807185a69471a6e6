/*
 * Tests the cloud server over HTTP: the score list, the stored saves, the limits on guesses and
 * load, and what outlives a restart. All but the last test start a TestServer and speak to it
 * through Client, and its clock is advanced by hand so that minutes or a day pass at once. An
 * address given as from counts only if the server was built to trust loopback; otherwise callers
 * share one address. The last test runs the real program as a process.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.Versioning;
using Quarrow.Server;

namespace Quarrow.Tests.Server;

public sealed class ServerTests
{
    [Fact]
    public async Task TheListHoldsTheBestHundredWithOneRowEachAndMarksTheAskers()
    {
        using TestServer server = new(IPAddress.Loopback);
        using Client me = new(server.Url), others = new(server.Url), stranger = new(server.Url);
        // An address for each player keeps the posts clear of the limit for one address. The score
        // equals the id, which fixes the order.
        for (int id = 1; id <= 101; id++)
        {
            await others.Post($"{id}", $"p{id}", $"{id}", $"{id}", from: $"198.51.100.{id}");
        }

        await me.Post("500", "old", "100.5", "100");
        // The second post under id 500 replaces the first, name included, so the player keeps one
        // row. The quote and the Hangul must come back unchanged.
        Assert.Equal(200, await me.Post("500", "') DROP--캠", "1E+20", "100 AB"));

        // Of 102 players 100 are listed: this one on top, then 101 down to 3, which are 99 rows.
        // Ids 1 and 2 drop out.
        string rest = string.Concat(Enumerable.Range(3, 99).Reverse().Select(id => $"p{id};{id};0;"));
        // The third field is 9999 on the asker's own row and 0 on the rest.
        Assert.Equal($"') DROP--캠;100 AB;9999;{rest}", await me.List());
        Assert.Equal($"') DROP--캠;100 AB;0;{rest}", await stranger.List());
    }

    [Fact]
    public async Task WhatIsRefusedChangesNothing()
    {
        using TestServer server = new();
        using Client client = new(server.Url);
        // This score and this save must still stand, unchanged, at the end.
        await client.Post("1", "Ann", "5", "5");
        await client.Upload("ann1234", "camp");

        Assert.Equal(403, await client.Post("1", "Ann", "6", "6", secret: "a guess"));
        // A score has to be a finite number, and 1e999 overflows. A semicolon would split a row of
        // the list, and 17 letters are too long for a name.
        string[][] malformed =
        [
            ["1", "Ann", "NaN", "6"], ["1", "Ann", "Infinity", "6"], ["1", "Ann", "1e999", "6"], ["1", "Ann", "six", "6"],
            ["1", "A;n", "6", "6"], ["1", new string('a', 17), "6", "6"], ["1", "", "6", "6"], ["1", "A\nn", "6", "6"],
            ["1", "Ann", "6", "6;9999"], ["1 OR 1", "Ann", "6", "6"],

            // Names that show nothing: blanks, zero widths and joiners, direction marks and overrides, and a Hangul filler.
            ["1", "   ", "6", "6"], ["1", "\u200B\u200C\u200D\u2060\uFEFF", "6", "6"], ["1", "\u202E\u2066\u200F\u061C", "6", "6"],
            ["1", "\u3164\u3164\u3164", "6", "6"], ["1", "\u00A0\u3000\uFE0F", "6", "6"],
        ];
        foreach (string[] post in malformed)
        {
            Assert.Equal(400, await client.Post(post[0], post[1], post[2], post[3]));
        }

        // One byte more than 1 MB is too much.
        Assert.Equal(413, await client.Upload("ann1234", new string('x', (1 << 20) + 1)));
        Assert.Equal(400, await client.Upload("ann1234", ""));
        // A zero character at the end must not make this pass for the known tag.
        Assert.Equal(400, await client.Upload("ann1234\0", "other"));
        Assert.Equal(400, await client.Upload("ann1234", "other", file: "../quarrow.db"));
        Assert.Equal((404, ""), await client.Download("ann1235"));

        Assert.Equal("Ann;5;9999;", await client.List());
        Assert.Equal((200, "camp"), await client.Download("ann1234"));
    }

    /// <summary>
    /// Without trust the header is ignored, so both callers are loopback and are locked out
    /// together. With trust the last address in the header counts, which in the third case is the
    /// guesser's. The two IPv6 addresses count as one caller.
    /// </summary>
    [Theory]
    [InlineData(false, "203.0.113.7", "203.0.113.8", 429)]
    [InlineData(true, "203.0.113.7", "203.0.113.8", 200)]
    [InlineData(true, "203.0.113.7", "203.0.113.8, 203.0.113.7", 429)]
    [InlineData(true, "2001:db8::1", "2001:db8::2", 429)]
    public async Task WrongTagsLockAnAddressOutAndOnlyATrustedProxyNamesIt(bool trusted, string guesser, string next, int status)
    {
        using TestServer server = new(trusted ? [IPAddress.Loopback] : []);
        using Client client = new(server.Url);
        await client.Upload("ann1234", "camp");
        // The upload to a new tag counted as a try; once ten minutes have passed, the guesser has
        // all ten again.
        server.Clock.Advance(601);

        List<(int Status, string Body)> guesses = [];
        foreach (int pin in Enumerable.Range(0, 13))
        {
            guesses.Add(await client.Download($"ann{pin:0000}", guesser));
        }

        Assert.Equal((10, 3), (guesses.Count(guess => guess.Status == 404), guesses.Count(guess => guess.Status == 429)));
        // Once locked out, an address is refused even with the right tag.
        Assert.Equal(429, (await client.Download("ann1234", guesser)).Status);
        Assert.Equal(status, (await client.Download("ann1234", next)).Status);
        server.Clock.Advance(601);
        Assert.Equal((200, "camp"), await client.Download("ann1234", guesser));
    }

    [Fact]
    public async Task WrongPinsShutAnIdForEveryAddressForADayAndARestartForgetsNoCount()
    {
        using TestServer server = new(IPAddress.Loopback);
        using Client client = new(server.Url);
        await client.Upload("ann1234", "camp", from: "203.0.113.1");
        await client.Upload("bob1234", "other camp", from: "203.0.113.1");

        // A new address for each PIN; the owner's upload was the id's first try.
        List<int> statuses = [];
        // The upload and 19 wrong PINs make 20 tries for the id, so guesses 20 to 25 are refused.
        // No address makes more than one guess, which keeps the limit for addresses out of it.
        foreach (int pin in Enumerable.Range(1, 25))
        {
            statuses.Add((await client.Download($"ann{pin:0000}", $"198.51.100.{pin}")).Status);
        }

        Assert.Equal([.. Enumerable.Repeat(404, 19), .. Enumerable.Repeat(429, 6)], statuses);
        // Ten wrong tags under ten ids use up this address without shutting any id.
        foreach (int id in Enumerable.Range(0, 10))
        {
            await client.Download($"cem{id}0000", "192.0.2.9");
        }

        server.Restart();
        // The id is shut even to its owner with the right PIN. The next two lines show the other
        // limit: bob's id is open, but not to the address that guessed.
        Assert.Equal(429, (await client.Download("ann1234", "203.0.113.1")).Status);
        Assert.Equal(429, (await client.Download("bob1234", "192.0.2.9")).Status);
        Assert.Equal((200, "other camp"), await client.Download("bob1234", "203.0.113.1"));

        server.Clock.Advance(TimeSpan.FromHours(24).TotalSeconds);
        Assert.Equal((200, "camp"), await client.Download("ann1234", "203.0.113.1"));
    }

    [Theory]
    [InlineData("posts")]
    [InlineData("transfers")]
    public async Task EachAddressHasItsShareOfPostsAndTransfersInTenMinutes(string kind)
    {
        using TestServer server = new(IPAddress.Loopback);
        using Client client = new(server.Url);
        // Uploaded from a third address, so that the two that ask below start with a full share.
        await client.Upload("ann1234", "camp", from: "192.0.2.1");
        // Both kinds of request are valid, so only the share can refuse one.
        Func<string, Task<int>> ask = kind == "posts"
            ? from => client.Post("1", "Ann", "5", "5", from: from)
            : async from => (await client.Download("ann1234", from)).Status;

        List<int> statuses = [];
        foreach (int _ in Enumerable.Range(0, 31))
        {
            statuses.Add(await ask("203.0.113.1"));
        }

        Assert.Equal([.. Enumerable.Repeat(200, 30), 429], statuses);
        Assert.Equal(200, await ask("203.0.113.2"));
        server.Clock.Advance(600);
        Assert.Equal(200, await ask("203.0.113.1"));
    }

    [Fact]
    public async Task UploadsUnderWayAreBoundedForEachAddressAndInAll()
    {
        using TestServer server = new(IPAddress.Loopback);
        using Client client = new(server.Url);
        TaskCompletionSource letGo = new();
        // Halving n gives 16 addresses two uploads each: 0 and 1 come from .0, 30 and 31 from .15.
        var held = Enumerable.Range(0, 32).Select(n => client.HeldUpload($"p{n}x1234", letGo.Task, $"198.51.100.{n / 2}")).ToList();
        // The limits count uploads that the server has let in, so all 32 must be under way first.
        await Task.WhenAll(held.Select(upload => upload.Reading));

        // A third upload from one address gets 429, while a 33rd in all gets 503 even from a fresh
        // address.
        Assert.Equal(429, await client.Upload("p0y1234", "camp", from: "198.51.100.0"));
        Assert.Equal(503, await client.Upload("q1234", "camp", from: "198.51.100.99"));

        letGo.SetResult();
        Assert.All(await Task.WhenAll(held.Select(upload => upload.Status)), status => Assert.Equal(200, status));
        Assert.Equal(200, await client.Upload("q1234", "camp", from: "198.51.100.99"));
    }

    [Fact]
    public async Task AStalledUploadIsCutOffAtTheDeadlineAndGivesItsPlaceBack()
    {
        using TestServer server = new(IPAddress.Loopback);
        using Client client = new(server.Url);
        // The two stalled uploads fill the places of their address.
        Task<int>[] stalled = await Task.WhenAll(Enumerable.Range(0, 2).Select(n => client.StalledUpload($"p{n}x1234", "198.51.100.1")));

        // At 19 seconds both places are still taken; the 20th brings the deadline.
        server.Clock.Advance(19);
        Assert.Equal(429, await client.Upload("p2x1234", "camp", from: "198.51.100.1"));

        server.Clock.Advance(1);
        // Waiting for both answers makes sure that the uploads have ended before a place is asked
        // for again.
        int[] statuses = await Task.WhenAll(stalled);
        Assert.Equal([408, 408], statuses);
        Assert.Equal(200, await client.Upload("p2x1234", "camp", from: "198.51.100.1"));
    }

    [Fact]
    public void OnlyItsOwnerMayReadTheDatabase()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using TestServer server = new();
        // The database's write-ahead log and shared memory files hold its data too, so they need
        // the same mode.
        string[] files = [.. new[] { "", "-wal", "-shm" }.Select(end => Path.Combine(server.Data.Path, $"quarrow.db{end}"))];
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal([OwnerOnly, OwnerOnly, OwnerOnly], ModesOf(files));

        // A restart has to narrow the mode of a file that already exists, not only of a new one.
        File.SetUnixFileMode(files[0], OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        server.Restart();
        Assert.Equal([OwnerOnly, OwnerOnly, OwnerOnly], ModesOf(files));
    }

    [Fact]
    public async Task OnlyACookieThatThisServerSignedMarksARow()
    {
        using TestServer server = new(), another = new();
        using Client ann = new(server.Url), elsewhere = new(another.Url);
        await ann.Post("7", "Ann", "5", "5");
        // The same id on both servers leaves the signature as the only difference between the
        // cookies.
        await elsewhere.Post("7", "Ann", "5", "5");
        string signed = ann.PlayerCookie!;

        server.Restart();
        // The cookie from before the restart still marks the row, so the signing key was kept.
        Assert.Equal("Ann;5;9999;", await ann.List());
        // In order: no signature, an empty one, zeros, the signature of 7 under id 8, a changed
        // last character, and another server's cookie.
        string[] forged = ["7", "7.", $"7.{new string('0', 64)}", $"8.{signed.Split('.')[1]}", signed[..^1] + "x", elsewhere.PlayerCookie!];
        foreach (string cookie in forged)
        {
            using Client stranger = new(server.Url) { PlayerCookie = cookie };
            Assert.Equal("Ann;5;0;", await stranger.List());
        }
    }

    [Fact]
    public async Task UploadsToAKnownTagAreFreeButTryingNewOnesIsLimited()
    {
        using TestServer server = new();
        using Client client = new(server.Url);
        List<int> statuses = [];
        // The first upload to mine1234 counts as a new tag and the 11 after it are free. Nine more
        // new tags make ten, so 12 + 9 = 21 pass and the last is refused.
        foreach (string tag in Enumerable.Repeat("mine1234", 12).Concat(Enumerable.Range(0, 10).Select(pin => $"ann{pin:0000}")))
        {
            statuses.Add(await client.Upload(tag, "camp"));
        }

        Assert.Equal([.. Enumerable.Repeat(200, 21), 429], statuses);

        // Once shut out, not even a large upload is read.
        Assert.Equal(429, await client.Upload("mine1234", new string('x', 2 << 20)));
    }

    [Fact]
    public async Task TheProgramNeedsItsSecretSurvivesAKillAndKeepsTheTagToItself()
    {
        // Unusual enough not to turn up by chance in the output or the files searched below.
        const string Tag = "zebrafinch7391";
        using TemporaryFolder data = new();
        (int exitCode, string refusal) = await Run(data, secret: "", use: null);
        Assert.Equal(2, exitCode);
        Assert.StartsWith("QUARROW_SCORE_SECRET is not set.", refusal);

        (_, string output) = await Run(data, TestServer.Secret, async client =>
            Assert.Equal((200, 200), (await client.Post("1", "Ann", "5", "5"), await client.Upload(Tag, "camp"))));

        Assert.All([output, .. Directory.GetFiles(data.Path).Select(File.ReadAllText)], text => Assert.DoesNotContain(Tag, text));
        // Score and save outlive both the kill and the change of secret. The row shows 0 because
        // this client is new and has no cookie.
        await Run(data, "a new secret", async client =>
            Assert.Equal(("Ann;5;0;", (200, "camp")), (await client.List(), await client.Download(Tag))));
    }

    [UnsupportedOSPlatform("windows")]
    private static UnixFileMode[] ModesOf(string[] files) => [.. files.Select(File.GetUnixFileMode)];

    /// <summary>Starts the real program, uses it and kills it; or, with no use for it, waits for it to end.</summary>
    private static async Task<(int ExitCode, string Output)> Run(TemporaryFolder data, string secret, Func<Client, Task>? use)
    {
        // Port 0 lets the system choose, so the real address is read from the last word of the
        // program's first line.
        string[] words = [typeof(CloudServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", data.Path];
        using Process process = Process.Start(new ProcessStartInfo("dotnet", words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["QUARROW_SCORE_SECRET"] = secret },
        })!;
        using CancellationTokenSource limit = new(TimeSpan.FromMinutes(1));
        try
        {
            if (use is null)
            {
                // A program that should refuse to start but runs on ends in a cancellation after a
                // minute.
                await process.WaitForExitAsync(limit.Token);
            }
            else
            {
                using Client client = new((await process.StandardOutput.ReadLineAsync(limit.Token))!.Split(' ')[^1]);
                await use(client);
            }
        }
        finally
        {
            // Runs even when use throws, so that no server outlives its test. After a normal end
            // the exit code stays as it was.
            process.Kill();
            await process.WaitForExitAsync();
        }

        // Errors come first, so a refusal stands at the start. The line with the address has
        // already been read and is not included.
        return (process.ExitCode, await process.StandardError.ReadToEndAsync() + await process.StandardOutput.ReadToEndAsync());
    }
}
