using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The golden bubble over a tent group whose next tent the player can afford.</summary>
internal static class AffordableMarker
{
    public static Node Build()
    {
        Pin marker = new(Icons.NewTent, Hue.Gold, 56);
        WorldCanvas canvas = new() { marker, Motions.Breathe(marker, 0.07f) };

        // It hangs down from its object toward the pier: higher up it would hide the fire or the first two tents.
        canvas.LocalPosition = new Vector3(0, -9, 14);

        // In the tutorial and while a building's page is open it takes no clicks, and would only stand in the picture.
        return new Node { canvas, new EachPicture(() => canvas.Active = GameManager.TutorialDone && !CameraHandler.BolgeTiklandi) };
    }
}
