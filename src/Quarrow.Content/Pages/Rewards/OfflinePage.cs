/*
 * Builds the welcome-back dialog, with the amount earned, the time away and three ways to collect,
 * and hands the parts to OfflineEarnings on a scene node of its own. The captions of the first
 * button and of the clock are set here, while the other labels are passed on for the rule to fill.
 * AddTo returns that rule, not the page, so callers reach the dialog through it.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Economy;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Rewards;

/// <summary>The page that welcomes the player back. It is left by collecting, so it has no close button.</summary>
internal static class OfflinePage
{
    /// <summary>
    /// Shared by the three collect buttons, which also have equal Grow, so that they stay one size.
    /// </summary>
    private const float ButtonHeight = 72;

    public static OfflineEarnings AddTo(Node scene)
    {
        Label subtitle = new(TextStyles.Body);
        PrizeStage stage = new(Icons.Treasure, Hue.Navy, 220);
        // Index 0 puts the money picture ahead of Worth, which the stage has already placed on its
        // plate.
        stage.Plate.Insert(0, new Image(Icons.Money, 36));
        Stat away = new(Icons.Clock);
        Label limit = away.Add(new Label(TextStyles.Caption) { MaxLines = 1, Margin = new Insets(8, 0) });

        TextButton collect = new(Tones.Buy, icon: Icons.Money) { Grow = 1, Height = ButtonHeight };
        TextButton twice = new(Tones.Neutral, icon: Icons.Video) { Grow = 1, Height = ButtonHeight };
        PriceButton thrice = new(Tones.Crystal, stacked: true) { Grow = 1, Height = ButtonHeight };
        // The crystal floats with a negative margin, so it overhangs the button's corner and takes
        // no room from the stacked caption and price.
        thrice.Add(new Image(Icons.Crystal, 38) { Floats = true, Anchor = Anchor.TopRight, Margin = -12, Angle = 14 });
        Dialog page = new(Icons.Moon, Hue.Teal, 720)
        {
            subtitle,
            stage,
            new Row { Anchor = Anchor.Across, Items = [away] },
            new Row(12) { Anchor = Anchor.Across, Items = [collect, twice, thrice] },
        };
        page.CloseButton.Hide();
        collect.Caption.Saying(words => words.collectgorev);
        away.Caption.Saying(words => words.TimeAway);

        return scene.Add(new Node("Offline earnings")).Attach(new OfflineEarnings
        {
            _collectarea = page.AddClosedTo(scene),
            _parasi = stage.Worth,
            _title = page.Title,
            _subtitle = subtitle,
            _2xget = twice.Caption,
            _3xget = thrice.Price,
            _20crstal = thrice.Caption,
            maxtime = limit,
            afktime = away.Value,
            CollectButton = collect,
            _Collectbtn2 = twice,
            _2xloading = twice.Face.Add(Turning.WaitingMark(30)),
            _3xbutton = thrice,
        });
    }
}
