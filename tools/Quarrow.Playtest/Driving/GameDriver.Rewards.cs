using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Ui;

namespace Quarrow.Playtest.Driving;

// Taking what the game offers, and getting past what it puts in the way.
public sealed partial class GameDriver
{
    /// <summary>Waits for an icon or a button to turn up, and clicks it.</summary>
    public void ClickWhenShown(Widget button)
    {
        PlayUntil(() => button.IsShown);
        Play(SpringSeconds);
        Click(button);
    }

    /// <summary>Accepts the offer on the reward panel, and plays until the panel has gone.</summary>
    public void AcceptOffer()
    {
        ClickWhenShown(RewardAdsManager.Instance._rewardget);
        Play(0.2f);
    }

    /// <summary>Waits for the VIP and taps the whale.</summary>
    public void TapWhale()
    {
        VipMusteri vip = One<VipMusteri>();
        PlayUntil(() => vip._musteribekliyor);
        Tap(vip.TapBox.WorldCentre);
    }

    /// <summary>Gets past the page in front, if there is one: by its close button, or else by the first button it offers.</summary>
    public void AnswerPopUp()
    {
        if (PopUp.Showing is not [.., { IsOpen: true } page])
        {
            return;
        }

        Play(SpringSeconds);

        // What lies in front may be a question inside the page, with a close button of its own.
        Button? answer = PopUp.Showing.SelectMany(shown => shown.Node.Subtree()).OfType<ThickButton>().ToList().Where(Reaches)
            .OrderBy(button => button != page.CloseButton && button != button.Enclosing<Page>()?.CloseButton)
            .FirstOrDefault();
        if (answer is not null)
        {
            Click(answer);
        }
    }
}
