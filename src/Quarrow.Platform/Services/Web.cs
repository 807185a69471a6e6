namespace Quarrow.Platform.Services;

/// <summary>Web requests that never hold up a frame and never throw. A routine waits until the task has completed.</summary>
public sealed class Web
{
    private const int LargestResponse = 4 << 20;

    private readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));

    // What goes to this computer is not encrypted, so it must never be handed to a proxy.
    private readonly Lazy<HttpClient> loopback = new(() => NewClient(useProxy: false));

    /// <summary>How long a request may take.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Makes a text safe as one value of an address's query.</summary>
    public static string Escape(string text) => Uri.EscapeDataString(text);

    /// <summary>Fetches an address.</summary>
    public Task<WebAnswer> Get(string address) => Send(HttpMethod.Get, address, null);

    /// <summary>Uploads bytes to an address.</summary>
    public Task<WebAnswer> Post(string address, byte[] body) => Send(HttpMethod.Post, address, new ByteArrayContent(body));

    // A redirect could lead away from the address that was checked.
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false }) { MaxResponseContentBufferSize = LargestResponse };

    private Task<WebAnswer> Send(HttpMethod method, string address, HttpContent? content) => Task.Run(async () =>
    {
        try
        {
            using CancellationTokenSource limit = new(TimeLimit);
            using HttpRequestMessage request = new(method, address) { Content = content };
            HttpClient client = (request.RequestUri is { IsLoopback: true } ? loopback : remote).Value;
            using HttpResponseMessage response = await client.SendAsync(request, limit.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(limit.Token);
            int status = (int)response.StatusCode;
            return new WebAnswer(body, response.IsSuccessStatusCode ? null : $"The server answered {status}.") { Status = status };
        }
        catch (OperationCanceledException)
        {
            return new WebAnswer([], "The server did not answer in time.");
        }
        catch (HttpRequestException error)
        {
            return new WebAnswer([], $"The request failed: {error.HttpRequestError}.");
        }
        catch (Exception error) when (error is UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return new WebAnswer([], "The address is not a web address.");
        }
    });
}
