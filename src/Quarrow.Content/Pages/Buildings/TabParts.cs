/*
 * Makes one tab's common controls once per instance, so the readings a page holds and the figures
 * laid out are the same objects.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>What every tab of the services menu has.</summary>
internal sealed record TabParts(Icon UnitIcon, UpgradeCard Unit, UpgradeCard Level)
{
    public Stat Count { get; } = new(null, UnitIcon) { Grow = 0.8f };

    public Stat Seconds { get; } = new(null, Icons.Speed);

    public MilestoneMeter Meter { get; } = new() { Grow = 2 };
}
