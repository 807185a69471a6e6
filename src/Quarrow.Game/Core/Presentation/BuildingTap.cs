using Quarrow.Game.Core.State;
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Presentation;

/// <summary>The rule by which every building decides whether a tap opens its page, and the camera's part in opening it.</summary>
public static class BuildingTap
{
    private const float PageFieldOfView = 22;

    /// <summary>Whether no page is open and the player is not moving the camera.</summary>
    public static bool CampIsFree => !GameManager.PageAcildi && !CameraHandler.BolgeTiklandi && !CameraHandler.flag;

    /// <summary>The routine that a building runs when it is tapped.</summary>
    /// <param name="gate">The building's own condition.</param>
    /// <param name="showPage">Fills and shows the page, and sets <see cref="CameraHandler.gidilecekCameraPos"/>.</param>
    /// <param name="waitsAfterPages">Whether a tap just after a page or a reward is refused.</param>
    public static IEnumerable<Wait> Answer(Func<bool> gate, Action showPage, bool waitsAfterPages = true)
    {
        yield return Wait.Seconds(0.03f);
        if (CampIsFree && (!waitsAfterPages || CameraHandler.cameramovetimer > 0.2f) && gate())
        {
            showPage();
            PageOpened();
        }
    }

    /// <summary>Marks a building's page as open, remembers the view to come back to and plays the click.</summary>
    public static void PageOpened()
    {
        Camera camera = Camera.Main!;
        CameraHandler.BolgeTiklandi = true;
        CameraHandler.kayitliCameraPos = camera.Node.Position;
        CameraHandler.kayitliPOV = camera.FieldOfView;
        camera.FieldOfView = PageFieldOfView;
        SoundManager.Click();
    }
}
