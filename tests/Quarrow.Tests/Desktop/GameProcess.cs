using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quarrow.Desktop.Launching;
using Quarrow.Platform.Saving;

namespace Quarrow.Tests.Desktop;

/// <summary>The real executable, seen from outside: through its data folder, its error output and its exit code.</summary>
public sealed class GameProcess : IDisposable
{
    // Only a test that is about to fail waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder data;
    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string earlierLog;

    public GameProcess(TemporaryFolder data, string? display, params string[] options)
    {
        this.data = data;
        earlierLog = Read(LogFile.FileName);
        ProcessStartInfo start = new("dotnet", [typeof(Options).Assembly.Location, "--data-dir", data.Path, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What this run has logged.</summary>
    public string Log => Read(LogFile.FileName) is { } text && text != earlierLog ? text : "";

    /// <summary>What is on the disk now; empty while there is no file.</summary>
    public SaveStore Save
    {
        get
        {
            SaveStore store = new();
            string text = Read(SaveFolder.FileName);
            Assert.True(text.Length == 0 || store.TryImport(System.Text.Encoding.UTF8.GetBytes(text)), "The save is damaged.");
            return store;
        }
    }

    /// <summary>What it printed as errors, once it has ended.</summary>
    public string Errors => errors.Result;

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(40))
        {
            if (process.HasExited || waited.Elapsed > Patience)
            {
                Assert.Fail($"Never saw {what}\n{Log}\n{(process.HasExited ? Errors : "")}");
            }
        }
    }

    /// <summary>Acts, and again after longer and longer waits, until a condition holds.</summary>
    public void RepeatUntil(Action act, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var wait = TimeSpan.FromSeconds(1.5); wait < Patience; wait *= 2)
        {
            act();
            var waited = Stopwatch.StartNew();
            WaitUntil(() => condition() || waited.Elapsed > wait, what);
            if (condition())
            {
                return;
            }
        }

        Assert.Fail($"Never saw {what}\n{Log}");
    }

    public void WaitForScene(string name) => WaitUntil(() => Log.Contains($"Scene {name} is on screen"), name);

    /// <summary>Waits for its end, after a signal if one is given, and returns the exit code.</summary>
    public int End(int? signal = null)
    {
        if (signal is { } number)
        {
            Signals.Send(process, number);
        }

        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string Read(string file)
    {
        try
        {
            using StreamReader reader = new(new FileStream(data[file], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            // Not there yet, or just being replaced.
            return "";
        }
    }
}
