using Quarrow.Content.Painting;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A glossy button with a lip: it brightens under the pointer, sinks when pressed and is grey when it cannot be.</summary>
public class ThickButton : Button
{
    private readonly Follower swell = new();
    private readonly float radius;
    private readonly Skin grey;
    private (Skin Idle, Skin Hovered, Skin Held) skins;

    /// <param name="tone">One of the <see cref="Tones"/>.</param>
    /// <param name="radius">How round its corners are.</param>
    public ThickButton(Hue tone, float radius = 15)
    {
        this.radius = radius;
        Tone = tone;
        grey = Skins.Slab(Tones.Cannot, radius) with { Gloss = 0.25f };
        Face = Add(new Row(8) { Padding = new Insets(14, 5, 14, 10), ItemAnchor = Platform.Ui.Anchor.Centre });
    }

    /// <summary>The row that holds what the button shows. It moves, while the button's own box stays under the pointer.</summary>
    public Row Face { get; }

    /// <summary>Its colour while it can be clicked.</summary>
    public Hue Tone
    {
        get;
        set
        {
            if (field != value)
            {
                Skin rest = Skins.Slab(field = value, radius);
                skins = (
                    rest,
                    rest with { Fill = rest.Fill.Mix(Colour.White, 0.25f), FillBottom = rest.FillBottom?.Mix(rest.Fill, 0.5f) },
                    rest with { Fill = Inks.Of(value.Mid), Lip = 2, Gloss = 0.2f });
            }
        }
    }

    protected override void Paint(WidgetPainter painter)
    {
        Face.Skin = !Interactable ? grey : IsHeld ? skins.Held : IsHovered ? skins.Hovered : skins.Idle;
        Face.SkinTint = SkinTint;
        float press = swell.Toward(Interactable && IsHeld ? 1 : 0);
        (Face.Scale, Face.Offset) = (1 - (0.05f * press), new Vector2(0, 2 * press));
    }
}
