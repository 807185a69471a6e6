/*
 * Builds the quest page and the mark on its main screen button. The page holds a plate for the
 * current quest, one for when there is none, four slots for completed quests and two follow
 * buttons, all handed to one GorevUi that runs them. A GorevChecker on a node of its own shares
 * that GorevUi and gets the mark. The page comes first, then its button, then the mark, since each
 * needs the one before.
 */
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The current quest, the last four completed ones and the follow buttons, with the mark on the main screen.</summary>
public static class QuestsPage
{
    public static void AddTo(Node scene, MainScreen screen)
    {
        Dialog page = Words.Dialog(Icons.Quest, Hue.Teal, 880, l => l.gorevtitle);
        page.Body.Gap = 12;
        page.Header.Extras.Add(new CrystalTally());
        page.Add(Words.Centred(TextStyles.Note with { Size = 19 }, l => l.gorevsubtitle));

        // On a dark plate, where the green of the target in the title reads well.
        Image picture = new(null, 112) { Skin = Skins.Tile(Hue.Teal), Padding = 10 };
        Label title = new(TextStyles.Outlined(23)) { TextAnchor = Anchor.Left, MaxLines = 1 };
        Label subtitle = new(TextStyles.Caption with { Size = 19 }) { TextAnchor = Anchor.Left, MaxLines = 2 };
        ProgressBar bar = new(Hue.Gold, 32);
        bar.FlashOnChange();
        PriceButton collect = new(Tones.Buy, stacked: true) { Width = 176, Height = 84 };
        collect.Caption.Saying(l => l.collectgorev).Style = TextStyles.Button;
        Image locker = collect.Add(new Image(Icons.Lock, 40) { Floats = true, Anchor = Anchor.TopRight, Margin = -12, Angle = 10 });
        // Both plates are laid out in the page, and GorevUi holds both, so that either can be
        // shown without building anything.
        Row card = page.Add(Plate(picture, new Column(7) { Grow = 1, Items = [title, subtitle, bar] }, collect));
        Row none = page.Add(Plate(new Image(Icons.Vip, 84), Words.Left(TextStyles.Outlined(22), l => l.QuestsNone, grow: 1)));

        // A sprite tag in a text picks its picture by position, so the tick has to stay behind the
        // currencies; putting it first would shift them all.
        Label completed = new(TextStyles.Outlined(18)) { Sprites = [.. Sprites.Currencies, Icons.Tick], MaxLines = 1 };
        (completed.Skin, completed.Padding) = (Skins.Slab(Hue.Teal, Skins.Round) with { Lip = 3, Gloss = 0 }, new Insets(12, 6, 18, 9));
        page.Add(completed).Anchor = Anchor.Centre;
        // The initialiser also lays out the page: each HistoryPair call adds a row and each Follow
        // call a button, in the order written. Moving History below the follow buttons would move
        // its rows there too. TypeIcons carries no keys, so an icon is known only by its position.
        GorevUi rules = page.Attach(new GorevUi
        {
            QuestCard = card,
            NoQuestCard = none,
            gorevtamamlanditext = completed,
            missiontitle = title,
            missionsubtitle = subtitle,
            missionslider = new Gauge(bar, bar.Caption),
            _crystalkac = collect.Price,
            geticonimage = picture,
            TypeIcons = [Icons.Visitors, Icons.SwimRing, Icons.Food, Icons.Wc, Icons.Laundry, Icons.Level],
            _collectbtn = collect,
            _locker = locker,
            History = new QuestHistory([.. HistoryPair(page), .. HistoryPair(page)]),
            instagram = Follow(page, Icons.Photo, Hue.Pink, l => l.instaTitle),
            youtube = Follow(page, Icons.Video, Hue.Red, l => l.SubscribeTitle),
        });
        Animator pop = picture.Attach(Motions.Pop(picture));
        // The reward effects hang on the rules' event and not on the button's click, so they wait
        // for GorevUi to report a collection.
        rules.Collected += () =>
        {
            pop.Play(Motions.PopState);
            collect.Add(Burst.From(new Widget { Floats = true }, [Icons.Crystal, Icons.Star], count: 8));
        };

        IconButton button = screen.Plug(MainPage.Quests, Icons.Quest, page.AddClosedTo(scene, 0.05f));
        // The checker sits in the scene and not in the page, which starts closed, so that it does
        // not depend on the page being open.
        scene.Add(new Node("Quest check")).Attach(new GorevChecker { _gorevui = rules, _gorevcheck = CheckMark(scene, button) });
    }

