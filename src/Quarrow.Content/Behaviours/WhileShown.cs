namespace Quarrow.Content.Behaviours;

/// <summary>Reports when its object is shown and hidden, for a look that has parts elsewhere in the tree.</summary>
internal sealed class WhileShown(Action<bool> changed) : Component
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(Node.Active);
}
