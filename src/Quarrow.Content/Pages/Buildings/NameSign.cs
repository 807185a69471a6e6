using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>Lettering on a board that faces the camera. It grows and shrinks with the world, as if it were painted on.</summary>
public sealed class NameSign : WorldCanvas
{
    // Large, so that a long name has plenty of sizes to shrink through.
    private const float LayoutUnitsPerWorldUnit = 20;

    private readonly Label lettering;

    /// <summary>Makes the lettering of a board of a size in the world, with the game's name until the player has chosen one.</summary>
    public NameSign(Vector2 board)
    {
        (Pivot, PlainZoom, ZoomResponse, LeastZoom, GreatestZoom) = (new Vector2(0.5f), LayoutUnitsPerWorldUnit, 1, 0, float.MaxValue);
        LeastPixelsPerUnit = 0;
        lettering = Add(new Label(TextStyles.Outlined(board.Y * PlainZoom * 0.8f), "Quarrow")
        {
            Plain = true,
            Width = board.X * PlainZoom,
            Height = board.Y * PlainZoom,
        });

        // Painted on, it cannot grow: from too far to be read it leaves a plain board rather than a smudge.
        Attach(new EachPicture(() => lettering.Opacity = lettering.CapHeightPixels >= TextAudit.LeastCapPixels ? 1 : 0));
    }

    public void Write(string name) => lettering.Text = name;
}
