using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quarrow.Platform.Saving;

/// <summary>
/// The layout of the save file: <c>{"version":1,"values":{"CRYSTAL":{"int":0}},"check":"…"}</c>. The check is the SHA-256,
/// in hexadecimal, of the bytes of the values object as written, so that any change the game did not make shows. Files from
/// before the check have none, and games from before it ignore it.
/// </summary>
internal static class SaveFormat
{
    private const int Version = 1;
    private const string VersionName = "version", ValuesName = "values", CheckName = "check";

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        ArrayBufferWriter<byte> bytes = new();
        Write(values, bytes);
        return bytes.WrittenSpan.ToArray();
    }

    public static void Write(IEnumerable<KeyValuePair<string, object>> values, ArrayBufferWriter<byte> bytes)
    {
        using Utf8JsonWriter json = new(bytes);
        json.WriteStartObject();
        json.WriteNumber(VersionName, Version);
        json.WritePropertyName(ValuesName);
        json.Flush();
        int start = bytes.WrittenCount;
        json.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            json.WriteStartObject(key);
            switch (value)
            {
                case int number: json.WriteNumber("int", number); break;
                case float number: json.WriteNumber("float", number); break;
                case bool flag: json.WriteBoolean("bool", flag); break;
                default: json.WriteString("string", (string)value); break;
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
        json.Flush();
        Span<byte> check = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(bytes.WrittenSpan[start..], check);
        json.WriteString(CheckName, Convert.ToHexStringLower(check));
        json.WriteEndObject();
    }

    /// <summary>The entries of a file, with null for each that cannot be read; or null if it is not a whole save.</summary>
    /// <exception cref="SaveException">A newer version of the game wrote it.</exception>
    public static Dictionary<string, object?>? Read(byte[] bytes)
    {
        try
        {
            // Through a stream, which skips the byte-order mark that a text editor may have added.
            using JsonDocument document = JsonDocument.Parse(new MemoryStream(bytes));
            JsonElement root = document.RootElement;
            double version = root.GetProperty(VersionName).GetDouble();
            if (version > Version)
            {
                throw new SaveException(
                    "This camp was saved by a newer version of Quarrow. Update the game to go on; the save has not been touched.");
            }

            // A name said twice, or one the game never writes, is a damaged name: what it held may belong elsewhere.
            string[] names = [.. root.EnumerateObject().Select(property => property.Name)];
            if (version != Version || names.Distinct().Count() != names.Length || names.Except([VersionName, ValuesName, CheckName]).Any())
            {
                return null;
            }

            JsonElement values = root.GetProperty(ValuesName);
            if (root.TryGetProperty(CheckName, out JsonElement check) && check.GetString() != CheckOf(values))
            {
                return null;
            }

            Dictionary<string, object?> entries = [];
            foreach (JsonProperty entry in values.EnumerateObject())
            {
                if (!entries.TryAdd(entry.Name, ReadValue(entry.Value)))
                {
                    return null;
                }
            }

            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    private static string CheckOf(JsonElement values) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(values.GetRawText())));

    private static object? ReadValue(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object || entry.GetPropertyCount() != 1)
        {
            return null;
        }

        JsonProperty typed = entry.EnumerateObject().First();
        return (typed.Name, typed.Value.ValueKind) switch
        {
            ("int", JsonValueKind.Number) when typed.Value.TryGetInt32(out int number) => number,
            ("float", JsonValueKind.Number) when typed.Value.TryGetSingle(out float number) && float.IsFinite(number) => number,
            ("bool", JsonValueKind.True or JsonValueKind.False) => typed.Value.GetBoolean(),
            ("string", JsonValueKind.String) => typed.Value.GetString(),
            _ => null,
        };
    }
}
