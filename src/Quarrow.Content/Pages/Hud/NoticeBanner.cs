/*
 * Builds the node for save notices: a canvas on the notice layer, hidden at first, and the
 * SaveNoticeBanner component that is handed the canvas, its two labels and its two marks. The
 * texts are left empty here, and the component gets the widgets to work on. The close button leads
 * back to the same component through Dismiss.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Hud;

/// <summary>The banner that tells the player about trouble with the save, in front of everything else.</summary>
public static class NoticeBanner
{
    public static Node Build()
    {
        Image warning = new(Icons.Warning, 56);
        Image allClear = new(Icons.Tick, 56);
        Label message = new(TextStyles.Body with { Size = 20 }) { TextAnchor = Anchor.Left };
        Label detail = new(TextStyles.Note with { Size = 15 }) { TextAnchor = Anchor.Left, Plain = true, MaxLines = 3 };
        IconButton close = IconButton.Close();
        Panel panel = new(Skins.Panel)
        {
            Anchor = Anchor.Top,
            Width = 760,
            Margin = 84,
            Padding = new Insets(20, 14, 16, 20),
            Items = [new Row(16) { warning, allClear, new Column(3) { Grow = 1, Items = [message, detail] }, close }],
        };
        Canvas banner = new(Layers.Notice) { Active = false, Items = [panel], Behaviours = [Motions.SpringIn(panel)] };

        SaveNoticeBanner rules = new()
        {
            Banner = banner,
            Message = message,
            Detail = detail,
            WarningMark = warning,
            AllClearMark = allClear,
        };
        close.Clicked += rules.Dismiss;
        // The rules stand beside the canvas and not inside it, so that an inactive canvas does not
        // take them with it.
        return new Node("Save notices") { banner, rules };
    }
}
