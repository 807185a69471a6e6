using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quarrow.Server;

/// <summary>
/// The cookie that tells the list whose row to mark. It is signed with the server's own key, since a plain id would let
/// anybody find out which ids have a row.
/// </summary>
internal sealed class PlayerCookie(byte[] key)
{
    public const string Name = "player";

    /// <summary>The id, a dot and the signature in hexadecimal.</summary>
    public string For(int player)
    {
        string id = player.ToString(CultureInfo.InvariantCulture);
        return $"{id}.{Convert.ToHexStringLower(SignatureOf(id))}";
    }

    /// <summary>The player that a cookie names, if this server signed it.</summary>
    public int? Read(string? cookie) => cookie?.Split('.') is [var id, var signature]
        && int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int player)
        && signature.Length == 2 * HMACSHA256.HashSizeInBytes && signature.All(char.IsAsciiHexDigitLower)
        && CryptographicOperations.FixedTimeEquals(Convert.FromHexString(signature), SignatureOf(id)) ? player : null;

    private byte[] SignatureOf(string id) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(id));
}
