/*
 * Builds the assistant's overlay: a dimming backdrop, her figure and a stack of speech bubbles
 * beside it. The constructor leaves the screen hidden and sets up two separate animators, Motion
 * for the slide from below and Poses for her picture, scale and angle. AddSpeech then adds
 * bubbles, each hidden until its panel's node is shown. AddPopUp does all of this for a single
 * speech and wires the answer button to close the screen.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Guide;

/// <summary>The assistant, who rises from the foot of the screen with a speech bubble and leaves the camp in view.</summary>
internal sealed class AssistantScreen : Canvas
{
    private const float FigureHeight = 410;
    private const float BubbleWidth = 760;

    private static readonly Icon Dusk = new(nameof(Dusk), canvas => new Paintbox(canvas).Fade(
        Figure.Box(0, 0, 100, 100), 0, 100, Hue.Ink.WithAlpha(25), Hue.Ink.WithAlpha(25), Hue.Ink.WithAlpha(90)));

    private static readonly TextStyle Spoken = TextStyles.Body with { Size = 25 };

    private readonly Widget bubbles;

    /// <summary>Makes it hidden, with the assistant in one of her poses.</summary>
    public AssistantScreen(AssistantPose pose)
        : base(Layers.Guide)
    {
        Hide();
        Image backdrop = Add(new Image(Dusk) { Fitting = ImageFit.Stretch, BlocksPointer = true, Margin = -2 });
        // Her pivot is the middle of her lower edge, so breathing and swaying leave that edge in
        // place. A sway of 1.1 degrees lifts a lower corner by about 4, well within the 26 that
        // she is sunk below the row.
        Image figure = new(AssistantArt.Of(pose), FigureHeight) { Pivot = new Vector2(0.5f, 1), Margin = new Insets(0, 0, 0, -26) };
        bubbles = new Widget { Width = BubbleWidth, Anchor = Platform.Ui.Anchor.Bottom, Margin = new Insets(0, 0, 0, 44) };
        Row stage = Add(new Row(6) { figure, bubbles });
        (stage.Anchor, stage.Margin) = (Platform.Ui.Anchor.Bottom, new Insets(0, 0, 60, 0));
        Motion = Attach(Motions.SlideIn(stage, FigureHeight + 20));
        // The dimming follows the slide and needs no animation of its own: an offset of 430 gives
        // less than 0 and is clamped to 0, 205 gives 0.5, and 0 gives 1.
        Attach(new EachPicture(() => backdrop.Opacity = Math.Clamp(1 - (stage.Offset.Y / FigureHeight), 0, 1)));
        Poses = figure.Attach(Posing(figure, pose));
    }

    /// <summary>Brings her in and takes her out.</summary>
    public Animator Motion { get; }

    public Animator Poses { get; }

    /// <summary>Adds a bubble, hidden, with what she says and the button that answers.</summary>
    public GuidePanel AddSpeech(Func<Lang, string> speech)
    {
        Label name = new(TextStyles.Outlined(24))
        {
            Skin = Skins.Slab(Hue.Teal, 18) with { Lip = 4 },
            Padding = new Insets(22, 6, 22, 10),
            Floats = true,
            Anchor = Platform.Ui.Anchor.TopLeft,
            Margin = new Insets(30, -24, 0, 0),
            Angle = -2,
            MaxLines = 1,
        };
        Label words = new(Spoken) { TextAnchor = Platform.Ui.Anchor.Left, MinHeight = 70, MaxHeight = 150 };
        // The button is 64 high and hangs 24 below the bubble, so it takes up 40 inside. The
        // panel's bottom padding of 46 keeps the words clear of it.
        TextButton answer = new(Tones.Buy)
        {
            Floats = true,
            Anchor = Platform.Ui.Anchor.BottomRight,
            Margin = new Insets(0, 0, 30, -24),
            MinWidth = 190,
            Height = 64,
        };
        answer.Attach(Motions.Breathe(answer, 0.03f));
        Panel bubble = bubbles.Add(new Panel(Skins.Panel)
        {
            Active = false,
            Padding = new Insets(36, 34, 32, 46),
            Pivot = new Vector2(0, 0.4f),
            Items = [words, Tail(), name, answer],
        });
        bubble.Attach(Motions.SpringIn(bubble));
        // The speech is kept as a function and called in here, so the words are fetched anew
        // whenever this callback runs.
        bubble.Attach(new InLanguage(() =>
            (name.Text, words.Text, answer.Caption.Text) = (Lang.Get.asistan, speech(Lang.Get).Trim(), Lang.Get.done)));
        return new GuidePanel(bubble, answer);
    }

    /// <summary>A screen with a single speech, whose answer closes it.</summary>
    public static GuideBottomCloser AddPopUp(Node parent, Node bottomBar, AssistantPose pose, Func<Lang, string> speech)
    {
        AssistantScreen screen = parent.Add(new AssistantScreen(pose));
        GuidePanel panel = screen.AddSpeech(speech);
        // This readies the bubble only; the screen round it is still hidden by its constructor.
        panel.Node.Show();
        PopUp page = screen.Attach(new PopUp { CloseButton = panel.Button, _animUi = screen.Motion, CloseSeconds = 0.5f });
        return screen.Attach(new GuideBottomCloser { Page = page, bottomArea = bottomBar });
    }

    /// <summary>
    /// At a left margin of -33, the last 7 of the tail's 40 units lie inside the bubble and cover
    /// its outline there.
    /// </summary>
    private static Image Tail() =>
        new(AssistantArt.BubbleTail, 48) { Floats = true, Anchor = Platform.Ui.Anchor.TopLeft, Margin = new Insets(-33, 34, 0, 0) };

    /// <summary>
    /// The three channels are the pose's number, the scale and the angle. The parameter must be set
    /// to the first pose as well, because the states are chosen by it and not by the starting
    /// channels.
    /// </summary>
    private static Animator Posing(Image figure, AssistantPose first)
    {
        Animator poses = new(new AnimatorController([(int)first, 1, 0], [.. Enum.GetValues<AssistantPose>().Select(Holding)]), pose =>
            (figure.Icon, figure.Scale, figure.Angle) = (AssistantArt.Of((AssistantPose)MathF.Round(pose[0])), pose[1], pose[2]));
        poses.SetInt(GuideManagerKamp.PoseParameter, (int)first);
        return poses;
    }

    // She bounces into a pose, and then breathes and sways in it.
    private static AnimationState Holding(AssistantPose pose) => new($"{pose}", (time, channels) =>
    {
        channels[0] = (int)pose;
        // A breath takes about 2.6 seconds and a sway about 4.8, so the two drift in and out of
        // step and look less mechanical.
        channels[1] = 1 - (0.08f * Motions.Settle(time)) + (0.008f * MathF.Sin(time * 2.4f));
        channels[2] = 1.1f * MathF.Sin(time * 1.3f);
    })
    {
        // There must be no fade, since channel 0 is a pose's number: blending from 1 to 5 would
        // flash poses 2, 3 and 4 on the way.
        When = animator => animator.GetInt(GuideManagerKamp.PoseParameter) == (int)pose,
        Fade = 0,
    };
}
