using Quarrow.Content.Pages.Start;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Scenes;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Hud;

/// <summary>What always lies over the camp. It keeps to the top edge, which leaves the bottom and the right to buttons.</summary>
public sealed class CampHud : Node
{
    private static readonly Icon Vignette = new(nameof(Vignette), canvas => new Paintbox(canvas).Fade(
        Figure.Box(0, 0, 100, 100), 0, 100, Hue.Ink.WithAlpha(0), Hue.Ink.WithAlpha(50), Hue.Ink.WithAlpha(130)));

    public CampHud(int age)
        : base("HUD")
    {
        Counter money = new(Icons.Money, 172);
        Counter crystals = new(Icons.Crystal, 118);
        Counter visitors = new(Icons.Visitors, 140);
        Counter served = new(Icons.Served, 166);

        // Off the middle, where it would hide the mountain's summit and the climbers on it.
        Clock = new DayClock { Margin = new Insets(16, 0, 0, 0) };

        PageShade = Add(Shade());
        Canvas bar = Add(new Canvas(Layers.Hud)
        {
            Padding = new Insets(12, 13),
            Items =
            [
                new Row(12) { Anchor = Anchor.TopLeft, Items = [money, crystals] },
                new Row(12) { Anchor = Anchor.TopRight, Items = [Clock, visitors, served] },
            ],
        });
        TopCanvas = bar.Attach(new TopCanvas
        {
            _para = money.Value,
            _crystal = crystals.Value,
            _kasiyerdengeceninsansayisi = visitors.Value,
            _aktifmakslider = visitors.AddBar(),
            hizmetedilensayi = served.Value,
            makshizmetsayisi = AgeContent.Of(age).makshizmet,
            _casheffect = money.Pop,
            _crystaleffect = crystals.Pop,
        });
        Add(ToastStack());
        Add(Effects(money, crystals));
        Reveal = Add(TitleCard.Reveal());
    }

    public TopCanvas TopCanvas { get; }

    public DayClock Clock { get; }

    /// <summary>Shown while a page is open. It darkens only the foot of the screen, so a building above a sheet stays bright.</summary>
    public Node PageShade { get; }

    /// <summary>Show it to fade the camp in; it hides itself.</summary>
    public Node Reveal { get; }

    private static Canvas Shade()
    {
        Image dusk = new(Vignette) { Fitting = ImageFit.Stretch, Anchor = Anchor.AlongBottom, Height = 360 };
        AnimationState fadeIn = new("Shown", (time, pose) => pose[0] = Math.Min(1, time * 4)) { When = _ => true };
        Animator animator = new(new AnimatorController([0], [fadeIn]), pose => dusk.Opacity = pose[0]);
        return new Canvas(Layers.Hud - 1) { Active = false, Items = [dusk], Behaviours = [animator] };
    }

    // Behind the dialogs: a busy camp toasts without a pause, and would cover their words.
    private static Canvas ToastStack() => new(Layers.Sheet + 1)
    {
        IgnoresPointer = true,
        Items = [new Widget { Name = "Toasts", Margin = new Insets(2, 50, 0, 0), Behaviours = [new infosShower()] }],
    };

    private static Canvas Effects(Counter money, Counter crystals)
    {
        Canvas canvas = new(Layers.Effects) { IgnoresPointer = true };
        canvas.Attach(new CanvasEffects { CashEffect = FlightTo(money), CrystalEffect = FlightTo(crystals) });
        return canvas;

        CounterFlight FlightTo(Counter counter)
        {
            CounterFlight flight = new() { Target = counter.Image, Pop = counter.Pop };
            canvas.Attach(new Shower(canvas, counter.Image.Icon!, flight));
            return flight;
        }
    }
}
