using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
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
        PriceButton collect = new(Tones.Buy, stacked: true) { Width = 176, Height = 84 };
        collect.Caption.Saying(l => l.collectgorev).Style = TextStyles.Button;
        Image locker = collect.Add(new Image(Icons.Lock, 40) { Floats = true, Anchor = Anchor.TopRight, Margin = -12, Angle = 10 });
        Row card = page.Add(Plate(picture, new Column(7) { Grow = 1, Items = [title, subtitle, bar] }, collect));
        Row none = page.Add(Plate(new Image(Icons.Vip, 84), Words.Left(TextStyles.Outlined(22), l => l.QuestsNone, grow: 1)));

        Label completed = new(TextStyles.Outlined(18)) { Sprites = [.. Sprites.Currencies, Icons.Tick], MaxLines = 1 };
        page.Add(new Row { Skin = Skins.Plate with { Radius = Skins.Round }, Anchor = Anchor.Centre, Padding = new Insets(10, 6, 18, 6), Items = [completed] });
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
        rules.Collected += () =>
        {
            pop.Play(Motions.PopState);
            collect.Add(Burst.From(new Widget { Floats = true }, [Icons.Crystal, Icons.Star], count: 8));
        };

        IconButton button = screen.Plug(MainPage.Quests, Icons.Quest, page.AddClosedTo(scene, 0.05f));
        scene.Add(new Node("Quest check")).Attach(new GorevChecker { _gorevui = rules, _gorevcheck = CheckMark(scene, button) });
    }

    private static Row Plate(params ReadOnlySpan<Node> items) => new(16) { Skin = Skins.Plate, Padding = new Insets(14, 14, 20, 14), Items = items };

    private static (Node, Label, Label)[] HistoryPair(Dialog page)
    {
        Row pair = page.Add(new Row(10));
        (Node, Label, Label)[] rows = [Completed(pair), Completed(pair)];
        page.Attach(new EachPicture(() => pair.Active = pair.Children[0].Active));
        return rows;
    }

    private static (Node, Label, Label) Completed(Row pair)
    {
        Label title = new(TextStyles.Outlined(18)) { TextAnchor = Anchor.Left, MaxLines = 1 };
        Label subtitle = new(TextStyles.Note with { Size = 16 }) { TextAnchor = Anchor.Left, MaxLines = 1 };
        Row row = pair.Add(new Row(10)
        {
            Skin = Skins.Well,
            Grow = 1,
            Padding = new Insets(10, 7),
            Items = [new Image(Icons.Tick, 34), new Column(2) { Grow = 1, Items = [title, subtitle] }],
        });
        return (row, title, subtitle);
    }

    private static FollowButton Follow(Dialog page, Icon icon, Hue hue, Func<Lang, string> title)
    {
        TextButton button = page.Add(Words.Button(hue, l => $"{title(l)}   <size=85%>{l.instaSubtitle}</size> <sprite=1>", icon));
        button.Hide();
        Button locker = button.Add(new Button { Floats = true, Active = false, Skin = new Skin(Inks.Plum with { A = 0.9f }, 15) });
        Image clock = locker.Add(new Image(Icons.Clock, 40) { Anchor = Anchor.Centre });
        clock.Attach(Motions.Breathe(clock, 0.12f));
        return new FollowButton(button, locker);
    }

    private static Widget CheckMark(Node scene, IconButton button)
    {
        Widget mark = new() { Active = false, Skin = Skins.Slab(Hue.Gold, Skins.Round) with { Lip = 3 }, Padding = 5, Items = [new Image(Icons.Tick, 26)] };
        mark.Attach(Motions.Breathe(mark, 0.1f));
        Widget corner = button.Add(new Widget { Floats = true, Anchor = Anchor.TopRight, Margin = new Insets(0, -13, -9, 0), Items = [mark] });
        scene.Add(new Node("Quest mark")).Attach(new UnderSheets(corner));
        return mark;
    }

    /// <summary>Hides something while a building's page covers it, so that a toast speaks in its place.</summary>
    private sealed class UnderSheets(Node covered) : Component
    {
        protected override void Update() => covered.Active = !CameraHandler.BolgeTiklandi;
    }
}
