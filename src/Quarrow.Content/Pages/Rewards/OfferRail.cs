/*
 * Lays out the heads-up canvas with a column of offer icons and a row of booster badges, and
 * attaches the two rules that work them: OfferIcons and PowerUpTimers. AddTo also creates the spin
 * page, because OfferIcons needs both that page and its offer button. AddIcon and AddBadge make
 * parts that start inactive, and Fleeting adds a time bar to an icon that already exists. The
 * wheel icon is the one part handed to both rules.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Shell;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Rewards;

/// <summary>The offers down the right edge of the screen, and the boosters' badges under the clock.</summary>
internal static class OfferRail
{
    public static PowerUpTimers AddTo(Node scene)
    {
        Column rail = new(12) { Anchor = Anchor.TopRight, Margin = new Insets(0, 142, 12, 0), KeepsClear = true };
        Row badges = new(10) { Anchor = Anchor.TopRight, Margin = new Insets(0, 66, 356, 0), IgnoresPointer = true, KeepsClear = true };
        Canvas canvas = scene.Add(new Canvas(Layers.Hud) { rail, badges });
        (var spinPage, Button spinOffer) = SpinPage.AddTo(scene);
        IconButton spin = AddIcon(rail, Icons.Wheel, Hue.Pink);
        spin.Attach(Turning.Steadily(spin.Image, 60));

        // Each AddIcon call appends to the rail as its line runs, so the order of these lines is
        // the order down the screen. The wheel was added above and stays on top.
        canvas.Attach(new OfferIcons
        {
            _spinsagicon = spin,
            _shipsagicon = Fleeting(AddIcon(rail, Icons.JetSki, Hue.Teal)),
            _speedsagicon = Fleeting(AddIcon(rail, Icons.Bolt, Hue.Violet, "3X")),
            _cashsagicon = Fleeting(AddIcon(rail, Icons.Coins, Tones.Buy, "2X")),
            _sunsagicon = AddIcon(rail, Icons.Sunrise, Hue.Navy),
            _spinpage = spinPage,
            SpinOfferButton = spinOffer,
        });
        (Node earnBadge, Label earnLeft) = AddBadge(badges, Icons.Coins, Tones.Buy, "2X");
        (Node speedBadge, Label speedLeft) = AddBadge(badges, Icons.Bolt, Hue.Violet, "3X");
        return canvas.Attach(new PowerUpTimers
        {
            EarnBadge = earnBadge,
            _earnkackaldi = earnLeft,
            SpeedBadge = speedBadge,
            _speedkackaldi = speedLeft,
            spinbutton = spin,
        });
    }

    private static IconButton AddIcon(Column rail, Icon icon, Hue hue, string? factor = null)
    {
        // The icon starts inactive, so it has to be activated through the returned reference
        // before it can be seen.
        IconButton button = new(icon, hue, MainScreen.ButtonSize) { Active = false };
        button.Attach(Motions.SlideInSideways(button, 130));
        // The slide moves the whole button while the breathing works on its image alone, so the
        // two motions have separate targets.
        button.Attach(Motions.Breathe(button.Image, 0.06f));
        if (factor is not null)
        {
            button.Add(new Badge(Hue.Red, factor));
        }

        return rail.Add(button);
    }

    // The rule counts the time that has passed, and the bar shows what is left.
    private static IconButton Fleeting(IconButton button)
    {
        // This slider gets no parent here. It only carries the elapsed share from ReklamBtnSure to
        // the bar.
        Slider passed = [];
        ProgressBar left = button.Add(new ProgressBar(Hue.Gold, 13) { Floats = true, Anchor = Anchor.Bottom, Margin = -5 });
        button.Attach(new ReklamBtnSure { _slider = passed });
        // The share is turned round for each picture: when a quarter of the time has passed, Share
        // is 0.25 and the bar stands at 0.75.
        button.Attach(new EachPicture(() => left.Value = 1 - passed.Share));
        return button;
    }

    private static (Node Badge, Label Countdown) AddBadge(Row badges, Icon icon, Hue hue, string factor)
    {
        // The fixed width keeps the badge from changing size as the countdown's digits change.
        Label countdown = new(TextStyles.Outlined(20)) { Width = 62, MaxLines = 1 };
        Row badge = badges.Add(new Row(3)
        {
            Active = false,
            Skin = Skins.Slab(hue, Skins.Round) with { Lip = 3 },
            Height = 38,
            Padding = new Insets(0, 0, 10, 3),
            Items =
            [
                new Image(icon, 46) { Margin = new Insets(-4, -6, 0, -6) },
                new Label(TextStyles.Outlined(20) with { Colour = Inks.Gold }, factor),
                countdown,
            ],
        });
        badge.Attach(Motions.SpringIn(badge));
        return (badge, countdown);
    }
}
