using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Renews the walkable ground shortly after the scene opens, and whenever it is asked to.</summary>
/// <param name="map">The scene's surfaces.</param>
public sealed class LocalNavMeshBuilder(NavMap map) : Component
{
    private const float DelaySeconds = 1;

    /// <summary>Gives the ground as the scene now stands. It is called within a frame, so it must have it ready.</summary>
    public required Func<NavSurface> _surface { get; init; }

    /// <summary>Renews the ground a second from now.</summary>
    public void ReBake() => After(DelaySeconds, () => map[NavKind.Land] = _surface());

    /// <inheritdoc/>
    protected override void OnCreate() => ReBake();
}
