using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Core.Ambience;

/// <summary>A pooled car: at the end of the road it goes back to wait, unseen, at its beginning.</summary>
public sealed class BosAraba : Component
{
    private const float ExitReach = 2;

    /// <summary>What drives it.</summary>
    public required NavAgent Agent { get; init; }

    /// <summary>Where it waits.</summary>
    public required Node spawner { get; init; }

    /// <summary>Where it disappears.</summary>
    public required Node exit { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Node.DistanceTo(exit) < ExitReach)
        {
            Node.Hide();
            Node.Position = spawner.Position;
        }
    }
}
