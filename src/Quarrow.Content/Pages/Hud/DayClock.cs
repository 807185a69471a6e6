/*
 * Shows the time of day in the top bar. DayUi is given the hour label and the bar, while two
 * animators, Slide and NightSky, change the face at the left end and fade in the stars, each led
 * by a parameter of its own. DayBar paints the coloured track and the knob, which it places by the
 * slider's share.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Hud;

/// <summary>The clock of the top bar: the sun, sunset or moon, the hour, and a knob that travels through the day.</summary>
public sealed class DayClock : Panel
{
    private const float ChangeSeconds = 0.9f;

    /// <summary>
    /// The stars stand to the right of the hour, which ends at 44 + 72 = 116, and above and below
    /// the bar, so they cross neither.
    /// </summary>
    private static readonly Icon Stars = new(nameof(Stars), Width: 250, Height: Counter.PillHeight, Paint: canvas =>
    {
        Paintbox p = new(canvas);
        p.Fade(Figure.Box(2.5f, 2.5f, 245, 35, 17.5f), 0, 40, Hue.Navy.Dark, Hue.Navy.Mid);
        (float, float, float)[] stars = [(132, 8, 4), (158, 32, 3), (186, 9, 3), (216, 32, 4), (229, 10, 3)];
        foreach ((float x, float y, float size) in stars)
        {
            p.Flat(Figure.Glint(x, y, size), Hue.Gold.Light);
        }
    });

    /// <summary>
    /// Day accepts any state of affairs, so Night must be listed before it to be chosen at all.
    /// </summary>
    private static readonly AnimatorController Darkness = new(
        [0],
        [
            new("Night", (_, pose) => pose[0] = 1) { When = it => it.GetBool(GameManager.NightParameter), Fade = ChangeSeconds },
            new("Day", (_, pose) => pose[0] = 0) { When = _ => true, Fade = ChangeSeconds },
        ]);

    public DayClock()
        : base(Counter.Pill)
    {
        (Width, Height, Padding, KeepsClear) = (Stars.Width, Stars.Height, new Insets(44, 0, 17, 0), true);
        // Added first, so that the sky lies beneath the hour, the bar and the faces.
        Image night = Add(new Image(Stars) { Floats = true, Opacity = 0 });
        Label hour = new(Counter.Digits) { Width = 72, MaxLines = 1, Margin = new Insets(0, 0, 0, 2) };
        // The bar gets what is left of the width: 250 less 44 and 17 of padding, 72 for the hour
        // and a gap of 13 makes 104, the width at which Track is drawn.
        DayBar bar = new() { Grow = 1, Height = 12 };
        Add(new Row(13) { hour, bar });
        Attach(new DayUi { dayslider = bar, _saatkac = hour });

        // The order matters: a face's index is both its channel and the value of SlideParameter
        // that selects it.
        Image[] faces = [.. new[] { Icons.Sun, Icons.Sunset, Icons.Moon }.Select(icon =>
            Add(new Image(icon, 54) { Floats = true, Anchor = Platform.Ui.Anchor.Left, Margin = new Insets(-16, 0, 0, 0) }))];
        Slide = Attach(new Animator(new AnimatorController(new float[faces.Length], [.. faces.Select((_, index) => Face(index))]), pose =>
        {
            // A face shows only above half of its channel, so the old one shrinks away before the
            // new one grows. At 0.75 it has a scale of 0.5 and an angle of -45; at 0.5 or less its
            // scale is 0.
            for (int i = 0; i < faces.Length; i++)
            {
                (faces[i].Scale, faces[i].Angle) = (Math.Max(0, (2 * pose[i]) - 1), 180 * (pose[i] - 1));
            }
        }));

        NightSky = Attach(new Animator(Darkness, pose => night.Opacity = pose[0]));
    }

    /// <summary>Turns the sun into the sunset and the moon.</summary>
    public Animator Slide { get; }

    /// <summary>Fills the pill with stars at night.</summary>
    public Animator NightSky { get; }

    private static AnimationState Face(int index) => new($"Face{index}", (_, pose) => pose[index] = 1)
    {
        When = animator => animator.GetInt(GameManager.SlideParameter) == index,
        Fade = ChangeSeconds,
    };

    /// <summary>A track in the colours of day, evening and night, so that the player sees what comes when.</summary>
    private sealed class DayBar : Slider
    {
        private const float KnobSize = 18;

        private static readonly Skin Knob = new(Colour.White, Skins.Round) { Border = Skins.Outline, BorderColour = Inks.Dark };

        private static readonly Icon Track = new(nameof(Track), Width: 104, Height: 12, Paint: canvas =>
        {
            Paintbox p = new(canvas);
            p.Within(Figure.Box(0, 0, 104, 12, 6), () =>
            {
                foreach ((float start, Hue hue) in (ReadOnlySpan<(float, Hue)>)
                    [(0, Hue.Blue), (GameManager.EveningStart, Hue.Orange), (GameManager.NightStart, Hue.Violet)])
                {
                    // Each colour is laid from its start over the rest of the track, and the next
                    // covers what follows, so the starts must ascend. The surplus on the right is
                    // cut off by the rounded box.
                    p.Fade(Figure.Box(104 * start / GameManager.DayLength, 0, 104, 12), 0, 12, hue.Light, hue.Mid);
                }
            });
        });

        protected override void Paint(WidgetPainter painter)
        {
            painter.Draw(Track, Interior);
            // The knob is centred on the share, so at 0 it reaches 9 past the left end, into the
            // gap beside the hour.
            painter.Draw(Knob, Rect.Around(new Vector2(Size.X * Share, Size.Y / 2), new Vector2(KnobSize)));
        }
    }
}
