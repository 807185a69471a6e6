namespace Quarrow.Platform.Services;

/// <summary>The server of the leaderboard and the cloud saves. Like <see cref="Web"/>, it never holds up a frame or throws.</summary>
public sealed class OnlineServer
{
    private readonly Func<Task<ServerSettings>> locate;
    private readonly bool needsNetwork;

    /// <summary>The server that the settings name.</summary>
    public OnlineServer(ServerSettings settings) =>
        (locate, needsNetwork) = (() => Task.FromResult(settings), settings.Root() is { IsLoopback: false });

    /// <summary>A server inside the game.</summary>
    /// <param name="start">Starts it unless it is running. Called for each request, off the frame's thread.</param>
    public OnlineServer(Func<Task<ServerSettings>> start) => (locate, IsOnThisComputer) = (start, true);

    /// <summary>Whether the game is its own server, so that nothing leaves this computer.</summary>
    public bool IsOnThisComputer { get; }

    /// <summary>Whether a request is worth trying.</summary>
    public bool IsReachable => !needsNetwork || Engine.Device.IsNetworkReachable;

    /// <summary>Fetches a path, given with its query and without a leading slash.</summary>
    public Task<WebAnswer> Get(string path) => Send(_ => path, null);

    /// <summary>Fetches a path that is made from the shared secret, on another thread.</summary>
    public Task<WebAnswer> GetSigned(Func<string, string> pathFromSecret) => Send(pathFromSecret, null);

    /// <summary>Uploads bytes to a path.</summary>
    public Task<WebAnswer> Post(string path, byte[] body) => Send(_ => path, body);

    private async Task<WebAnswer> Send(Func<string, string> pathFromSecret, byte[]? body)
    {
        Web web = Engine.Services.Web;
        ServerSettings settings;
        try
        {
            settings = await Task.Run(locate).WaitAsync(web.TimeLimit).ConfigureAwait(false);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            return new WebAnswer([], "The server on this computer did not start.");
        }

        if (settings.Root() is not { } root)
        {
            return new WebAnswer([], "The host in the settings must use https, unless it is this computer.");
        }

        string address = root.AbsoluteUri + pathFromSecret(settings.Secret);
        return await (body is null ? web.Get(address) : web.Post(address, body)).ConfigureAwait(false);
    }
}
