/*
 * Builds the page for moving on to the next age and plugs it into the main screen. The age handed
 * in decides the content once, at building time: with a goal the page gets two gauges and a button
 * run by AgeGecisUi, without one it gets a closing message. Both cases share the postcard beside
 * that column and the strip of stops below, which Stop draws one by one.
 */
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Regions;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Scenes;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The offer of the next age: its postcard, the two goals, and the whole journey below.</summary>
public static class AgePage
{
    public static void AddTo(Node scene, MainScreen screen, int age)
    {
        Dialog page = Words.Dialog(Icons.Map, Hue.Orange, 1060, l => l.gecistitle);
        (page.Body.Gap, page.Body.Padding) = (14, new Insets(26, 14, 26, 22));
        PopUp popUp = page.AddClosedTo(scene, 0.25f);
        screen.Plug(MainPage.Ages, Icons.Map, popUp);

        // At the last age there is no next one to picture, so the postcard stays on Ages.Last.
        int pictured = Math.Min(age + 1, Ages.Last);
        Postcard card = new(pictured, 440);
        card.Factor.Text = AgeGecis.FactorText(pictured);
        card.Profit.Saying(l => l.profit);
        Column side = new(10) { Grow = 1, ItemAnchor = Anchor.Across };
        // A null goal means that no further age is on offer, and then no AgeGecisUi is attached.
        if (AgeContent.Of(age).makshizmet is { } goal)
        {
            page.Add(Words.Centred(TextStyles.Note, l => l.gecissubtitle));
            card.AddTag().Saying(l => l.sonraki);
            side.Add(Words.Left(TextStyles.Heading with { Size = 20 }, l => l.gecissahilsubtitle));
            // The initialiser runs from top to bottom and each Goal call adds a card to the side
            // column, so the order of these lines is the order on the page: served, tents, button.
            page.Attach(new AgeGecisUi
            {
                Page = popUp,
                makshizmet = goal,
                _fiyat = Goal(side, Icons.Served, Hue.Teal, l => l.yenibirgolgebtn),
                _cadirhizmet = Goal(side, Icons.Tent, Hue.Gold, l => l.TentAreasReached),
                _fiyatbtn = side.Add(Words.Button(Tones.Buy, l => l.MoveCamp, Icons.Boat)),
            });
        }
        else
        {
            side.Add(new Image(Icons.Vip, 120) { Anchor = Anchor.Centre });
            side.Add(Words.Centred(TextStyles.Heading with { Size = 25 }, l => l.yenibolumyok));
        }

        // Added after the branch, so that the subtitle of the first case stands above the
        // postcard.
        page.Add(new Row(28) { Margin = new Insets(0, 6, 0, 10), Items = [card, side] });
        // Range takes a start and a count, so Ages.Last serves as the number of stops, which fits
        // ages counted from 1.
        page.Add(new Row(10)
        {
            Skin = Skins.Well,
            Padding = 10,
            ItemAnchor = Anchor.Centre,
            Items = [.. Enumerable.Range(Ages.First, Ages.Last).Select(stop => Stop(stop, age))],
        });
    }

    /// <summary>
    /// Adds a card with the words above a bar, and returns the bar with its own caption as one
    /// gauge, so that the rules can set both.
    /// </summary>
    private static Gauge Goal(Column side, Icon icon, Hue hue, Func<Lang, string> caption)
    {
        ProgressBar bar = new(hue, 34);
        bar.Caption.Sprites = [icon];
        Label words = Words.Left(TextStyles.Note with { Size = 16 }, caption);
        side.Add(new Column(5) { Skin = Skins.Card, Padding = new Insets(12, 8, 12, 13), Items = [words, bar] });
        return new Gauge(bar, bar.Caption);
    }

    private static Widget Stop(int stop, int age)
    {
        // Only stops beyond the next age are dimmed. At age 2, stops 1 to 3 keep their full colour
        // and 4 onwards turn greyish.
        Image picture = new(Region.Of(stop).Picture, 104) { Tint = stop > age + 1 ? new Colour(0.76f, 0.74f, 0.84f) : Colour.White };
        // At age 2, stop 1 gets the tick, 2 the tent, and 3 the lock although its picture is not
        // dimmed.
        Icon sign = stop < age ? Icons.Tick : stop == age ? Icons.Tent : Icons.Lock;
        return new Widget
        {
            Skin = Skins.Slab(stop == age ? Hue.Gold : Hue.Cream, 12) with { Lip = 3, Gloss = 0 },
            Padding = new Insets(7, 7, 7, 9),
            Items =
            [
                picture,
                new Image(sign, 36) { Floats = true, Anchor = Anchor.TopLeft, Margin = new Insets(-4, -8, 0, 0) },
                new Label(TextStyles.Outlined(22), AgeGecis.FactorText(stop)) { Anchor = Anchor.BottomRight, Margin = new Insets(6, 2) },
            ],
        };
    }
}
