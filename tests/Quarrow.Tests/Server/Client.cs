using System.Security.Cryptography;
using System.Text;

namespace Quarrow.Tests.Server;

/// <summary>Speaks to a server without any of the game's code. Each has its own cookies.</summary>
public sealed class Client(string url) : IDisposable
{
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri($"{url}/QuarrowCloud/") };

    public async Task<int> Post(string id, string name, string score, string shown, string secret = TestServer.Secret)
    {
        string hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name + score + shown + secret)));
        string[] values = [.. new[] { id, name, score, shown }.Select(Uri.EscapeDataString)];
        string query = $"uniqueID={values[0]}&name={values[1]}&score={values[2]}&scorestring={values[3]}&hash={hash}";
        return (int)(await Http.GetAsync($"data/addscore.php?{query}")).StatusCode;
    }

    public Task<string> List() => Http.GetStringAsync("data/display.php");

    public async Task<int> Upload(string tag, string body, string file = "save.json")
    {
        // Asking first lets a refusal arrive before the server stops reading.
        using HttpRequestMessage request = new(HttpMethod.Post, Transfer(tag, file)) { Content = new StringContent(body) };
        request.Headers.ExpectContinue = true;
        return (int)(await Http.SendAsync(request)).StatusCode;
    }

    public async Task<(int Status, string Body)> Download(string tag, string? forwardedFor = null)
    {
        using HttpRequestMessage request = new(HttpMethod.Get, Transfer(tag, "save.json"));
        if (forwardedFor is not null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        using HttpResponseMessage response = await Http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose() => Http.Dispose();

    private static string Transfer(string tag, string file) => $"transfer?webfilename={file}&tag={Uri.EscapeDataString(tag)}";
}
