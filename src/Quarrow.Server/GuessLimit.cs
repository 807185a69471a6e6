using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Quarrow.Server;

/// <summary>
/// Counts wrong tags for each client and for each id, whatever the client, in the database, so that neither many addresses
/// nor a restart give a guesser new tries. A try is taken before the body is read or the tag hashed, and given back once the
/// tag proves right, so that many requests at once gain nothing.
/// </summary>
internal sealed class GuessLimit(Database database, TimeProvider clock)
{
    /// <summary>How many wrong tags one client may send, and in how long.</summary>
    public static readonly (int Tries, TimeSpan Period) PerClient = (10, TimeSpan.FromMinutes(10));

    /// <summary>How many wrong PINs one id may be sent, and in how long: once they are used, the id is shut for the rest of it.</summary>
    public static readonly (int Tries, TimeSpan Period) PerId = (20, TimeSpan.FromHours(24));

    /// <summary>Takes a try for the client and the id, unless either has none left.</summary>
    /// <param name="client">Who asks.</param>
    /// <param name="id">The tag without its PIN, which is what a guesser keeps while trying PINs.</param>
    /// <param name="guess">What to give back if the tag proves right.</param>
    public bool TryTake(IPAddress client, string id, out Guess guess)
    {
        guess = new Guess(Mark("client", client.ToString()), Mark("id", id));
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        return database.TryTakeTry(now, (guess.Client, PerClient.Tries, now + (long)PerClient.Period.TotalMilliseconds),
            (guess.Id, PerId.Tries, now + (long)PerId.Period.TotalMilliseconds));
    }

    public void GiveBack(Guess guess) => database.GiveBackTry(guess.Client, guess.Id);

    // Neither the address nor the id is stored as it is: the database needs only to tell them apart.
    private byte[] Mark(string kind, string value) => HMACSHA256.HashData(database.Salt, Encoding.UTF8.GetBytes($"{kind} {value}"));

    /// <summary>The counts that one try was taken from.</summary>
    public readonly record struct Guess(byte[] Client, byte[] Id);
}
