using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Tents;

/// <summary>One of a group's eight places for a tent: an empty plot, then a building site, then the tent.</summary>
public sealed class CadirSlot
{
    /// <summary>What takes the guests; it is made disabled, and enabled once the tent is built.</summary>
    public required CadirGiris Giris { get; init; }

    /// <summary>Shown before the tent is bought.</summary>
    public required Node EmptyPlot { get; init; }

    /// <summary>Shown while the tent is being built.</summary>
    public required Node Construction { get; init; }

    /// <summary>The progress bar of the building site.</summary>
    public required Slider Progress { get; init; }

    /// <summary>Shown once the tent is built. It holds the tiers, and whatever may run only on a built tent.</summary>
    public required Node Model { get; init; }

    /// <summary>The tent's five looks.</summary>
    public required IReadOnlyList<Node> Tiers { get; init; }

    /// <summary>The tent's object, tagged free or taken once it is built.</summary>
    public Node Tent => Giris.Node;

    internal void Show(bool bought, bool built)
    {
        (EmptyPlot.Active, Construction.Active, Model.Active) = (!bought, bought && !built, built);
        if (built && Tent.Tag != Tags.TakenTent)
        {
            Giris.Enabled = true;
            Tent.Tag = Tags.FreeTent;
        }
    }
}
