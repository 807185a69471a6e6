using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>What every building's page does with its sheet and its level card.</summary>
public static class SheetParts
{
    /// <summary>Puts the sheet into the scene, hidden, with the rules that open and close it.</summary>
    public static BuildingSheet AddClosedTo(this Sheet sheet, Node scene, float closeSeconds = 0.15f)
    {
        sheet.Hide();
        return scene.Add(sheet).Attach(new BuildingSheet(sheet.CloseButton) { _animUi = sheet.Animator, CloseSeconds = closeSeconds });
    }

    /// <summary>The point on a card's button from which bursts rise. Make that card the last, so that they fly in front.</summary>
    public static Widget AddBurstSource(this UpgradeCard card) =>
        card.Add(new Widget { Floats = true, Anchor = Anchor.Bottom, Margin = new Insets(0, 0, 0, 60) });
}
