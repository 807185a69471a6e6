using System.Net;
using Quarrow.Platform.Services;
using Quarrow.Server;

namespace Quarrow.Tests.Server;

/// <summary>The real server on a free loopback port and a temporary folder.</summary>
public sealed class TestServer : IDisposable
{
    public const string Secret = "for tests only";

    private readonly CloudServer server;

    public TestServer(params IPAddress[] trustedProxies)
    {
        ServerOptions options = new("http://127.0.0.1:0", Data.Path, Secret) { Clock = Clock, TrustedProxies = trustedProxies };
        server = Task.Run(() => CloudServer.Start(options)).Result;
    }

    public TemporaryFolder Data { get; } = new();

    public ManualClock Clock { get; } = new();

    public string Url => server.Urls[0];

    public OnlineServer ForGame(string secret = Secret) => new(new ServerSettings { Host = Url, Secret = secret });

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        Data.Dispose();
    }
}
