using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Tents;

/// <summary>Shows, when the camp starts, the areas of the opened zones (its children, in order) and the wall behind the last.</summary>
public sealed class BolgeStartOpener : Component
{
    /// <summary>The parent of the walls; wall i stands after zone i.</summary>
    public required Node _duvars { get; init; }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        foreach (Node area in Node.Children)
        {
            area.Hide();
        }
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        int opened = Math.Min(GameManager.AcilanToplamBolge, Node.Children.Count);
        for (int zone = 0; zone < opened; zone++)
        {
            _duvars.Children[zone].Active = zone == opened - 1;
            Node.Children[zone].Show();
        }
    }
}
