/*
 * Builds one table of fixed starting values, keyed by save key, and fills a save from it. The
 * table is made once, when the type is initialised: a literal list first, then entries computed
 * for each permanent upgrade and each service. Two values cannot be in it because they differ from
 * save to save: the player id, drawn at random, and the saved time, read from the clock. Write
 * adds those two itself, after the table.
 */
using Quarrow.Game.Core.Economy;
using Quarrow.Platform.Saving;

namespace Quarrow.Game.Core.State;

/// <summary>What the save holds when a camp is new.</summary>
public static class FirstRunDefaults
{
    /// <summary>Every player id is below this.</summary>
    public const int PlayerIdLimit = 2_100_000_000;

    /// <summary>The fixed defaults. They also answer for a key that a save has lost.</summary>
    public static IReadOnlyDictionary<string, object> Values { get; } = Table();

    /// <summary>Writes the defaults. A value that is already there stays, so a save that lost only its marker loses no more.</summary>
    public static void Write(SaveStore save)
    {
        save.FillIn(Values);
        // The check keeps an existing id, since a second call would otherwise draw a new one and
        // change the player's identity.
        if (!save.Has(SaveKeys.PlayerId))
        {
            save.SetInt(SaveKeys.PlayerId, Engine.Random.Int(0, PlayerIdLimit));
        }

        // Without a time already saved, the present moment becomes the starting point, in UTC, so
        // a change of time zone does not shift it.
        if (!save.Has(SaveKeys.TimeSaved))
        {
            save.SetTime(SaveKeys.TimeSaved, Engine.Clock.GetUtcNow());
        }
    }

    private static Dictionary<string, object> Table()
    {
        // Values are boxed with the type written here, so 100f is a float, 0 an int and "500" a
        // string. Keep the literal's form when changing a number.
        Dictionary<string, object> values = new()
        {
            [SaveKeys.FirstRunDone] = 1,
            [SaveKeys.UserConsent] = true,
            [SaveKeys.GraphicsLevel] = 2,
            [SaveKeys.EffectsOff] = 0,
            [SaveKeys.MusicOff] = 0,
            [SaveKeys.NotificationsOff] = 0,
            [SaveKeys.Rated] = 0,
            [SaveKeys.TutorialDone] = 0,
            [SaveKeys.Age] = 1,
            [SaveKeys.Money] = "500",
            [SaveKeys.Crystals] = 0,
            [SaveKeys.Reputation] = "100",
            [SaveKeys.LifetimeEarnings] = "0",
            [SaveKeys.Tickets] = 0,
            [SaveKeys.IncomeSample] = "500",
            [SaveKeys.EarnBooster] = 1,
            [SaveKeys.SpeedBooster] = 1,
            [SaveKeys.EarnBoosterMinutes] = 1,
            [SaveKeys.DayPhase] = 0,
            [SaveKeys.DayNumber] = 0,
            [SaveKeys.VisitorsMayCome] = false,
            [SaveKeys.VisitorsServed] = 0,
            [SaveKeys.ZonesOpened] = 0,
            [SaveKeys.TentGroupOpened] = 1,
            [SaveKeys.AdvertisingPercent] = 100f,
            [SaveKeys.AdvertisingLevel] = 1,
            [SaveKeys.DeskCount] = 1,
            [SaveKeys.WcCount] = 0,
            [SaveKeys.LaundryCount] = 0,
            [SaveKeys.CleanerCount] = 1,
            [SaveKeys.CleaningLevel] = 1,
            [SaveKeys.RestaurantVariety] = 0,
            [SaveKeys.RestaurantTables] = 1,
            [SaveKeys.RestaurantChefs] = 0,
            [SaveKeys.RestaurantProcess] = 0,
            [SaveKeys.MealsSold] = 0,
            [SaveKeys.WcUses] = 0,
            [SaveKeys.LaundryUses] = 0,
            [SaveKeys.Swims] = 0,
            [SaveKeys.BestVarietyLevel] = 1,
            [SaveKeys.ActiveQuest] = 1,
            [SaveKeys.QuestsCompleted] = 0,
        };
        foreach (PermanentKind kind in PermanentKind.All)
        {
            (values[kind.LevelKey], values[kind.PercentKey]) = (0, 0f);
        }

        // A service gets three to five entries: Cleaning three, Restaurant four with its bonus,
        // the others five with bonus and level.
        foreach (ServiceKeys service in ServiceKeys.All)
        {
            values[service.MilestoneRow] = 1;
            values[service.MilestoneCount] = 1;
            values[service.SecondsSaved] = 1f;
            if (service != ServiceKeys.Cleaning)
            {
                values[service.Bonus] = "0";
            }

            // The list above already holds CleaningLevel and the Restaurant's own counts, so
            // neither gets a level here.
            if (service != ServiceKeys.Cleaning && service != ServiceKeys.Restaurant)
            {
                values[service.Level] = 1;
            }
        }

        return values;
    }
}
