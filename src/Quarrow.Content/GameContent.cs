using Quarrow.Content.Sounds;

namespace Quarrow.Content;

/// <summary>Every scene, template and asset of the game, under the names by which the rules ask for them.</summary>
public static class GameContent
{
    public static ContentLibrary Create()
    {
        ContentLibrary library = new();
        SoundLibrary.Register(library);
        return library;
    }
}
