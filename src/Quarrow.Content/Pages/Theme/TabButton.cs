using Quarrow.Content.Painting;
using Quarrow.Game.Services;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A tab in a sheet's header, which stands up while its page is open.</summary>
public sealed class TabButton : IconButton
{
    private readonly Hue closed;

    public TabButton(Icon icon, Hue header)
        : base(icon, Hue.Cream, 60)
    {
        // Lighter than the header, since the rules dim the tabs that are not open.
        closed = new Hue(header.Light, header.Light, header.Mid);
        Width = 72;
        Widget lifted = Add(new Widget { Face });
        Badge = lifted.Add(new Badge(Hue.Orange));
        Animator = Attach(Motions.Lift(lifted, MenuTab.SelectedParameter));
    }

    public Badge Badge { get; }

    public Animator Animator { get; }

    protected override void Paint(WidgetPainter painter)
    {
        Tone = Animator.GetBool(MenuTab.SelectedParameter) ? Hue.Cream : closed;
        base.Paint(painter);
    }
}
