using Quarrow.Content.Painting;
using Quarrow.Game.Core.Ambience;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A glossy bar in a dark track.</summary>
public sealed class ProgressBar : Slider
{
    private const float FlashSeconds = 0.2f;

    private static readonly Skin Glow = new(Colour.White with { A = 0.7f }, Skins.Round);

    public ProgressBar(Hue hue, float height = 26)
    {
        (Skin, Fill, Height, MinWidth, Padding) = (Skins.Track, Skins.Glossy(hue), height, 60, Math.Min(3.5f, height / 5));
        Flash = Add(new Widget { Floats = true, Active = false });
        Flash.Attach(Motions.Flash(Flash, FlashSeconds));
        Flash.Attach(new SetFalseSecond(FlashSeconds));
        Caption = Add(new Label(TextStyles.Outlined(height * 0.66f)) { Floats = true, MaxLines = 1, Margin = new Insets(8, 0) });
    }

    /// <summary>Show it to light the filled part up; it hides itself.</summary>
    public Widget Flash { get; }

    /// <summary>Text across the bar, empty unless set.</summary>
    public Label Caption { get; }

    /// <summary>Pulses the bar when <see cref="MilestoneBar.MilestoneState"/> is played.</summary>
    public Animator Animator => field ??= Attach(Motions.Pop(this, 0.07f, MilestoneBar.MilestoneState));

    /// <summary>Makes the bar light up by itself whenever its value changes.</summary>
    public void FlashOnChange() => Attach(new SliderEffect { _myslider = this, _effect = Flash });

    protected override void Paint(WidgetPainter painter)
    {
        base.Paint(painter);
        if (Flash.Active)
        {
            painter.Draw(Glow, FilledPart, Colour.White with { A = Flash.Opacity });
        }
    }
}
