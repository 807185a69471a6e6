/*
 * Lays out the card for a running build and hands its live parts to a BuildPanel. The constructor
 * stacks a row with the swinging hammer, the progress bar and a note above a row with the two
 * price buttons, enlarges them if the card is roomy, and adds a hidden confirmation dialog. It
 * sets no times or prices itself: those labels and buttons are reached through Panel. The card
 * starts inactive, so something else must activate it.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Timers;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>A running build: its countdown above the two ways to cut it short. It is hidden until there is one.</summary>
public sealed class BuildCard : Column
{
    /// <param name="roomy">Whether it has a sheet's whole height, and so larger parts.</param>
    public BuildCard(bool roomy = false)
        : base(7)
    {
        (Skin, Grow, Padding, Active) = (Skins.Card, 1, new Insets(10, 10, 10, 12), false);
        Image hammer = new(Icons.Hammer, 64) { Anchor = Platform.Ui.Anchor.Centre, Pivot = new Vector2(0.3f, 0.8f) };
        Widget tile = new() { Skin = Skins.Tile(Hue.Amber), Width = 76, MaxHeight = 76, Padding = 5, Items = [hammer] };
        Label invitation = new(TextStyles.Note) { MaxLines = 2, TextAnchor = Platform.Ui.Anchor.Left };
        ProgressBar bar = new(Hue.Amber, 30) { Caption = { Sprites = Sprites.Time } };
        Add(new Row(12) { Grow = 1, Items = [tile, new Column(4) { Grow = 1, Items = [bar, invitation] }] });
        Attach(Hammering(hammer));

        PriceButton finish = new(Tones.Crystal) { Grow = 1.15f };
        finish.Caption.Saying(words => words.eglenceLockerCrystalPay);
        (finish.Caption.MaxLines, finish.Caption.Style, finish.Face.Gap) = (2, TextStyles.Small, 8);
        // The height is taken from the other button at this moment, so a later change has to set
        // both, as the roomy branch does.
        PriceButton tenMinutes = new(Tones.Neutral, stacked: true) { Grow = 1, Height = finish.Height };
        (tenMinutes.Price.Style, tenMinutes.Price.Sprites) = (TextStyles.Outlined(14), [Icons.Video]);
        tenMinutes.Face.Padding = new Insets(10, 4, 10, 8);
        Add(new Row(8) { finish, tenMinutes });
        // These sizes replace the ones set above, so this has to stay after the parts are made and
        // styled.
        if (roomy)
        {
            (tile.Width, tile.MaxHeight, hammer.Width, hammer.Height) = (104, 104, 88, 88);
            (bar.Height, bar.Caption.Style, invitation.Style) = (42, TextStyles.Figure, TextStyles.Note with { Size = 19 });
            (finish.Height, tenMinutes.Height) = (70, 70);
            (finish.Caption.Style, tenMinutes.Caption.Style) = (TextStyles.Outlined(20), TextStyles.Outlined(21));
            tenMinutes.Price.Style = TextStyles.Outlined(17);
        }

        // The panel gets the very widgets shown on the card, so what it writes to them appears at
        // once. AddQuestion also adds its dialog to the card, after both rows.
        Panel = Attach(new BuildPanel
        {
            locksub = invitation,
            _timer = bar.Caption,
            Progress = bar,
            FinishButton = finish,
            _jetonOdeLang = finish.Price,
            TenMinutesButton = tenMinutes,
            minutetext = tenMinutes.Caption,
            videoadtext = tenMinutes.Price,
            aresureobj = AddQuestion(),
        });
    }

    public BuildPanel Panel { get; }

    /// <summary>
    /// The only state's condition is always true, so the hammer never stops swinging while the
    /// animator runs. The one channel is its angle.
    /// </summary>
    private static Animator Hammering(Widget hammer) => new(
        new AnimatorController([0], [new AnimationState("Hammering", Swing) { When = _ => true }]), pose => hammer.Angle = pose[0]);

    // A slow lift and a quick blow.
    private static void Swing(float time, Span<float> pose)
    {
        // The share of the present blow that has passed, from 0 up to 1, starting again about
        // every 0.83 seconds.
        float beat = time * 1.2f % 1;
        // Over the first 85% the sine carries the angle from 10 to -18, slowing towards the top.
        // The rest, about 0.125 seconds, brings it straight back to 10. Both halves give 1 where
        // they meet, and the end equals the start, so there is no jump.
        pose[0] = 10 - (28 * (beat < 0.85f ? MathF.Sin(beat / 0.85f * MathF.PI / 2) : (1 - beat) / 0.15f));
    }

    /// <summary>
    /// Makes the dialog that asks before crystals are spent, and returns its parts for the panel to
    /// fill in and use.
    /// </summary>
    private Confirmation AddQuestion()
    {
        Label question = new(TextStyles.Body);
        Label price = new(TextStyles.Outlined(40))
        {
            Sprites = Sprites.Currencies,
            Skin = Skins.Plate,
            Padding = new Insets(28, 10),
            Anchor = Platform.Ui.Anchor.Centre,
        };
        TextButton no = new(Tones.Refuse) { Grow = 1 };
        TextButton yes = new(Tones.Crystal) { Grow = 1 };
        // Add makes the dialog a child of the card, so it has to be hidden straight away or it
        // would show together with the card.
        Dialog box = Add(new Dialog(Icons.Crystals, Tones.Crystal, 540) { question, price, new Row(14) { no, yes } });
        box.Hide();
        // The finish button says the same words, so changing that text changes both.
        box.Title.Saying(words => words.eglenceLockerCrystalPay);
        // Closing and tapping outside only hide the dialog. The yes and no buttons get no action
        // here: they go out in the Confirmation for its user to wire.
        box.CloseButton.Clicked += box.Hide;
        box.Dimmer.Clicked += box.Hide;
        return new Confirmation(box, question, price, yes, yes.Caption, no, no.Caption);
    }
}
