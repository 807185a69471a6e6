namespace Quarrow.Content.Pages.Buildings;

/// <summary>Dresses a widget each time it is shown, for words and pictures that no rule decides.</summary>
internal sealed class WhenShown(Action dress) : Component
{
    protected override void OnEnable() => dress();
}
