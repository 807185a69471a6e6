namespace Quarrow.Content.Models.People;

/// <summary>Reports when its object is shown and hidden, for a prop that has parts on other joints.</summary>
internal sealed class WhileShown(Action<bool> changed) : Component
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(Node.Active);
}