    private static Row Plate(params ReadOnlySpan<Node> items) =>
        new(16) { Skin = Skins.Plate, Padding = new Insets(14, 14, 20, 14), Items = items };

    /// <summary>
    /// Gives two slots side by side. Two calls make the four of the history, ordered left to right
    /// and then down.
    /// </summary>
    private static (Node, Label, Label)[] HistoryPair(Dialog page)
    {
        Row pair = page.Add(new Row(10));
        return [Completed(pair), Completed(pair)];
    }

    // Its hollow is there from the start, so that the page keeps its height and the collect button its place.
    private static (Node, Label, Label) Completed(Row pair)
    {
        Label title = new(TextStyles.Caption with { Size = 18, Bold = true }) { TextAnchor = Anchor.Left, MaxLines = 1 };
        Label subtitle = new(TextStyles.Caption with { Colour = Inks.Tan }) { TextAnchor = Anchor.Left, MaxLines = 1 };
        Row row = new(10)
        {
            Skin = Skins.Plate,
            Padding = new Insets(12, 4),
            Items = [new Image(Icons.Tick, 30), new Column(3) { Grow = 1, Items = [title, subtitle] }],
        };
        Image watermark = new(Icons.Quest, 34) { Anchor = Anchor.Centre, Opacity = 0.2f };
        pair.Add(new Widget { Skin = Skins.Well, Grow = 1, Height = 58, Items = [watermark, row] });
        // The row is returned and not the well around it, so hiding the slot leaves the well and
        // its watermark in view.
        return (row, title, subtitle);
    }

    /// <summary>
    /// Both the button and the locker over it start hidden. FollowButton receives the two
    /// separately, so that the button can be shown with or without its clock.
    /// </summary>
    private static FollowButton Follow(Dialog page, Icon icon, Hue hue, Func<Lang, string> title)
    {
        // The subtitle is the same for both links and follows the title on one line, at 85% of its
        // size.
        TextButton button = page.Add(Words.Button(hue, l => $"{title(l)}   <size=85%>{l.instaSubtitle}</size> <sprite=1>", icon));
        button.Hide();
        Button locker = button.Add(new Button { Floats = true, Active = false, Skin = Skins.Plate with { Radius = 15 } });
        Image clock = locker.Add(new Image(Icons.Clock, 40) { Anchor = Anchor.Centre });
        clock.Attach(Motions.Breathe(clock, 0.12f));
        return new FollowButton(button, locker);
    }

    /// <summary>
    /// Two nested widgets keep two switches apart: the checker is given the inner mark, and
    /// UnderSheets sets the outer corner. The mark shows only when both are active, and neither
    /// switch overwrites the other.
    /// </summary>
    private static Widget CheckMark(Node scene, IconButton button)
    {
        Widget mark = new() { Active = false, Skin = Skins.Slab(Hue.Gold, Skins.Round) with { Lip = 3 }, Padding = 5 };
        mark.Add(new Image(Icons.Tick, 26));
        mark.Attach(Motions.Breathe(mark, 0.1f));
        Widget corner = button.Add(new Widget { Floats = true, Anchor = Anchor.TopRight, Margin = new Insets(0, -13, -9, 0) });
        corner.Add(mark);
        // Kept on a separate node, because a component inside the corner could go inactive along
        // with it and then not bring it back.
        scene.Add(new Node("Quest mark")).Attach(new UnderSheets(corner));
        return mark;
    }

    /// <summary>Hides something while a building's page covers it, so that a toast speaks in its place.</summary>
    private sealed class UnderSheets(Node covered) : Component
    {
        /// <summary>
        /// Written at each update, so any other code that sets Active on the same node is
        /// overruled.
        /// </summary>
        protected override void Update() => covered.Active = !CameraHandler.BolgeTiklandi;
    }
}
