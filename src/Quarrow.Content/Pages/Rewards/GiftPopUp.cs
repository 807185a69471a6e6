/*
 * Builds the timed gift's dialog and a separate scene node whose OdulluGecisReklami gets the
 * closed dialog, the amount label, the subtitle and the countdown. Only the title is worded here,
 * so the rule has to fill the other labels.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Economy;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Rewards;

/// <summary>The timed gift's pop-up. It needs no answer, so a countdown stands where the close button would.</summary>
internal static class GiftPopUp
{
    public static OdulluGecisReklami AddTo(Node scene)
    {
        Label subtitle = new(TextStyles.Body);
        Label countdown = new(TextStyles.Title);
        PrizeStage stage = new(Icons.Gift, Hue.Teal);
        Dialog page = new(Icons.Money, Hue.Pink, 520) { stage, subtitle };
        page.CloseButton.Hide();
        page.Header.Extras.Add(new Widget { Skin = Skins.Glass, Width = 48, Height = 48, Items = [countdown] });
        page.Title.Saying(words => words.GiftTitle);

        // The rule is attached to this node and not to the dialog, which it reaches through
        // _canvasOdullu.
        return scene.Add(new Node("Timed gift")).Attach(new OdulluGecisReklami
        {
            _canvasOdullu = page.AddClosedTo(scene),
            _para = stage.Worth,
            _timerreklam = countdown,
            _subtitle = subtitle,
        });
    }
}
