using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Rewards;

/// <summary>A turning wheel, and a button that leads to the speed offer.</summary>
internal static class SpinPage
{
    private const float PegDegrees = 45;

    public static (PopUp Page, Button Offer) AddTo(Node scene)
    {
        Image wheel = new(Icons.Wheel, 330) { Anchor = Anchor.Bottom };
        Image pointer = new(Icons.WheelPointer, 62) { Anchor = Anchor.Top, Pivot = new Vector2(0.5f, 0.34f) };
        Label subtitle = new(TextStyles.Body);
        TextButton offer = new(Tones.Buy, icon: Icons.Bolt) { Width = 340, Height = 66 };
        Dialog page = new(Icons.Bolt, Hue.Violet, 540) { new Widget { Height = 352, Items = [wheel, pointer] }, subtitle, offer };
        page.Title.Saying(words => words.SpinTitle);
        subtitle.Saying(words => words.SpinSubtitle);
        offer.Caption.Saying(words => words.watchads);

        // It starts with a shove and eases into a steady turn. Each peg pushes the pointer aside and lets it snap back.
        AnimationState turning = new("Turning", (time, pose) => pose[0] = (50 * time) + (900 * (1 - MathF.Exp(-time))))
        {
            When = _ => true,
        };
        page.Attach(new Animator(new AnimatorController([0], [turning]), pose =>
        {
            wheel.Angle = pose[0] % 360;
            pointer.Angle = -26 * MathF.Pow((pose[0] + 16) % PegDegrees / PegDegrees, 5);
        }));
        return (page.AddClosedTo(scene), offer);
    }
}
