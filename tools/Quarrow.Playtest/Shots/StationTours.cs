/*
 * Follows one station from its sale to its finished page, and in a second launch photographs each
 * kind of ride with guests on it. Both tours leave a station's page open after a shot, and Close
 * clears it away before the next view of the camp.
 */
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Game.Core.State;
using Quarrow.Game.Stations;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>A station from its sale to its last look, and each ride at work.</summary>
public static class StationTours
{
    public static IEnumerable<Tour> All => [Purchase, Full];

    private static Tour Purchase => new(
        save =>
        {
            Presets.FirstTent(save);
            Presets.Station(save, number: 1, level: 72);
            save.SetDouble(SaveKeys.Money, 200_000);
            save.SetInt(SaveKeys.Crystals, 100);
        },
        new("station-for-sale", game => game.Settle(3)),
        new("station-page-purchase", game => game.ClickForSale(2)),
        new("station-page-building", game =>
        {
            // Buys the station on the page that the shot before opened, then plays 40 seconds so
            // that the work is under way in the picture.
            game.Click(Page(game).StationOffer.Button);
            game.Play(40);
        }),
        new("station-site", Close),
        new("station-page", game => game.TapStation(1)));

    private static Tour Full => new(Presets.Full, [.. RideContent.Kinds.Select(ride => new Shot($"station-ride-{ride.NumKac}", game =>
    {
        game.PlayUntilCamp();
        Close(game);
        RideRunner runner = game.Station(ride.NumKac)._SonHaliCalisan.Get<RideRunner>();
        // Waits until some seat is between 0.3 and 0.5 of its way, so the ride is caught in full
        // swing and not at its start or end. The station is tapped afterwards, because opening its
        // page first would spend the wait under the sheet.
        game.PlayUntil(() => runner.Seats.Any(seat => seat.Progress is > 0.3f and < 0.5f), limit: 600);
        game.TapStation(ride.NumKac);
    }))]);

    private static UpgradeStationCanvas Page(GameDriver game) => game.One<UpgradeStationCanvas>();

    private static void Close(GameDriver game)
    {
        Page(game).Sheet.Close();
        game.Play(2);
    }
}
