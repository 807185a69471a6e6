using Quarrow.Content.Painting;
using Quarrow.Game.Services;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A tab in a sheet's header, which stands up while its page is open.</summary>
public sealed class TabButton : IconButton
{
    // Bright, since the rules dim the tabs that are not open.
    private static readonly Hue Closed = Hue.Of(0x8CFFF8, 0x52F0F0, 0x2CBDCC);

    public TabButton(Icon icon)
        : base(icon, Hue.Cream, 60)
    {
        Width = 72;
        Widget lifted = Add(new Widget { Face });
        Badge = lifted.Add(new Badge(Hue.Orange));
        Animator = Attach(Motions.Lift(lifted, MenuTab.SelectedParameter));
    }

    public Badge Badge { get; }

    public Animator Animator { get; }

    protected override void Paint(WidgetPainter painter)
    {
        Tone = Animator.GetBool(MenuTab.SelectedParameter) ? Hue.Cream : Closed;
        base.Paint(painter);
    }
}
