using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The golden bubble over a tent group whose next tent the player can afford.</summary>
internal static class AffordableMarker
{
    public static Node Build()
    {
        Pin marker = new(Icons.NewTent, Hue.Gold, 56);
        WorldCanvas canvas = new() { marker, Motions.Breathe(marker, 0.07f) };

        // It hangs down from its object, over the fire: standing on it, it would hide the first two tents.
        canvas.LocalPosition = new Vector3(0, -9, 5);
        return new Node { canvas };
    }
}
