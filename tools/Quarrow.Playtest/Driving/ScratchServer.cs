using Quarrow.Desktop.Launching;
using Quarrow.Platform.Services;

namespace Quarrow.Playtest.Driving;

/// <summary>The game's built-in server, on a folder that goes away with it.</summary>
public sealed class ScratchServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quarrow-server-");
    private readonly BuiltInServer builtIn;

    public ScratchServer() => builtIn = new BuiltInServer(folder.FullName);

    public OnlineServer Server => builtIn.Unless(new ServerSettings());

    public void Dispose()
    {
        builtIn.Dispose();
        folder.Delete(recursive: true);
    }
}
