using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Quarrow.Tests.Server;

/// <summary>
/// Speaks to a server without any of the game's code. Each has its own cookies. Where a request names an address, it is sent
/// as the one that a proxy forwarded for, which counts only with a server that trusts loopback.
/// </summary>
public sealed class Client : IDisposable
{
    // A held upload's body is sent only once the server asks for it, so that the server has let it in by then.
    private readonly SocketsHttpHandler handler = new() { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromMinutes(1) };

    public Client(string url) => Http = new(handler) { BaseAddress = new Uri($"{url}/QuarrowCloud/") };

    public HttpClient Http { get; }

    /// <summary>The player cookie's value, once a post set it.</summary>
    public string? PlayerCookie
    {
        get => handler.CookieContainer.GetAllCookies().SingleOrDefault(cookie => cookie.Name == "player")?.Value;
        set => handler.CookieContainer.Add(new Uri(Http.BaseAddress!, "data/"), new Cookie("player", value));
    }

    public async Task<int> Post(string id, string name, string score, string shown, string secret = TestServer.Secret, string? from = null)
    {
        string hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name + score + shown + secret)));
        string[] values = [.. new[] { id, name, score, shown }.Select(Uri.EscapeDataString)];
        string query = $"uniqueID={values[0]}&name={values[1]}&score={values[2]}&scorestring={values[3]}&hash={hash}";
        return (int)(await Send(new(HttpMethod.Get, $"data/addscore.php?{query}"), from)).StatusCode;
    }

    public Task<string> List() => Http.GetStringAsync("data/display.php");

    public Task<int> Upload(string tag, string body, string file = "save.json", string? from = null) =>
        Upload(tag, new StringContent(body), file, from);

    /// <summary>Starts an upload whose body stops halfway until it is let go.</summary>
    /// <returns>When the server began to read the body, and the status at the end.</returns>
    public (Task Reading, Task<int> Status) HeldUpload(string tag, Task letGo, string from)
    {
        HeldBody body = new(letGo);
        return (body.Reading.Task, Upload(tag, body, "save.json", from));
    }

    /// <summary>
    /// Starts an upload of 1 MB that the server lets in, and sends it fast enough for the web server but too slowly to end
    /// within the time that a transfer has.
    /// </summary>
    /// <returns>The status that the server answers with in the end.</returns>
    public async Task<Task<int>> StalledUpload(string tag, string from)
    {
        Uri server = Http.BaseAddress!;
        TcpClient connection = new();
        await connection.ConnectAsync(server.Host, server.Port);
        NetworkStream stream = connection.GetStream();
        StreamReader answer = new(stream, Encoding.ASCII);
        string head = $"POST {server.AbsolutePath}{Transfer(tag, "save.json")} HTTP/1.1\r\nHost: {server.Authority}\r\n" +
            $"X-Forwarded-For: {from}\r\nContent-Length: {1 << 20}\r\nExpect: 100-continue\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        Assert.Equal(("HTTP/1.1 100 Continue", ""), (await answer.ReadLineAsync(), await answer.ReadLineAsync()));
        CancellationTokenSource answered = new();
        Task sending = Task.Run(async () =>
        {
            // 20 KB a second, which would take 50 seconds.
            for (int piece = 0; piece < 1000 && !answered.IsCancellationRequested; piece++)
            {
                await stream.WriteAsync(new byte[1 << 10], answered.Token);
                await Task.Delay(50, answered.Token);
            }
        });
        return Status();

        async Task<int> Status()
        {
            using (connection)
            using (answered)
            {
                int status = int.Parse((await answer.ReadLineAsync())!.Split(' ')[1]);
                await answered.CancelAsync();
                await sending.ContinueWith(_ => { }, TaskScheduler.Default);
                return status;
            }
        }
    }

    public async Task<(int Status, string Body)> Download(string tag, string? from = null)
    {
        using HttpResponseMessage response = await Send(new(HttpMethod.Get, Transfer(tag, "save.json")), from);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose() => Http.Dispose();

    private static string Transfer(string tag, string file) => $"transfer?webfilename={file}&tag={Uri.EscapeDataString(tag)}";

    private async Task<int> Upload(string tag, HttpContent body, string file, string? from)
    {
        // Asking first lets a refusal arrive before the server stops reading.
        HttpRequestMessage request = new(HttpMethod.Post, Transfer(tag, file)) { Content = body };
        request.Headers.ExpectContinue = true;
        using HttpResponseMessage response = await Send(request, from);
        return (int)response.StatusCode;
    }

    private async Task<HttpResponseMessage> Send(HttpRequestMessage request, string? from)
    {
        using (request)
        {
            if (from is not null)
            {
                request.Headers.Add("X-Forwarded-For", from);
            }

            return await Http.SendAsync(request);
        }
    }

    private sealed class HeldBody(Task letGo) : HttpContent
    {
        private const int Size = 64 << 10;

        public TaskCompletionSource Reading { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            Reading.TrySetResult();
            await stream.WriteAsync(new byte[Size / 2]);
            await stream.FlushAsync();
            await letGo;
            await stream.WriteAsync(new byte[Size / 2]);
        }

        protected override bool TryComputeLength(out long length)
        {
            length = Size;
            return true;
        }
    }
}
