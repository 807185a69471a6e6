/*
 * Photographs the menus of the main page in one launch, and the age change in a launch of its own
 * for each age. The Menus tour opens one menu after another, closing the last one first, and its
 * settings shots share a single open menu through Panel. AgeChange saves what an age asks for,
 * pictures the offer and then, where a next age exists, accepts it.
 */
using Quarrow.Content.Scenes;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Input;
using Quarrow.Platform.Services;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>The permanent upgrades, the quests, the settings and the age change.</summary>
public static class MenuTours
{
    /// <summary>
    /// The second argument of Range is a count, so this reaches from the first age to the last on
    /// the condition that Ages.First is 1: Range(1, 3) gives 1, 2, 3.
    /// </summary>
    public static IEnumerable<Tour> All => [Menus, .. Enumerable.Range(Ages.First, Ages.Last).Select(AgeChange)];

    private static Tour Menus => new(
        save =>
        {
            Presets.FirstTent(save);
            save.SetInt(SaveKeys.Crystals, 45);
            save.SetInt(PermanentKind.Income.LevelKey, 6);
            save.SetInt(PermanentKind.Reputation.LevelKey, 20);
            save.SetInt(PermanentKind.VisitorSpeed.LevelKey, 3);
            // The cast gives the bracketed list a type, which foreach cannot infer by itself.
            foreach (string counter in (string[])[SaveKeys.VisitorsServed, SaveKeys.Swims, SaveKeys.MealsSold, SaveKeys.WcUses])
            {
                save.SetInt(counter, 420);
            }

            save.SetInt(SaveKeys.LaundryUses, 23);
        },
        new("menu-buttons", game => game.Play(14)),
        new("menu-permanent", game => game.OpenMenu<PermanentUpgrades>(MainPage.Permanent)),
        new("menu-quests", game => game.CloseMenu().OpenMenu<GorevUi>(MainPage.Quests)),
        new("menu-quests-history", game =>
        {
            (Engine.Device as HeadlessDevice)?.IsNetworkReachable = true;
            GorevUi quests = game.CloseMenu().OpenMenu<GorevUi>(MainPage.Quests).Single();
            // Collects until the button goes dead, so that the history has entries to show. The
            // second of play after a click lets the page catch up before the button is looked at
            // again.
            while (quests._collectbtn.Interactable)
            {
                game.Click(quests._collectbtn);
                game.Play(1);
            }
        }),
        new("menu-age-goals", game => game.CloseMenu().OpenMenu<AgeGecisUi>(MainPage.Ages)),
        new("menu-settings", game => game.CloseMenu().OpenMenu<MenuGeneralSettings>(MainPage.Settings)),
        Panel("languages", menu => menu.LangOpen()),
        Panel("privacy", menu => menu.FaqOpen()),
        Panel("cloud", menu => menu.infocloudOpen()),
        Panel("credits", menu => menu.Creditsopen()),
        Panel("battery", menu => menu.HighRes()),
        new("menu-quit", game =>
        {
            // The last panel shot leaves its panel open over the settings, so the panel goes
            // first, then the menu, and the Back key then reaches the main page.
            game.One<MenuGeneralSettings>().closeinfografik();
            game.CloseMenu().Press(Key.Back);
        }));

    private static Shot Panel(string name, Action<MenuGeneralSettings> open) => new($"menu-settings-{name}", game =>
    {
        MenuGeneralSettings menu = game.One<MenuGeneralSettings>();
        // The shot before may have left another panel up, so the page is hidden and opened afresh
        // before its own panel is called for. The settings menu must already be running, which the
        // menu-settings shot sees to.
        menu.Page.Node.Hide();
        menu.Page.Open();
        open(menu);
    });

    private static Tour AgeChange(int age)
    {
        Shot offer = new($"menu-age-offer-{age}", game =>
        {
            game.Play(4);
            game.OpenMenu<AgeGecisUi>(MainPage.Ages);
        });
        Shot move = new($"menu-age-move-{age}", game =>
        {
            game.Click(game.One<AgeGecisUi>()._fiyatbtn);
            game.Play(4.5f);
        });
        return new Tour(
            save =>
            {
                Presets.Full(save, age);
                // Written after the preset, so this value stands whatever the preset stored. An
                // age without a makshizmet counts as 0.
                save.SetInt(SaveKeys.VisitorsServed, AgeContent.Of(age).makshizmet ?? 0);
            },
            age < Ages.Last ? [offer, move] : [offer]);
    }
}
