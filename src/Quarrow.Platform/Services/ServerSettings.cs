namespace Quarrow.Platform.Services;

/// <summary>Where the leaderboard and the cloud saves are kept.</summary>
public sealed class ServerSettings
{
    /// <summary>A host name, with a port or a scheme if need be. While it is empty the game is its own server.</summary>
    public string Host { get; set; } = "";

    /// <summary>What scores are signed with; the server holds the same.</summary>
    public string Secret { get; set; } = "";

    /// <summary>The server's address: https, or plain http to this computer. Null if the host allows neither.</summary>
    public Uri? Root()
    {
        string host = Host.Trim().TrimEnd('/');
        bool namesScheme = host.Contains("://", StringComparison.Ordinal);
        if (!Addresses.IsWeb(namesScheme ? $"{host}/" : $"https://{host}/", out Uri? root))
        {
            return null;
        }

        return root switch
        {
            { IsLoopback: true } => namesScheme ? root : new Uri($"http://{host}/"),
            { Scheme: "https" } => root,
            _ => null,
        };
    }
}
