using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>A building's page. The camera flies back as soon as it begins to close.</summary>
public sealed class BuildingSheet : PopUp
{
    /// <summary>Makes the sheet that a button closes.</summary>
    public BuildingSheet(Button closeButton)
    {
        base.CloseButton = CloseButton = closeButton;
        Closing += () => CameraHandler.BolgeTiklandi = false;
    }

    /// <summary>Closes the page; every sheet has one.</summary>
    public new Button CloseButton { get; }
}
