using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A page in the middle of the screen, as high as its content, over a dimmed camp that takes no presses.</summary>
public sealed class Dialog : Page
{
    /// <param name="icon">The header's icon.</param>
    /// <param name="hue">The header's colour; blue unless given.</param>
    /// <param name="width">Its width.</param>
    public Dialog(Icon icon, Hue? hue = null, float width = 620)
        : base(Layers.Dialog, icon, hue ?? Tones.Neutral)
    {
        Dimmer = Insert(0, new Button { Name = "Dimmer", Skin = new Skin(new Colour(0.09f, 0.07f, 0.2f, 0.58f)), Margin = -2 });
        (Frame.Width, Frame.Anchor, Frame.Margin) = (width, Platform.Ui.Anchor.Centre, new Insets(16, Layers.HudBand, 16, 16));
        (Body.Gap, Body.Padding) = (16, new Insets(26, 22, 26, 28));
        Animator = Attach(Motions.SpringIn(Frame));
    }

    /// <summary>Everything around the panel. A click on it does nothing unless it is bound.</summary>
    public Button Dimmer { get; }

    public override Animator Animator { get; }

    /// <summary>Adds it, hidden, to a scene as a page of the camp, and returns what opens and closes it.</summary>
    public PopUp AddClosedTo(Node scene, float closeSeconds = Motions.LeaveSeconds)
    {
        Hide();
        return scene.Add(this).Attach(new PopUp { CloseButton = CloseButton, _animUi = Animator, CloseSeconds = closeSeconds });
    }

    protected override void Paint(WidgetPainter painter) => Dimmer.Opacity = Ramp.Linear(0.5f, 0.95f, Frame.Scale);
}
