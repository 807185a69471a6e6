using System.Diagnostics;
using System.Text;

namespace Quarrow.Desktop.Launching;

/// <summary>
/// Writes the log to the data folder, each line with the seconds since the process started, and errors to the terminal
/// too. Each run, and each full file, pushes the one before aside. A log that cannot be written never stops the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "quarrow.log";
    public const string PreviousName = "quarrow.previous.log";
    public const int LargestSize = 1 << 20;

    private readonly Lock gate = new();
    private readonly Stopwatch sinceOpened = Stopwatch.StartNew();
    private readonly TimeSpan openedAfter = DateTime.Now - Process.GetCurrentProcess().StartTime;
    private readonly string directory;
    private FileStream? file;

    public LogFile(string directory)
    {
        this.directory = directory;
        Log.Written += Write;
    }

    public string Location => Path.Combine(directory, FileName);

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
        }
    }

    private void Write(string message)
    {
        if (message.StartsWith("Error", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(message);
        }

        double seconds = (openedAfter + sinceOpened.Elapsed).TotalSeconds;
        lock (gate)
        {
            try
            {
                file = file is { CanWrite: true, Position: < LargestSize } ? file : BeginFile();
                file.Write(Encoding.UTF8.GetBytes(FormattableString.Invariant($"[{seconds,8:0.000}] {message}\n")));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it.
            }
        }
    }

    private FileStream BeginFile()
    {
        file?.Dispose();
        if (File.Exists(Location))
        {
            File.Move(Location, Path.Combine(directory, PreviousName), overwrite: true);
        }

        return new FileStream(Location, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
