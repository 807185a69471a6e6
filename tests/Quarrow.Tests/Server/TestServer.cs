using System.Net;
using Quarrow.Platform.Services;
using Quarrow.Server;

namespace Quarrow.Tests.Server;

/// <summary>The real server on a free loopback port and a temporary folder.</summary>
public sealed class TestServer : IDisposable
{
    public const string Secret = "for tests only";

    private readonly ServerOptions options;
    private CloudServer server;

    /// <param name="trustedProxies">With loopback among them, a test client can speak for any address.</param>
    public TestServer(params IPAddress[] trustedProxies)
    {
        options = new("http://127.0.0.1:0", Data.Path, Secret) { Clock = Clock, TrustedProxies = trustedProxies };
        server = Start();
    }

    public TemporaryFolder Data { get; } = new();

    public ManualClock Clock { get; } = new();

    public string Url => server.Urls[0];

    public OnlineServer ForGame(string secret = Secret) => new(new ServerSettings { Host = Url, Secret = secret });

    /// <summary>Stops it and starts it again on the same folder and port.</summary>
    public void Restart()
    {
        string url = Url;
        Stop();
        server = Task.Run(() => CloudServer.Start(options with { Urls = url })).Result;
    }

    public void Dispose()
    {
        Stop();
        Data.Dispose();
    }

    private CloudServer Start() => Task.Run(() => CloudServer.Start(options)).Result;

    private void Stop() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();
}
