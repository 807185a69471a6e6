/*
 * Builds the leaderboard dialog and plugs it into the main screen. The dialog holds two columns,
 * one for choosing a name and one for the board, and both start hidden. Three behaviours run it in
 * a chain: NameSettings reports to HSController, which holds both columns and the two trouble rows
 * and in turn drives Scrolllist, the holder of the labels and the list. Register supplies the
 * template for the list's rows and is separate from AddTo.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Leaderboard;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Pages.Online.OnlineParts;

namespace Quarrow.Content.Pages.Online;

/// <summary>The leaderboard: first the choice of a name, and from then on the player's own card above the list.</summary>
public static class LeaderboardPage
{
    /// <summary>
    /// Ties the row's layout to the path that ScoreEntry names, so a row asked for by that path is
    /// built by Entry.
    /// </summary>
    public static void Register(ContentLibrary library) => library.AddTemplate(ScoreEntry.Path, Entry);

    public static void AddTo(Node scene, MainScreen screen)
    {
        // These labels get no text here; the view below receives them as leaderboardname and
        // youcantchange.
        Label heading = new(TextStyles.Heading with { Size = 28 }), warning = new(TextStyles.Body with { Colour = Inks.Soft });
        InputBox field = new() { MaxLength = NameSettings.LongestName, Width = 420, Anchor = Anchor.Centre };
        TextButton confirm = new(Tones.Buy) { MinWidth = 240, Anchor = Anchor.Centre };
        // Starts hidden, as the board does, so neither shows until the controller, which receives
        // both, chooses one.
        Column naming = new(14)
        {
            Active = false,
            Items = [new Image(Icons.NameTag, 110) { Anchor = Anchor.Centre, Angle = -5 }, heading, field, warning, confirm],
        };

        Label name = PlayerText(TextStyles.Outlined(26)), reputation = new(TextStyles.Outlined(26) with { Colour = Inks.Gold });
        Label explanation = new(TextStyles.Note) { MaxLines = 3 };
        ListBox list = new();
        Row waiting = Waiting();
        Row unreachable = Trouble(words => words.ServerUnreachable), refused = Trouble(words => words.ScoreNotPosted);
        // The fixed height gives the list something to fill: the area around it grows into
        // whatever the card, the trouble rows and the explanation leave of the 500.
        Column board = new(12)
        {
            Active = false,
            Items = [OwnCard(name, reputation), unreachable, refused, Around(list, waiting), explanation],
            Height = 500,
        };

        Dialog page = new(Icons.Leaderboard, Hue.Amber, 720) { naming, board, LocalRemark() };
        (page.Body.Gap, page.Body.Padding) = (10, new Insets(24, 18, 24, 20));
        // The order of the three behaviours matters, because each one is handed the one before:
        // the controller needs this view, and the name settings need the controller.
        Scrolllist view = page.Attach(new Scrolllist
        {
            leaderboardname = heading,
            namebutondone = confirm.Caption,
            youcantchange = warning,
            leaderboardtitle = page.Title,
            reputationsubtitle = explanation,
            _myname = name,
            _myrep = reputation,
            ScrollContain = list,
            LoadingText = waiting,
        });
        HSController controller = page.Attach(new HSController
        {
            _NoConnection = unreachable,
            NotPosted = refused,
            _namearea = naming,
            _leaderarea = board,
            _scrolist = view,
        });
        // Sits on the naming column, not on the page like the other two, next to the field and
        // button it works with.
        naming.Attach(new NameSettings { _field = field, _setname = confirm, _controller = controller });
        screen.Plug(MainPage.Leaderboard, Icons.Leaderboard, page.AddClosedTo(scene, closeSeconds: 0.25f));
    }

    /// <summary>
    /// Used for the name on the player's own card and in the list's rows, so both treat it alike.
    /// One line only, and it grows, which pushes the reputation to the right edge.
    /// </summary>
    private static Label PlayerText(TextStyle style) => new(style) { Plain = true, MaxLines = 1, Grow = 1, TextAnchor = Anchor.Left };

    private static Row OwnCard(Label name, Label reputation) => new(10)
    {
        Skin = Skins.Plate,
        Height = 62,
        Padding = new Insets(16, 0, 22, 0),
        ItemAnchor = Anchor.Across,
        Items = [new Image(Icons.NameTag, 44), name, new Image(Icons.Star, 40), reputation],
    };

    private static Widget Around(ListBox list, Row waiting)
    {
        Image watermark = new(Icons.Leaderboard, 150) { Anchor = Anchor.Centre, Opacity = 0.22f };
        // The watermark is checked again with each picture, so nobody who fills or empties the
        // list has to tell it: with 0 children it shows, with 1 or more it is gone. The waiting
        // row comes last so that it lies over both.
        return new Widget
        {
            Grow = 1,
            Items = [list, watermark, waiting],
            Behaviours = [new EachPicture(() => watermark.Active = list.Children.Count == 0)],
        };
    }

    private static Row Waiting() => new(8)
    {
        Skin = Skins.Card with { Shadow = 8 },
        Padding = new Insets(14, 7, 20, 10),
        Anchor = Anchor.Bottom,
        Margin = 12,
        Items = [Spinner(30), Words.Centred(TextStyles.Body, words => words.PleaseWait)],
    };

    private static Row Trouble(Func<Lang, string> words)
    {
        // Remark centres its row and gives it no skin; the next line overrides that, so the red
        // tile runs across the board.
        Row row = Remark(Icons.Warning, words, TextStyles.Body with { Size = 19 });
        (row.Skin, row.Padding, row.Anchor) = (Skins.Tile(Hue.Red), new Insets(14, 7), Anchor.Across);
        return row;
    }

    private static Row Entry()
    {
        // The crown shares a box 52 wide with the rank and comes before it, so the number is drawn
        // on top.
        Image crown = new(Icons.Crown, 48) { Anchor = Anchor.Centre, Offset = new Vector2(0, -5) };
        Label rank = new(TextStyles.Heading with { EdgeColour = Inks.Dark }) { MaxLines = 1 }, name = PlayerText(TextStyles.Heading);
        Label reputation = new(TextStyles.Heading) { Plain = true, MaxLines = 1, MaxWidth = 220 };
        // Marks the player's own row. It floats and fills the row, so it takes no place among the
        // columns, and being the first item it lies beneath them.
        Widget own = new()
        {
            Floats = true,
            Anchor = Anchor.Fill,
            Skin = Skins.Card with { FillBottom = Colour.Hex(0xFFEDBD), Border = 3, BorderColour = Inks.Of(Hue.Red.Mid) },
        };
        // The layout only hands its parts to ScoreEntry, which fills them in. Note that ScoreText
        // receives the label for the player's name, while the score itself goes to Reputation.
        return new Row(10)
        {
            Skin = Skins.Card,
            Height = 54,
            Padding = new Insets(10, 0, 14, 3),
            ItemAnchor = Anchor.Across,
            Items = [own, new Widget { Width = 52, Items = [crown, rank] }, name, reputation, new Image(Icons.Star, 30)],
            Behaviours = [new ScoreEntry { Rank = rank, King = crown, ScoreText = name, Reputation = reputation, OwnMark = own }],
        };
    }
}
