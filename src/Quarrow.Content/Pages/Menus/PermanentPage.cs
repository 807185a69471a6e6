/*
 * Builds the page of permanent upgrades and plugs it into the main screen. Each card joins a kind,
 * its tuning values, a look and its words, and carries a PermanentUpgrades component that is given
 * the card's labels, bar and button to work on. That component's events come back to the card as
 * motion: a purchase makes the picture pop, and the hold component it creates sets off bursts on
 * the button.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Tuning;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The permanent upgrades, as five cards side by side.</summary>
public static class PermanentPage
{
    /// <summary>
    /// The main screen's button gets the pop-up that opens the page, while the caller gets the
    /// page's node.
    /// </summary>
    public static Node AddTo(Node scene, MainScreen screen)
    {
        Dialog page = Words.Dialog(Icons.Permanent, Tones.Crystal, 1180, l => l.permanenttitle);
        page.Header.Extras.Add(new CrystalTally());
        page.Add(Words.Centred(TextStyles.Note with { Size = 19 }, l => l.permanentsubtitle)).Margin = new Insets(90, 0);
        // Kind and tuning are passed separately and nothing here compares them, so each card must
        // name the same upgrade in both.
        page.Add(new CardRow
        {
            Card(PermanentKind.Process, PermanentTuning.Process, Icons.Speed, Hue.Blue, l => (l.permanenthiztitle, l.permanenthizsubtitle)),
            Card(PermanentKind.Income, PermanentTuning.Income, Icons.IncomeBonus, Hue.Green,
                l => (l.permanentbilettitle, l.permanentbiletsubtitle)),
            Card(PermanentKind.Reputation, PermanentTuning.Reputation, Icons.Star, Hue.Pink,
                l => (l.permanentreptitle, l.permanentrepsubtitle)),
            Card(PermanentKind.Advertising, PermanentTuning.Advertising, Icons.Advertising, Hue.Orange,
                l => (l.permanentreklamttitle, l.permanentreklamsubtitle)),
            Card(PermanentKind.VisitorSpeed, PermanentTuning.VisitorSpeed, Icons.WingedShoe, Hue.Teal,
                l => (l.permanentinsanhiztitle, l.permanentinsanhizsubtitle)),
        });
        screen.Plug(MainPage.Permanent, Icons.Permanent, page.AddClosedTo(scene, 0.2f));
        return page;
    }

    /// <summary>
    /// One function gives both title and text, and each of the two labels picks its half from it.
    /// </summary>
    private static Column Card(
        PermanentKind kind, PermanentTuning values, Icon icon, Hue hue, Func<Lang, (string Title, string Text)> words)
    {
        Image picture = new(icon, 100) { Anchor = Anchor.Centre };
        Badge step = new(Tones.Buy) { Height = 30, Margin = 6, Padding = new Insets(10, 0, 10, 1) };
        step.Label.Style = TextStyles.Outlined(18);
        ProgressBar bar = new(hue, 30);
        TextButton buy = new(Tones.Crystal, icon: Icons.Crystal) { Height = 62 };
        buy.Caption.Style = TextStyles.Outlined(26);
        // The title and the text have fixed heights, 46 and 84, so that the bars and buttons of
        // neighbouring cards stay level when one wording is longer than another.
        Column card = new(8)
        {
            Skin = Skins.Card,
            Grow = 1,
            Padding = new Insets(10, 10, 10, 13),
            Items =
            [
                new Widget { Skin = Skins.Tile(hue), Height = 132, Items = [picture, step] },
                new Label(TextStyles.Heading with { Size = 20 }) { Height = 46, MaxLines = 2 }.Saying(l => words(l).Title),
                new Label(TextStyles.Note) { Height = 84, TextAnchor = Anchor.Top }.Saying(l => words(l).Text),
                bar,
                buy,
            ],
        };
        // The price, the step and the maximum come from the tuning. The bar serves twice, as the
        // slider and through its caption as the label of the present percentage.
        PermanentUpgrades row = card.Attach(new PermanentUpgrades
        {
            Kind = kind,
            StartCrystalPrice = values.FirstPrice,
            EklenecekYuzde = values.Step,
            MaxYuzde = values.Maximum,
            _nowyuzde = bar.Caption,
            _birimYuzde = step.Label,
            _price = buy.Caption,
            _slidermax = bar,
            upgradebtn = buy,
        });
        Animator pop = picture.Attach(Motions.Pop(picture));
        row.Bought += () => pop.Play(Motions.PopState);
        bar.FlashOnChange();
        // The hold is attached to the card, but its bursts are added to the button. Each one is a
        // new floating widget, so it takes no room in the button's layout.
        card.Attach(row.NewHold()).Burst += () => buy.Add(Burst.From(new Widget { Floats = true }, [Icons.Upgrade, icon, Icons.Crystal]));
        // At the maximum there is nothing left to buy, so the step badge and the first child of
        // the button's face disappear. This relies on the face's order: whatever stands at index 0
        // is switched, and it must be a Widget or the cast throws.
        card.Attach(new EachPicture(() => step.Active = ((Widget)buy.Face.Children[0]).Active = !row.IsAtMaximum));
        return card;
    }
}
