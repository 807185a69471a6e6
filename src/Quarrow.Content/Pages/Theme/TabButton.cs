using Quarrow.Content.Painting;
using Quarrow.Game.Services;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A tab in a sheet's header, which stands up while its page is open.</summary>
public sealed class TabButton : IconButton
{
    public TabButton(Icon icon)
        : base(icon, Hue.Cream, 60)
    {
        Width = 72;
        Widget lifted = Add(new Widget { Face });
        Badge = lifted.Add(new Badge(Tones.Neutral));
        Animator = Attach(Motions.Lift(lifted, MenuTab.SelectedParameter));
    }

    public Badge Badge { get; }

    public Animator Animator { get; }
}
