using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Content.Tuning;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Laundry;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Game.Shell.Guide;
using Quarrow.Game.Stations;
using Quarrow.Platform.Saving;

namespace Quarrow.Playtest.Saves;

/// <summary>Saves of camps at known stages, and the pieces they are made of. What they leave out the first launch fills in.</summary>
public static class Presets
{
    public const int TentGroups = 6;
    public const int Zones = 6;

    /// <summary>The level of everything in the full camp: past the milestone that brings the last look.</summary>
    public const int FullLevel = 360;

    /// <summary>The stations reach their last look one milestone later.</summary>
    public const int FullStationLevel = 410;

    private const int FullAdvertisingLevel = 90;

    /// <summary>The presets by their names on the command line.</summary>
    public static IReadOnlyDictionary<string, Action<SaveStore, int>> ByName { get; } = new Dictionary<string, Action<SaveStore, int>>
    {
        ["first-tent"] = FirstTent,
        ["full"] = Full,
    };

    /// <summary>The tutorial is done, and the assistant has nothing more to say.</summary>
    public static void PastTheGuide(SaveStore save)
    {
        save.SetInt(SaveKeys.TutorialDone, 1);
        save.SetBool(CadirKeys.GuideShown, true);
        save.SetBool(CamasirAyarlayici.GuideShownKey, true);
        save.SetBool(Restoran.GuideShownKey, true);
        save.SetInt(GuideManagerKamp.NewZoneShownKey, 1);
        save.SetInt(GuideHolsgedin2.ShownKey, 1);
    }

    /// <summary>The tutorial is done and one tent is built.</summary>
    public static void FirstTent(SaveStore save) => FirstTent(save, Ages.First);

    public static void FirstTent(SaveStore save, int age)
    {
        PastTheGuide(save);
        save.SetInt(SaveKeys.Age, age);
        save.SetString(SaveKeys.CampName, "Sunny");

        // Answered, or the rating prompt would break into every long run.
        save.SetInt(SaveKeys.Rated, 1);
        save.FillIn(new Dictionary<string, object> { [SaveKeys.Language] = (int)LanguageCode.English });
        Tents(save, group: 1, count: 1);
    }

    /// <summary>Everything is built and has its last look, and there is money to go on upgrading.</summary>
    public static void Full(SaveStore save) => Full(save, Ages.First);

    public static void Full(SaveStore save, int age)
    {
        FirstTent(save, age);
        save.SetDouble(SaveKeys.Money, 1e15);
        save.SetInt(SaveKeys.Crystals, 500);
        for (int group = 1; group <= TentGroups; group++)
        {
            Tents(save, group, CadirGroup.SlotCount, FullLevel);
        }

        foreach (RideKind ride in RideContent.Kinds)
        {
            Station(save, ride.NumKac, FullStationLevel);
        }

        save.SetInt(SaveKeys.BestVarietyLevel, FullStationLevel);
        OpenZones(save, Zones);
        save.SetInt(SaveKeys.DeskCount, ServicePage.MostUnits);
        ServiceLevel(save, ServiceKeys.Entrance, FullLevel);
        Services(save, ServicePage.MostUnits, FullLevel);
        Advertising(save, FullAdvertisingLevel);
    }

    /// <summary>Gives a group built tents, and a level with the milestones that lie below it.</summary>
    public static void Tents(SaveStore save, int group, int count, int level = 1)
    {
        CadirKeys keys = new(group);
        save.SetInt(keys.Seen, 1);
        save.SetInt(keys.Bought, count);
        save.SetInt(keys.Built, count);
        save.SetDouble(keys.Upgrades.Bonus!, 10);
        Level(save, keys.Upgrades, level);
        if (count > 0)
        {
            save.SetInt(keys.Building, 0);
        }
    }

    /// <summary>Gives the WC, the laundry, the restaurant and the cleaners so many units, tables and staff, and a level.</summary>
    public static void Services(SaveStore save, int units, int level = 1)
    {
        string[] counts =
            [SaveKeys.WcCount, SaveKeys.LaundryCount, SaveKeys.RestaurantChefs, SaveKeys.RestaurantTables, SaveKeys.CleanerCount];
        foreach (string count in counts)
        {
            save.SetInt(count, units);
        }

        foreach (ServiceKeys keys in ServiceKeys.All.Except([ServiceKeys.Entrance]))
        {
            ServiceLevel(save, keys, level);
        }
    }

    /// <summary>Gives a service a level, with its milestones and the seconds it saves.</summary>
    public static void ServiceLevel(SaveStore save, ServiceKeys keys, int level)
    {
        Level(save, new UpgradeKeys(keys.Level, keys.MilestoneRow, keys.MilestoneCount, keys.Bonus), level);
        save.SetFloat(keys.SecondsSaved, 1 + (0.01f * (level - 1)));
    }

    /// <summary>Makes a station bought and built, with a variety level and all that lies below it.</summary>
    public static void Station(SaveStore save, int number, int level = 1)
    {
        StationKeys keys = new(number);
        int rowsDone = (level - 1) / UpgradeTuning.MilestoneMax;
        Level(save, keys.Upgrades, level);
        save.SetInt(keys.Bought, 1);
        save.SetInt(keys.Built, 1);
        save.SetInt(keys.VarietyRow, 1 + rowsDone);
        save.SetFloat(keys.Growth, level + (5 * rowsDone));
        save.SetDouble(keys.Upgrades.Bonus!, 10);
        save.SetInt(keys.Seats, OyuncakManager.SeatsAt(save.GetInt(keys.Upgrades.Count)));
    }

    public static void Advertising(SaveStore save, int level)
    {
        save.SetInt(SaveKeys.AdvertisingLevel, level);
        save.SetFloat(SaveKeys.AdvertisingPercent, 101 - level);
    }

    public static void OpenZones(SaveStore save, int count)
    {
        save.SetInt(SaveKeys.ZonesOpened, count);
        for (int zone = 1; zone <= count; zone++)
        {
            save.SetInt(Eser.UnlockedKey(zone), 1);
        }
    }

    private static void Level(SaveStore save, UpgradeKeys keys, int level)
    {
        int row = 1 + (level / UpgradeTuning.MilestoneMax);
        save.SetInt(keys.Level, level);
        save.SetInt(keys.Row, row);
        save.SetInt(keys.Count, row);
    }
}
