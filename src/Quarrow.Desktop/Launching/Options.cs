namespace Quarrow.Desktop.Launching;

/// <summary>The command line.</summary>
/// <param name="DataDirectory">Where the save, the settings and the log are.</param>
/// <param name="Size">The window's first size, if one was asked for.</param>
public sealed record Options(string DataDirectory, WindowSize? Size)
{
    public const string Usage = """
        Usage: Quarrow.Desktop [--data-dir DIR] [--size WxH]
          --data-dir DIR   the folder for the save, the settings and the log
          --size WxH       the window's size: 1280x720 unless given, and at least 800x450
        """;

    /// <exception cref="FormatException">A word is wrong; the message says which.</exception>
    public static Options Parse(IReadOnlyList<string> words)
    {
        Options options = new(DefaultDataDirectory(), null);
        for (int i = 0; i < words.Count; i += 2)
        {
            string Value() => words.ElementAtOrDefault(i + 1) is { Length: > 0 } and not ['-', '-', ..] and string value
                ? value
                : throw new FormatException($"{words[i]} needs a value.");

            options = words[i] switch
            {
                "--data-dir" => options with { DataDirectory = Path.GetFullPath(Value()) },
                "--size" => options with { Size = WindowSize.Parse(Value()) },
                _ => throw new FormatException($"Unknown option {words[i]}."),
            };
        }

        return options;
    }

    // XDG data home, AppData or Application Support.
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Quarrow");
}
