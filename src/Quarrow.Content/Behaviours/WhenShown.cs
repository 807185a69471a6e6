namespace Quarrow.Content.Behaviours;

/// <summary>Dresses an object each time it is shown, for looks that no rule decides.</summary>
internal sealed class WhenShown(Action dress) : Component
{
    protected override void OnEnable() => dress();
}
