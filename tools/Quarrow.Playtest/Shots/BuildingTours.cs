/*
 * Defines two tours, each a save to start from and named steps that drive the game through tent
 * and entrance pages. Steps depend on their order, since each takes up the page that the one
 * before left open.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>The buildings' pages in each of their states.</summary>
public static class BuildingTours
{
    public static IEnumerable<Tour> All => [Growing, Full];

    private static Tour Growing => new(
        save =>
        {
            Presets.FirstTent(save);
            // Replaces the single level 1 tent from FirstTent; group 2 gets none, which gives the
            // empty page.
            Presets.Tents(save, group: 1, count: 4, level: 87);
            save.SetDouble(SaveKeys.Money, 50_000);
            save.SetInt(SaveKeys.Crystals, 100);
        },
        new("tent-markers", game => game.Settle(12)),
        new("tent-page-empty", game => game.TapGroup(2)),
        new("tent-page", game => CloseTentPage(game).TapGroup(1)),
        new("tent-page-building", game =>
        {
            game.Click(game.One<CadirUpgradeCanvas>().TentOffer.Button);
            game.Play(40);
        }),
        new("tent-page-crystals", game => game.Click(game.One<CadirUpgradeCanvas>()._cadirCristalacArea.FinishButton)),
        new("entrance-page", game =>
        {
            // Declines the question left from the step before, then closes the tent page beneath
            // it.
            game.Click(game.One<CadirUpgradeCanvas>()._cadirCristalacArea.aresureobj.No);
            CloseTentPage(game).TapEntrance();
        }));

    private static Tour Full => new(
        Presets.Full,
        new("tent-page-full", game => game.Settle(3).TapGroup(6)),
        new("entrance-page-full", game => CloseTentPage(game).TapEntrance()));

    private static GameDriver CloseTentPage(GameDriver game)
    {
        game.Click(game.One<CadirUpgradeCanvas>().Sheet.CloseButton);
        // One second outlasts SpringSeconds, 0.6, so the page is gone before the next tap.
        return game.Settle(1);
    }
}
