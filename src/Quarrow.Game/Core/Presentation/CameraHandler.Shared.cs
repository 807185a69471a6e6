namespace Quarrow.Game.Core.Presentation;

// The state that the camera shares with every tappable building and its page; see BuildingTap.
public sealed partial class CameraHandler
{
    /// <summary>The position from which the whole camp is seen.</summary>
    public static Vector3 Overview => new(0, 280, 302);

    /// <summary>A building's page is open: the camera flies to <see cref="gidilecekCameraPos"/> and does not pan.</summary>
    public static bool BolgeTiklandi { get; set; }

    /// <summary>The player is dragging or pinching, or just was; buildings refuse taps.</summary>
    public static bool flag { get; set; }

    /// <summary>Seconds since a page or a reward last reset it; most buildings refuse taps for a moment after.</summary>
    public static float cameramovetimer { get; set; }

    /// <summary>The position that the camera flies back to.</summary>
    public static Vector3 kayitliCameraPos { get; set; }

    /// <summary>The field of view that the camera flies back to.</summary>
    public static float kayitliPOV { get; set; }

    /// <summary>The position that the camera flies to while a building's page is open.</summary>
    public static Vector3 gidilecekCameraPos { get; set; }

    internal static void Reset()
    {
        BolgeTiklandi = flag = false;
        cameramovetimer = kayitliPOV = 0;
        kayitliCameraPos = gidilecekCameraPos = Vector3.Zero;
    }
}
