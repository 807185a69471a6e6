/*
 * Paints a toggle by laying the green track over the grey one with a varying alpha. A single share
 * from the follower sets both that alpha and the knob's position, so colour and movement stay in
 * step.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A toggle whose knob slides to the right over green when it is on.</summary>
public sealed class Switch : Toggle
{
    private static readonly Skin Off = new(Inks.Of(Tones.Cannot.Mid), Skins.Round)
    {
        Border = Skins.Outline,
        BorderColour = Inks.Dark,
        Sunken = 0.25f,
    };

    private static readonly Skin On = Off with { Fill = Inks.Of(Tones.Buy.Mid), FillBottom = Inks.Of(Tones.Buy.Light) };
    private static readonly Skin Knob = Skins.Slab(Hue.Cream, Skins.Round) with { Lip = 4 };
    private static readonly Skin LitKnob = Knob with { FillBottom = Colour.White };

    private readonly Follower slide = new();

    public Switch() => (Width, Height) = (84, 46);

    protected override void Paint(WidgetPainter painter)
    {
        // Aims for 1 when on and 0 when off; values between give a part-green track.
        float share = slide.Toward(IsOn ? 1 : 0);
        Rect track = Interior.Inset(new Insets(2, 4));
        painter.Draw(Off, track);
        painter.Draw(On, track, Colour.White with { A = share });
        // The knob is as wide as the switch is high, so at 84 by 46 its left edge runs from 0 to
        // 38.
        painter.Draw(IsHovered ? LitKnob : Knob, new Rect((Size.X - Size.Y) * share, IsHeld ? 1 : 0, Size.Y, Size.Y));
    }
}
