using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Hud;

/// <summary>The templates of the toasts, which spring in from the left edge under the balances.</summary>
public static class Toasts
{
    // Enough to take the widest toast off the screen's left edge.
    private const float SlideDistance = 640;

    private static readonly TextStyle Words = TextStyles.Heading with { Size = 17 };

    public static void Register(ContentLibrary library)
    {
        (ToastKind Kind, Icon Icon, Hue Hue)[] kinds =
        [
            (ToastKind.Money, Icons.Money, Hue.Cream),
            (ToastKind.Vip, Icons.Vip, Hue.Gold),
            (ToastKind.Crystals, Icons.Crystal, Hue.Violet),
            (ToastKind.Quest, Icons.Quest, Hue.Green),
        ];
        foreach ((ToastKind kind, Icon icon, Hue hue) in kinds)
        {
            Colour face = Inks.Of(hue.Light);
            Skin skin = Skins.Slab(hue, Skins.Round) with { Fill = face.Mix(Colour.White, 0.6f), FillBottom = face, Lip = 3 };
            library.AddTemplate(infosShower.TemplatePath(kind), () => Build(icon, skin));
        }
    }

    // The rule places the outer widget, the middle one trails behind its jumps, and the pill comes and goes.
    private static Widget Build(Icon icon, Skin skin)
    {
        Label message = new(Words) { MaxLines = 1, MaxWidth = 520 };
        Row pill = new(6) { Skin = skin, Height = 35, Padding = new Insets(5, 0, 16, 3), Pivot = new Vector2(0, 0.5f) };
        pill.Add(new Image(icon, 26));
        pill.Add(message);
        Widget trailing = new() { pill };
        Widget toast = new() { Anchor = Anchor.TopLeft, Pivot = pill.Pivot, Items = [trailing] };

        Animator animator = toast.Attach(Motions.SlideInFromLeft(pill, SlideDistance, infoboxself.ExitParameter));
        Follower drop = new();
        toast.Attach(new infoboxself { _anim = animator, Message = message });
        toast.Attach(new EachPicture(() =>
            trailing.Offset = new Vector2(0, (drop.Toward(toast.Offset.Y) - toast.Offset.Y) / toast.Scale)));
        return toast;
    }
}
