/*
 * Photographs the tabs of the services menu in three launches, which differ in how far the camp is
 * built. Tabs makes one tour per stage with a shot for each tab but the entrance's, in the order
 * of the enum, and Reach brings the game to the tab.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Services;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>The tabs of the services menu after the entrance's: with nothing built, half way, and with everything.</summary>
public static class ServiceTours
{
    public static IEnumerable<Tour> All =>
        [Tabs("empty", Presets.FirstTent, 3), Tabs("growing", Growing, 3), Tabs("full", Presets.Full, 70)];

    private static void Growing(SaveStore save)
    {
        Presets.FirstTent(save);
        Presets.Services(save, units: 2, level: 87);
        save.SetDouble(SaveKeys.Money, 100_000);
    }

    private static Tour Tabs(string stage, Action<SaveStore> preset, float secondsOfPlay)
    {
        return new(preset, [.. Enum.GetValues<ServiceTab>().Except([ServiceTab.Entrance]).Select(ShotOf)]);

        Shot ShotOf(ServiceTab tab) => new($"service-{tab.ToString().ToLowerInvariant()}-{stage}", game => Reach(game, tab));

        void Reach(GameDriver game, ServiceTab tab)
        {
            game.PlayUntilCamp();
            // The first shot of a tour finds the menu closed, so it plays the stage's time and
            // taps the entrance. Later shots find it running and just switch tabs.
            if (!game.One<HizmetlerMenu>().IsRunning)
            {
                game.Play(secondsOfPlay);
                game.TapEntrance();
            }

            game.SwitchTo(tab);
        }
    }
}
