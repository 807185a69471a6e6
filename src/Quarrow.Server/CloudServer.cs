using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.HttpOverrides;
using MinDataRate = Microsoft.AspNetCore.Server.Kestrel.Core.MinDataRate;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quarrow.Server;

/// <summary>The running server. It reads no configuration, handles no signal and prints nothing, so any process can host it.</summary>
public sealed class CloudServer : IAsyncDisposable
{
    // How much of a request the web server holds for each connection before it is read.
    private const int BufferedAhead = 64 << 10;

    // A body must come at least this fast once it has had a few seconds, or the web server answers 408 and closes. Even a
    // poor mobile link sends a save several times faster; by default a body at 240 bytes a second would be waited for.
    private static readonly MinDataRate SlowestBody = new(bytesPerSecond: 4096, gracePeriod: TimeSpan.FromSeconds(5));

    private readonly WebApplication app;
    private readonly Database database;

    private CloudServer(ServerOptions options)
    {
        database = new Database(options.DataDirectory);

        // The empty builder has no logger: the usual ones would write each request's address, and with it the tag.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            (kestrel.AddServerHeader, kestrel.Limits.MaxRequestBodySize) = (false, CloudSaves.LargestSave);

            // What a client sends ahead of the reading waits in memory, a megabyte for each connection by default.
            kestrel.Limits.MaxRequestBufferSize = BufferedAhead;
            kestrel.Limits.MinRequestBodyDataRate = SlowestBody;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnersLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        app = builder.Build();
        app.Use((context, next) => Guard(context, next, options.ReportFault));
        TrustProxies(options);

        Leaderboard leaderboard = new(database, options.Secret, options.Clock);
        CloudSaves saves = new(database, options.Clock);
        app.MapGet("/QuarrowCloud/data/addscore.php", leaderboard.AddScore);
        app.MapGet("/QuarrowCloud/data/display.php", leaderboard.Display);
        app.MapMethods("/QuarrowCloud/transfer", [HttpMethods.Get, HttpMethods.Post], saves.Transfer);
    }

    /// <summary>Where it listens, with the ports that it got.</summary>
    public IReadOnlyList<string> Urls => [.. app.Urls];

    public static async Task<CloudServer> Start(ServerOptions options)
    {
        CloudServer server = new(options);
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        database.Dispose();
    }

    private static async Task Guard(HttpContext context, RequestDelegate next, Action<string> report)
    {
        // Answers are personal, and hold what players typed: no cache may keep one, and no browser take it for a page.
        (context.Response.Headers.CacheControl, context.Response.Headers.XContentTypeOptions) = ("no-store", "nosniff");
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            context.Response.StatusCode = refusal.StatusCode;

            // A body that is refused unread is not waited for: the connection closes instead.
            if (context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: true })
            {
                context.Response.Headers.Connection = "close";
            }
        }
        catch (Exception fault) when (!context.RequestAborted.IsCancellationRequested)
        {
            report($"A request failed: {fault}");
            throw;
        }
    }

    private void TrustProxies(ServerOptions options)
    {
        // With an empty list the middleware would believe everybody.
        if (options.TrustedProxies.Count > 0)
        {
            ForwardedHeadersOptions forwarding = new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };
            forwarding.KnownIPNetworks.Clear();
            forwarding.KnownProxies.Clear();
            options.TrustedProxies.ToList().ForEach(forwarding.KnownProxies.Add);
            app.UseForwardedHeaders(forwarding);
        }
    }

    /// <summary>Takes the place of the default lifetime, which would claim SIGTERM and Ctrl+C.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
