using Quarrow.Game.Core.Economy;
using Quarrow.Game.Services;
using Quarrow.Platform.Saving;

namespace Quarrow.Game.Core.State;

/// <summary>
/// Brings the numbers of a damaged or edited save back within what play can lead to. Left as they are, they would stop the
/// camp for good: a speed booster of 0 makes every service endless, and an earn booster of 0 makes it pay nothing.
/// </summary>
internal static class SaveLimits
{
    // Leaves room to count on: a milestone count that wrapped round would hide a ride's seats with the riders in them.
    private const int HighestCount = 1_000_000_000;

    public static void Apply(SaveStore save)
    {
        foreach (string key in save.Keys.ToArray())
        {
            save.Clamp(key, 0, key is SaveKeys.Crystals or SaveKeys.PlayerId ? int.MaxValue : HighestCount);
        }

        string[] counts =
        [
            SaveKeys.DeskCount, SaveKeys.WcCount, SaveKeys.LaundryCount, SaveKeys.CleanerCount, SaveKeys.RestaurantChefs,
            SaveKeys.RestaurantTables,
        ];
        foreach (string key in counts)
        {
            save.Clamp(key, 0, ServicePage.MostUnits);
        }

        foreach (string key in PermanentKind.All.Select(kind => kind.PercentKey).Append(SaveKeys.AdvertisingPercent))
        {
            save.Clamp(key, 0, 100);
        }

        save.Clamp(SaveKeys.EarnBooster, 1, PowerUpTimers.EarnFactor);
        save.Clamp(SaveKeys.SpeedBooster, 1, PowerUpTimers.SpeedFactor);
    }
}
