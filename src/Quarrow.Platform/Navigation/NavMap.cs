namespace Quarrow.Platform.Navigation;

/// <summary>The surfaces of a scene, by kind. A scene has one map; an agent that finds no surface goes in straight lines.</summary>
public sealed class NavMap : Component
{
    private const float GoldenShare = 0.618034f;

    private readonly NavSurface?[] surfaces = new NavSurface?[Enum.GetValues<NavKind>().Length];
    private float lane;

    /// <summary>The map of the current scene, if it has one.</summary>
    public static NavMap? Current => Engine.Stage.Find<NavMap>();

    internal PathFinder Finder { get; } = new();

    /// <summary>The surface of a kind. When it is replaced, its agents move over to the new one and search again.</summary>
    public NavSurface? this[NavKind kind]
    {
        get => surfaces[(int)kind];
        set => surfaces[(int)kind] = value;
    }

    /// <summary>A number from -1 to 1, far from the last few. It is not random, so a seed still replays a game.</summary>
    internal float NextLane()
    {
        lane = (lane + GoldenShare) % 1;
        return (2 * lane) - 1;
    }
}
