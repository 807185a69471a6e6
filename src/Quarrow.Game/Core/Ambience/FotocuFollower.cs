using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Core.Ambience;

/// <summary>The photographer, who keeps following one subject.</summary>
public sealed class FotocuFollower : Component
{
    private float timer;

    /// <summary>What moves the photographer.</summary>
    public required NavAgent _nav { get; init; }

    /// <summary>The subject.</summary>
    public required Node _target { get; init; }

    /// <inheritdoc/>
    protected override void OnEnable() => timer = 0.52f;

    /// <inheritdoc/>
    protected override void Update()
    {
        timer += Engine.DeltaTime;
        if (timer > 1)
        {
            (_nav.Destination, timer) = (_target.Position, 0);
        }
    }
}
