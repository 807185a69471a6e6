namespace Quarrow.Game.Core.Ambience;

/// <summary>Hides or removes its object once that has been shown for a while.</summary>
/// <param name="second">The seconds for which the object shows.</param>
public sealed class SetFalseSecond(float second) : Component
{
    private float timer;

    /// <summary>Whether the object is removed for good.</summary>
    public bool destroy { get; init; }

    /// <summary>Whether the object is hidden, ready to be shown again.</summary>
    public bool falseit { get; init; } = true;

    /// <inheritdoc/>
    protected override void Update()
    {
        timer += Engine.DeltaTime;
        if (timer > second && destroy)
        {
            Node.Destroy();
        }
        else if (timer > second && falseit)
        {
            timer = 0;
            Node.Hide();
        }
    }
}
