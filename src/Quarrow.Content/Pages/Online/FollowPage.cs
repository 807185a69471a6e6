/*
 * Builds the follow invitation as a closed pop-up and returns the instagramFollow rules that run
 * it. The title and the promise get no text here; the rules receive both labels, along with the
 * pop-up. The buttons are already connected when the rules are returned, but nothing here attaches
 * them to a node, so the caller has to.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Shell.Prompts;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Online;

/// <summary>The invitation to follow the maker's photo profile.</summary>
public static class FollowPage
{
    /// <summary>Adds the page, and returns its rules for the thing in the camp to carry.</summary>
    public static instagramFollow AddTo(Node scene)
    {
        Label promise = new(TextStyles.Heading with { Size = 28 });
        TextButton follow = Words.Button(Tones.Buy, words => words.instaTitle, Icons.Heart);
        (follow.MinWidth, follow.Anchor) = (280, Anchor.Centre);
        // The negative margin draws the number closer: of the row's gap of 26, 6 is left between
        // the crystals and the label.
        Image crystals = new(Icons.Crystals, 124) { Margin = new Insets(0, 0, -20, 0) };
        Row prize = new(26)
        {
            Anchor = Anchor.Centre,
            ItemAnchor = Anchor.Centre,
            Items = [new Image(Icons.Snapshots, 164), crystals, new Label(TextStyles.Outlined(50), $"+{FollowButton.Crystals}")],
        };
        // The prize comes first, then the promise and the button; only the crystals breathe, since
        // the behaviour is given that one image.
        Dialog page = new(Icons.Heart, Hue.Pink, 580)
        {
            new Widget { Skin = Skins.Tile(Hue.Pink), Padding = 14, Items = [prize], Behaviours = [Motions.Breathe(crystals)] },
            promise,
            follow,
        };
        PopUp popUp = page.AddClosedTo(scene);
        instagramFollow rules = new() { _title = page.Title, _subtitle = promise, _instagramUi = popUp };
        follow.Clicked += rules.Feedbacknow;
        page.CloseButton.Clicked += rules.Close2;
        return rules;
    }
}
