using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Quests;
using Quarrow.Game.Stations;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Campaigning;

/// <summary>The side of the player that takes whatever the camp of one age gives away.</summary>
internal sealed class Collector(GameDriver game)
{
    /// <summary>Crystals beyond these go into the permanent upgrades.</summary>
    private const int CrystalsKept = 60;

    private readonly OfferIcons icons = game.One<OfferIcons>();
    private readonly VipMusteri vip = game.One<VipMusteri>();
    private readonly IReadOnlyList<SeaPickup> pickups = game.All<SeaPickup>();
    private readonly CashPile pile = game.One<CashPile>();
    private readonly GorevUi quests = game.One<GorevUi>();
    private readonly IReadOnlyList<PermanentUpgrades> permanents = game.All<PermanentUpgrades>();
    private int crystalsLeftOver;

    /// <summary>Takes the offers, the VIP's gift and what floats by.</summary>
    public void Collect()
    {
        game.ClearPages();
        foreach (Button icon in (Button[])[icons._shipsagicon, icons._cashsagicon, icons._speedsagicon])
        {
            AcceptIf(game.TryClick(icon));
        }

        // Every other evening is spent at the campfire.
        AcceptIf(int.IsOddInteger(GameManager.KacinciGun) && game.TryClick(icons._sunsagicon));
        if (game.TryClick(icons._spinsagicon))
        {
            game.Play(GameDriver.SpringSeconds);
            AcceptIf(game.TryClick(icons.SpinOfferButton));
        }

        AcceptIf(vip._musteribekliyor && game.TryTap(vip.TapBox));
        foreach (SeaPickup pickup in pickups.Where(pickup => pickup.hazir))
        {
            game.TryTap(pickup.TapBox);
        }
    }

    /// <summary>Empties the pier's cash pile, collects a quest that is done and spends the crystals.</summary>
    public void UseCrystals()
    {
        game.TryClick(pile.Button);
        if (quests.Quest is { IsDone: true } && game.ClearPages())
        {
            game.OpenMenu<GorevUi>(MainPage.Quests);
            while (game.TryClick(quests._collectbtn))
            {
                game.Play(0.7f);
            }
        }

        if (GameManager.Crystal > crystalsLeftOver + CrystalsKept && game.ClearPages())
        {
            game.OpenMenu<PermanentUpgrades>(MainPage.Permanent);
            foreach (PermanentUpgrades row in permanents.Where(row => row.Kind != PermanentKind.Reputation))
            {
                game.TryClick(row.upgradebtn);
            }

            crystalsLeftOver = GameManager.Crystal;
        }
    }

    private void AcceptIf(bool asked)
    {
        if (asked && RewardAdsManager.Instance.Panel.IsOpen)
        {
            game.AcceptOffer();
            game.Play(0.3f);
        }
    }
}
