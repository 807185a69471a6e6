using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Rewards;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Shell;

namespace Quarrow.Content.Scenes.Camp.Windfalls;

/// <summary>Everything in a camp that gives the player something: the offers, the gifts, the pickups and the exchange.</summary>
public static class CampRewards
{
    public static void AddTo(Node scene, MainScreen screen)
    {
        KazancHesapla sampler = scene.Add(new Node("Income sampler")).Attach(new KazancHesapla());
        screen.Plug(MainPage.Exchange, Icons.Exchange, ExchangePage.AddTo(scene, sampler));
        SeaPickups.AddTo(scene);
        RewardPanel.AddTo(scene, GoldenWhale.AddTo(scene), OfflinePage.AddTo(scene), GiftPopUp.AddTo(scene), OfferRail.AddTo(scene));
    }
}
