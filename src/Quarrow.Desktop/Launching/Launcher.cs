using System.Runtime.InteropServices;
using Quarrow.Content;
using Quarrow.Desktop.Audio;
using Quarrow.Desktop.Windowing;
using Quarrow.Game;
using Quarrow.Platform.Saving;

namespace Quarrow.Desktop.Launching;

/// <summary>One run of the game, from opening the data folder to the last write of the save.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(Options options)
    {
        try
        {
            using SaveFolder folder = SaveFolder.Open(options.DataDirectory);
            using LogFile log = new(options.DataDirectory);

            // An error on another thread cannot be caught, only reported. The save on disk is whole at every instant.
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            {
                Log.Error($"{crash.ExceptionObject}");
                Console.Error.WriteLine(FatalMessage(log));
            };
            try
            {
                Play(options, folder.Store, log);
            }
            catch (Exception fault) when (fault is not NoDisplayException)
            {
                Log.Fault(fault);
                folder.Store.Flush();
                return Fail(FatalMessage(log));
            }

            Log.Info("Closed.");
            return folder.Store.IsFailing
                ? Fail($"The latest progress could not be saved. {folder.Store.Notices[^1].Detail}")
                : 0;
        }
        catch (Exception refusal) when (refusal is SaveException or NoDisplayException)
        {
            return Fail(refusal.Message);
        }
    }

    private static void Play(Options options, SaveStore save, LogFile log)
    {
        DesktopDevice device = new();
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM, device);
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT, device);
        using PosixSignalRegistration hangUp = QuitOn(PosixSignal.SIGHUP, device);
        Log.Info($"Quarrow {device.Version} on {RuntimeInformation.OSDescription}, {DateTimeOffset.Now:O}.");

        // What opening the save found came before there was a log to write it to.
        foreach (SaveNotice notice in save.Notices)
        {
            Log.Info($"Opening the save: {notice.Kind} {notice.Detail}".TrimEnd());
        }

        // Opening the window takes a while, in which the other cores have nothing to do.
        Task<Settings> settings = Task.Run(() => Settings.Load(options.DataDirectory));
        Task<ContentLibrary> content = Task.Run(GameContent.Create);
        using Window window = Window.ForPlay(options.Size);
        using Speakers speakers = new();
        using FrameLoop loop = new(window, device);
        using BuiltInServer builtIn = new(options.DataDirectory);
        PlatformServices services = new()
        {
            Save = save,
            Clock = TimeProvider.System,
            Device = device,
            Audio = speakers,
            Addresses = settings.Result.Addresses,
            Server = builtIn.Unless(settings.Result.Server),
            LogLocation = log.Location,
            Seed = Random.Shared.Next(),
            LoadsInBackground = true,
            SurvivesFaults = true,
        };
        GameBoot.Start(services, content.Result);
        try
        {
            loop.Run();
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    // The frame's thread does the saving, so that no half-played frame is ever written.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            device.Quit();
        });

    private static string FatalMessage(LogFile log) =>
        $"Quarrow met an unexpected error and has to close. Your save is kept. The details are in {log.Location}";

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);

        // Started from an icon, the game has no terminal to speak through.
        if (Console.IsErrorRedirected || OperatingSystem.IsWindows())
        {
            MessageWindow.TryShow(message);
        }

        return 1;
    }
}
