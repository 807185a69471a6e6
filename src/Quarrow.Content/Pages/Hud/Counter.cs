using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using SkiaSharp;

namespace Quarrow.Content.Pages.Hud;

/// <summary>A pill of the top bar: a figure, and an icon over its left end that hops when the figure changes.</summary>
public sealed class Counter : Panel
{
    public const float PillHeight = 40;

    private const float PopSeconds = 0.55f;
    private const float SecondsBetweenHops = 0.25f;

    private static readonly Icon Rays = new(nameof(Rays), canvas =>
    {
        Paintbox p = new(canvas);
        p.Glow(50, 50, 50, SKColors.White);
        p.Flat(Figure.Star(50, 50, 44, 26, 12), Hue.Gold.Light);
        for (int ray = 0; ray < 8; ray++)
        {
            p.Shine(Figure.Glint(50, ray % 2 == 0 ? 10 : 18, ray % 2 == 0 ? 9 : 5).Turned(ray * 45), 1);
        }
    });

    private readonly Animator hop;
    private string? drawnText;

    public Counter(Icon icon, float width)
        : base(Pill)
    {
        (Width, Height, Margin, Padding) = (width, PillHeight, new Insets(14, 0, 0, 0), new Insets(42, 0, 13, 2));
        KeepsClear = true;
        Value = Add(new Label(Digits) { MaxLines = 1 });
        Widget medal = Add(new Widget { Floats = true, Anchor = Platform.Ui.Anchor.Left, Margin = new Insets(-14, 0, 0, 0) });
        Pop = medal.Add(new Image(Rays, 100) { Floats = true, Anchor = Platform.Ui.Anchor.Centre, Active = false });
        Pop.Attach(Motions.Flash(Pop, PopSeconds, growth: 0.35f));
        Pop.Attach(new SetFalseSecond(PopSeconds));
        Image = medal.Add(new Image(icon, 52));
        hop = Attach(Motions.Pop(Image, 0.22f));
        Attach(new EachPicture(HopOnChange));
    }

    /// <summary>The ground of everything in the top bar. Nothing of the world shows through it.</summary>
    public static Skin Pill { get; } = Skins.Glass with
    {
        Fill = Inks.Dark,
        Border = Skins.Outline,
        BorderColour = Inks.Cream,
        Shadow = 5,
        ShadowColour = new Colour(0.1f, 0.06f, 0.16f, 0.3f),
    };

    public static TextStyle Digits { get; } = TextStyles.Outlined(22);

    public Label Value { get; }

    public Image Image { get; }

    /// <summary>Show it for a burst of light round the icon; it hides itself.</summary>
    public Widget Pop { get; }

    /// <summary>Makes room for a thin bar under the figure, and returns it.</summary>
    public Slider AddBar()
    {
        (Value.Style, Value.Margin) = (TextStyles.Outlined(19), new Insets(0, 0, 0, 9));
        return Add(new Slider
        {
            Anchor = Platform.Ui.Anchor.AlongBottom,
            Height = 7,
            Margin = new Insets(0, 0, 2, 5),
            Skin = new Skin(Inks.Cream with { A = 0.25f }, Skins.Round),
            Fill = Skins.Glossy(Hue.Teal),
        });
    }

    private void HopOnChange()
    {
        bool changed = drawnText is not null && drawnText != Value.Text;
        if ((changed || Pop.Active) && (hop.State is null || hop.StateTime > SecondsBetweenHops))
        {
            hop.Play(Motions.PopState);
        }

        drawnText = Value.Text;
    }
}
