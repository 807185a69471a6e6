using System.Text.Json;
using System.Text.Json.Serialization;
using Quarrow.Platform.Services;

namespace Quarrow.Desktop.Launching;

/// <summary>What the owner of a data folder may change by hand. Whatever the file leaves out keeps its default.</summary>
public sealed partial class Settings
{
    public const string FileName = "settings.json";

    public ServerSettings Server { get; set; } = new();

    public Addresses Addresses { get; set; } = new();

    /// <summary>Reads the file, or writes the defaults where there is none. One that cannot be read is left as it is.</summary>
    public static Settings Load(string directory)
    {
        string path = Path.Combine(directory, FileName);
        try
        {
            if (File.Exists(path))
            {
                return JsonSerializer.Deserialize(File.ReadAllText(path), Json.Default.Settings)
                    ?? throw new JsonException("It holds no settings.");
            }

            string temporary = Path.ChangeExtension(path, "tmp");
            File.WriteAllText(temporary, JsonSerializer.Serialize(new Settings(), Json.Default.Settings) + "\n");
            if (!OperatingSystem.IsWindows())
            {
                // The server's secret goes into it.
                File.SetUnixFileMode(temporary, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            File.Move(temporary, path);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be used, so the default settings apply. {error.Message}");
        }

        return new Settings();
    }

    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web, WriteIndented = true, AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(Settings))]
    private sealed partial class Json : JsonSerializerContext;
}
