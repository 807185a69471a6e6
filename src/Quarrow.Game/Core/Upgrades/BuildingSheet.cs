using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>A building's page. The camera flies back when it closes.</summary>
public sealed class BuildingSheet : PopUp
{
    /// <summary>Makes the sheet that a button closes.</summary>
    public BuildingSheet(Button closeButton)
    {
        base.CloseButton = CloseButton = closeButton;
        Closing += () => CameraHandler.BolgeTiklandi &= HoldsCameraWhileClosing;
        Closed += () => CameraHandler.BolgeTiklandi &= !HoldsCameraWhileClosing;
    }

    /// <summary>Whether the camera waits until the page is gone, instead of leaving as soon as it begins to close.</summary>
    public bool HoldsCameraWhileClosing { get; set; }

    /// <summary>Closes the page; every sheet has one.</summary>
    public new Button CloseButton { get; }
}
