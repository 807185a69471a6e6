/*
 * Gives a test a peer that fails in a chosen way, with an OnlineServer and a Web set up to reach
 * it. The constructor makes either a bare socket or a small web application. Whichever it is, peer
 * holds it until Dispose gives the port back.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Quarrow.Platform.Services;

namespace Quarrow.Tests.Server;

/// <summary>A server on loopback that is down, that hangs, or that gives every request the same answer.</summary>
public sealed class BrokenServer : IDisposable
{
    public const string Down = "down", Hangs = "hangs";

    private readonly IDisposable peer;

    /// <param name="behaviour"><see cref="Down"/>, <see cref="Hangs"/>, or else the body of every answer.</param>
    public BrokenServer(string behaviour)
    {
        string host;
        if (behaviour is Down or Hangs)
        {
            Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // Port 0 takes any free port. Bound but not listening, the socket keeps the port and
            // connections are refused.
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            if (behaviour == Hangs)
            {
                // The system now completes connections that nobody accepts, so a request waits
                // without an answer.
                socket.Listen();
            }

            (peer, host) = (socket, $"{socket.LocalEndPoint}");
        }
        else
        {
            WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new());
            builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
            WebApplication app = builder.Build();
            app.Run(context => context.Response.WriteAsync(behaviour));
            // The port is known only once the application has started.
            app.Start();
            (peer, host) = (app, app.Urls.Single());
        }

        Server = new OnlineServer(new ServerSettings { Host = host });
        Web = new Web { TimeLimit = TimeSpan.FromSeconds(behaviour == Hangs ? 0.4 : 60) };
    }

    public OnlineServer Server { get; }

    public Web Web { get; }

    public void Dispose() => peer.Dispose();
}
