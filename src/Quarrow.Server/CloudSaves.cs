using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using static Quarrow.Server.Requests;

namespace Quarrow.Server;

/// <summary>Keeps one file under each tag. The tag is the player's id and PIN, so it is treated as a password.</summary>
internal sealed class CloudSaves(Database database, GuessLimit guesses)
{
    public const int LargestSave = 1 << 20;

    private const string FileName = "save.json";

    // A PIN is short, so whoever gets hold of the database must at least pay for every guess. Changing this loses every save.
    private const int HashRounds = 100_000;

    public async Task Transfer(HttpContext context)
    {
        string tag = context.Value("tag");
        Require(context.Value("webfilename") == FileName && tag.Length is >= 5 and <= 128);

        // The hash pads a short tag with zeros, so one that ends in them would open the save of the tag without.
        Require(!tag.Any(char.IsControl));

        // A guesser who is shut out does not even get the upload read.
        IPAddress client = context.Connection.RemoteIpAddress ?? IPAddress.None;
        Require(!guesses.IsSpent(client), StatusCodes.Status429TooManyRequests);
        byte[]? upload = HttpMethods.IsPost(context.Request.Method) ? await BodyOf(context) : null;
        Require(upload is not []);

        // An upload under a new tag counts as a wrong one too: otherwise a stranger's save could be found by overwriting it.
        Require(guesses.TryTake(client), StatusCodes.Status429TooManyRequests);
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(tag, database.Salt, HashRounds, HashAlgorithmName.SHA256, outputLength: 32);
        byte[]? stored = database.FindSave(key);
        if (stored is not null)
        {
            guesses.GiveBack(client);
        }

        if (upload is not null)
        {
            database.PutSave(key, upload);
            return;
        }

        Require(stored is not null, StatusCodes.Status404NotFound);
        context.Response.ContentType = "application/octet-stream";
        await context.Response.Body.WriteAsync(stored, context.RequestAborted);
    }

    // The web server ends the read with 413 at the size limit, and with 400 if the body breaks off.
    private static async Task<byte[]> BodyOf(HttpContext context)
    {
        using MemoryStream body = new();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        return body.ToArray();
    }
}
