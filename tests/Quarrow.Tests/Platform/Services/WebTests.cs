/*
 * Sends a real request to a local listener, which answers by hand or, for a null status, stays
 * silent until the time limit passes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quarrow.Platform.Services;

namespace Quarrow.Tests.Platform.Services;

public sealed class WebTests
{
    [Theory]
    [InlineData("200 OK", null)]
    [InlineData("404 Not Found", "The server answered 404.")]
    [InlineData(null, "The server did not answer in time.")]
    public async Task ARequestEndsWithTheBodyOrAnErrorThatDoesNotQuoteTheAddress(string? status, string? error)
    {
        using TcpListener server = new(IPAddress.Loopback, 0);
        server.Start();
        // Short only where the timeout is wanted; otherwise a slow machine could cause one.
        Web web = new() { TimeLimit = TimeSpan.FromSeconds(status is null ? 0.2 : 60) };

        Task<WebAnswer> request = web.Get($"http://{server.LocalEndpoint}/?tag=secret");
        using TcpClient? peer = status is null ? null : await server.AcceptTcpClientAsync();
        // The length is 2 because ç takes two bytes in UTF-8.
        peer?.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\nç"));

        WebAnswer response = await request;
        Assert.Equal((error, status is null ? "" : "ç"), (response.Error, response.Text));
    }
}
