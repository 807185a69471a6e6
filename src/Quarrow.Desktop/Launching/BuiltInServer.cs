using System.Security.Cryptography;
using Quarrow.Platform.Services;
using Quarrow.Server;

namespace Quarrow.Desktop.Launching;

/// <summary>The server inside the game, for when no host is set. Nothing of it is loaded before the first request.</summary>
public sealed class BuiltInServer(string dataDirectory) : IDisposable
{
    /// <summary>Its folder inside the data folder.</summary>
    public const string FolderName = "server";

    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    private readonly Lock starting = new();
    private Task<ServerSettings>? started;
    private IAsyncDisposable? running;

    /// <summary>The server that the settings name, or else this one.</summary>
    public OnlineServer Unless(ServerSettings settings) => string.IsNullOrWhiteSpace(settings.Host) ? new(Locate) : new(settings);

    // What it acknowledged is on the disk already, so the game need not wait long for it.
    public void Dispose() => Task.WaitAny([Task.Run(() => running?.DisposeAsync().AsTask() ?? Task.CompletedTask)], LongestClose);

    private Task<ServerSettings> Locate()
    {
        lock (starting)
        {
            return started = started is { IsFaulted: false } ? started : Task.Run(Start);
        }
    }

    private async Task<ServerSettings> Start()
    {
        // Nothing stored depends on the secret, so each run makes its own and never writes it down.
        string secret = RandomNumberGenerator.GetString("0123456789", 31);
        CloudServer server = await CloudServer.Start(
            new ServerOptions("http://127.0.0.1:0", Path.Combine(dataDirectory, FolderName), secret) { ReportFault = Log.Error });
        running = server;
        Log.Info($"The built-in server listens on {server.Urls[0]}.");
        return new ServerSettings { Host = server.Urls[0], Secret = secret };
    }
}
