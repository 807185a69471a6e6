using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using static Quarrow.Server.Requests;

namespace Quarrow.Server;

/// <summary>Keeps one file under each tag. The tag is the player's id and PIN, so it is treated as a password.</summary>
internal sealed class CloudSaves(Database database, TimeProvider clock)
{
    public const int LargestSave = 1 << 20;

    /// <summary>How many transfers one client may make, right or wrong, and in how long. Each costs a hash.</summary>
    public static readonly (int Requests, TimeSpan Period) TransfersPerClient = (30, TimeSpan.FromMinutes(10));

    /// <summary>
    /// How long a transfer may take from its start, body and answer included. The game gives up after 15 seconds, so only a
    /// client that holds its place on purpose is cut off, and no place is held for longer.
    /// </summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    private const string FileName = "save.json";
    private const int PinLength = 4;

    // A PIN is short, so whoever gets hold of the database must at least pay for every guess. Changing this loses every save.
    private const int HashRounds = 100_000;

    private readonly TransferGate gate = new();
    private readonly Allowance transfers = new(TransfersPerClient.Requests, TransfersPerClient.Period, clock);
    private readonly GuessLimit guesses = new(database, clock);

    // However many clients ask at once, hashing leaves half the processors to everything else.
    private readonly SemaphoreSlim hashing = new(Math.Max(1, Environment.ProcessorCount / 2));

    public async Task Transfer(HttpContext context)
    {
        using CancellationTokenSource deadline = new(Deadline, clock);
        using CancellationTokenSource ended = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, context.RequestAborted);
        string tag = context.Value("tag");
        Require(context.Value("webfilename") == FileName && tag.Length is >= 5 and <= 128);

        // The hash pads a short tag with zeros, so one that ends in them would open the save of the tag without.
        Require(!tag.Any(char.IsControl));

        // Every limit is decided before the body is read or anything is hashed, so that a client who is refused costs nothing.
        IPAddress client = context.Client();
        using TransferGate.Pass pass = gate.Enter(client);
        Require(transfers.TryTake(client), StatusCodes.Status429TooManyRequests);

        // An upload under a new tag counts as a wrong one too: otherwise a stranger's save could be found by overwriting it.
        Require(guesses.TryTake(client, tag[..^PinLength], out GuessLimit.Guess guess), StatusCodes.Status429TooManyRequests);
        bool wrong = false;
        try
        {
            byte[]? upload = HttpMethods.IsPost(context.Request.Method) ? await BodyOf(context, ended.Token) : null;
            Require(upload is not []);
            byte[] key = await KeyOf(tag, ended.Token);
            byte[]? stored = database.FindSave(key);
            wrong = stored is null;
            if (upload is not null)
            {
                database.PutSave(key, upload);
                return;
            }

            Require(stored is not null, StatusCodes.Status404NotFound);
            context.Response.ContentType = "application/octet-stream";
            await context.Response.Body.WriteAsync(stored, ended.Token);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            // Too slow, on purpose or not: the connection goes, and with it the client's place.
            if (context.Response.HasStarted)
            {
                context.Abort();
                return;
            }

            throw new BadHttpRequestException("The transfer took too long.", StatusCodes.Status408RequestTimeout);
        }
        finally
        {
            if (!wrong)
            {
                guesses.GiveBack(guess);
            }
        }
    }

    private async Task<byte[]> KeyOf(string tag, CancellationToken aborted)
    {
        await hashing.WaitAsync(aborted);
        try
        {
            return Rfc2898DeriveBytes.Pbkdf2(tag, database.Salt, HashRounds, HashAlgorithmName.SHA256, outputLength: 32);
        }
        finally
        {
            hashing.Release();
        }
    }

    // The web server ends the read with 413 at the size limit, with 400 if the body breaks off, and with 408 if it comes too slowly.
    private static async Task<byte[]> BodyOf(HttpContext context, CancellationToken ended)
    {
        if (context.Request.ContentLength is { } length)
        {
            // A body of a known length is read into one array of that size, and never copied.
            Require(length <= LargestSave, StatusCodes.Status413PayloadTooLarge);
            byte[] body = new byte[length];
            await context.Request.Body.ReadExactlyAsync(body, ended);
            return body;
        }

        using MemoryStream chunks = new();
        await context.Request.Body.CopyToAsync(chunks, ended);
        return chunks.ToArray();
    }
}
