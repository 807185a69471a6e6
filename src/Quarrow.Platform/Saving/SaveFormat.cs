using System.Buffers;
using System.Text.Json;

namespace Quarrow.Platform.Saving;

/// <summary>The layout of the save file: <c>{"version":1,"values":{"CRYSTAL":{"int":0}}}</c>.</summary>
internal static class SaveFormat
{
    private const int Version = 1;

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        ArrayBufferWriter<byte> bytes = new();
        Write(values, bytes);
        return bytes.WrittenSpan.ToArray();
    }

    public static void Write(IEnumerable<KeyValuePair<string, object>> values, IBufferWriter<byte> bytes)
    {
        using Utf8JsonWriter json = new(bytes);
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        json.WriteStartObject("values");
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
        json.WriteEndObject();
    }

    /// <summary>The entries of a file, with null for each that cannot be read; or null if it is not a save at all.</summary>
    /// <exception cref="SaveException">A newer version of the game wrote it.</exception>
    public static Dictionary<string, object?>? Read(byte[] bytes)
    {
        try
        {
            // Through a stream, which skips the byte-order mark that a text editor may have added.
            using JsonDocument document = JsonDocument.Parse(new MemoryStream(bytes));
            double version = document.RootElement.GetProperty("version").GetDouble();
            if (version > Version)
            {
                throw new SaveException(
                    "This camp was saved by a newer version of Quarrow. Update the game to go on; the save has not been touched.");
            }

            Dictionary<string, object?> entries = [];
            foreach (JsonProperty entry in document.RootElement.GetProperty("values").EnumerateObject())
            {
                entries[entry.Name] = ReadValue(entry.Value);
            }

            return version == Version ? entries : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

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
