using Quarrow.Game.Core.Presentation;

namespace Quarrow.Game.Shell.Guide;

/// <summary>Welcomes the player to a new age, once. The age change forgets that it did.</summary>
/// <param name="guide">The pop-up, which lies inside this component's object.</param>
public sealed class GuideHolsgedin2(PopUp guide) : Component
{
    /// <summary>The save key that is set once the welcome has been shown.</summary>
    public const string ShownKey = "hosgeldin2guide";

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        if (Engine.Save.Has(ShownKey))
        {
            Node.Destroy();
            return;
        }

        Engine.Save.SetInt(ShownKey, 1);
        guide.Closed += Node.Destroy;
        guide.Open();
    }
}
