/*
 * Builds one dialog that serves several offers and gives its parts, along with the visitor,
 * offline, gift and booster rules, to a RewardAdsManager. Those four rules must exist before AddTo
 * is called. The manager's RewardNum tells which offer is on, and a WhenShown callback picks the
 * icons and backdrop from it.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Rewards;

/// <summary>The panel on which an offer is accepted or declined.</summary>
internal static class RewardPanel
{
    public static void AddTo(Node scene, VipMusteri vip, OfflineEarnings offline, OdulluGecisReklami gift, PowerUpTimers boosters)
    {
        Label subtitle = new(TextStyles.Body);
        PrizeStage stage = new(Icons.Gift, Hue.Blue);
        TextButton decline = new(Hue.Steel) { Grow = 2, Height = 66 };
        TextButton accept = new(Tones.Buy) { Grow = 3, Height = 66 };
        Dialog page = new(Icons.Gift, Hue.Orange) { subtitle, stage, new Row(14) { Anchor = Anchor.Across, Items = [decline, accept] } };

        // Both pictures are inserted at index 0 in turn, so the tick ends up ahead of the video
        // icon, and both stand before the caption.
        RewardAdsManager rules = new()
        {
            Panel = page.AddClosedTo(scene, closeSeconds: 0.25f),
            _rewardget = accept,
            _maybelater = decline,
            _rewardGetLoadingBtnUstu = accept.Face.Insert(0, new Image(Icons.Video, 40)),
            _done = accept.Face.Insert(0, new Image(Icons.Tick, 40)),
            _odulTitle = page.Title,
            _odulSUBTitle = subtitle,
            _odulBONUS = stage.Worth,
            _nothanks = decline.Caption,
            _videoizle = accept.Caption,
            _vipmusteri = vip,
            _offlinearnings = offline,
            _gecisreklam = gift,
            Boosters = boosters,
        };
        // RewardNum and BringsCrystals are read when the callback runs, so they must be set before
        // the panel is shown or it takes the look of another offer. The guarded Vip case has to
        // precede the plain one, which matches either kind of visitor. A value without a case of
        // its own gets the moon and sunrise.
        page.Attach(new WhenShown(() => (page.Header.Image.Icon, stage.Picture.Icon, stage.Backdrop) = rules.RewardNum switch
        {
            RewardOffer.JetSkis => (Icons.Visitors, Icons.JetSki, Hue.Teal),
            RewardOffer.Vip when vip.BringsCrystals => (Icons.Whale, Icons.Crystals, Hue.Pink),
            RewardOffer.Vip => (Icons.Whale, Icons.Treasure, Hue.Blue),
            RewardOffer.Speed => (Icons.Speed, Icons.Bolt, Hue.Violet),
            RewardOffer.Earn => (Icons.IncomeBonus, Icons.Coins, Hue.Green),
            _ => (Icons.Moon, Icons.Sunrise, Hue.Navy),
        }));
        scene.Add(new Node("Rewards") { rules });
    }
}
