using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Start;

/// <summary>What shows while something loads: the seaside, the logo and three hopping dots. It takes every press.</summary>
public sealed class TitleCard : Canvas
{
    private const int DotCount = 3;

    private readonly Image logo;
    private readonly Row dots = new(12) { Anchor = Platform.Ui.Anchor.Bottom, Margin = 44 };

    public TitleCard()
        : base(Layers.Cover)
    {
        BlocksPointer = true;
        Add(new Seaside());
        logo = Add(new Image(Icons.Logo, 180) { Anchor = Platform.Ui.Anchor.Top, Margin = 56 });
        Add(dots);
        for (int i = 0; i < DotCount; i++)
        {
            dots.Add(new Widget { Width = 24, Height = 24, Skin = Skins.Slab(Hue.Cream, Skins.Round) with { Lip = 3 } });
        }

        Attach(new EachPicture(Sway));
    }

    /// <summary>The card as the camp first shows it: it fades away, hides itself and takes no presses meanwhile.</summary>
    public static TitleCard Reveal()
    {
        // A camp's first picture is slow, and the frame after it catches up. The card holds through that jump.
        const float Hold = Engine.LongestTickSeconds;
        const float Fade = 0.4f;
        TitleCard card = new() { Active = false, IgnoresPointer = true };
        AnimationState leaving = new("Leaving", (time, pose) => pose[0] = Ramp.Linear(Hold, Hold + Fade, time)) { When = _ => true };
        card.Attach(new Animator(
            new AnimatorController([0], [leaving]),
            pose => (card.Opacity, card.Scale) = (1 - pose[0], 1 + (0.3f * pose[0] * pose[0]))));
        card.Attach(new SetFalseSecond(Hold + Fade));
        return card;
    }

    private void Sway()
    {
        float time = (float)Engine.Time;
        (logo.Angle, logo.Offset) = (MathF.Sin(time * 1.1f), new Vector2(0, 4 * MathF.Sin(time * 1.6f)));
        for (int i = 0; i < DotCount; i++)
        {
            ((Widget)dots.Children[i]).Offset = new Vector2(0, -14 * Math.Max(0, MathF.Sin((time * 6) - (i * 0.9f))));
        }
    }
}
