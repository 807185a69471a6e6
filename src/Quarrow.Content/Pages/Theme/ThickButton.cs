using Quarrow.Content.Painting;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A glossy button with a lip: it brightens under the pointer, sinks when pressed and is grey when it cannot be.</summary>
public class ThickButton : Button
{
    private readonly Follower swell = new();
    private readonly Skin rest;
    private readonly Skin hovered;
    private readonly Skin held;
    private readonly Skin grey;

    /// <param name="tone">One of the <see cref="Tones"/>.</param>
    /// <param name="radius">How round its corners are.</param>
    public ThickButton(Hue tone, float radius = 15)
    {
        rest = Skins.Slab(tone, radius);
        hovered = rest with { Fill = rest.Fill.Mix(Colour.White, 0.25f), FillBottom = rest.FillBottom?.Mix(rest.Fill, 0.5f) };
        held = rest with { Fill = Inks.Of(tone.Mid), Lip = 2, Gloss = 0.2f };
        grey = Skins.Slab(Tones.Cannot, radius) with { Gloss = 0.25f };
        Face = Add(new Row(8) { Skin = rest, Padding = new Insets(14, 5, 14, 10), ItemAnchor = Platform.Ui.Anchor.Centre });
    }

    /// <summary>The row that holds what the button shows. It moves, while the button's own box stays under the pointer.</summary>
    public Row Face { get; }

    protected override void Paint(WidgetPainter painter)
    {
        Face.Skin = !Interactable ? grey : IsHeld ? held : IsHovered ? hovered : rest;
        float press = swell.Toward(Interactable && IsHeld ? 1 : 0);
        (Face.Scale, Face.Offset) = (1 - (0.05f * press), new Vector2(0, 2 * press));
    }
}
