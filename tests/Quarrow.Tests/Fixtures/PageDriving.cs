using System.Text.RegularExpressions;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Fixtures;

/// <summary>What the tests of the building pages share.</summary>
internal static class PageDriving
{
    /// <summary>A camp whose camera has settled. Its zones are open, so that no timer hovers over a building.</summary>
    public static GameDriver Camp(double money, Action<SaveStore>? more = null, DriverOptions? options = null)
    {
        GameDriver game = GameDriver.InCamp((options ?? new DriverOptions()) with
        {
            Save = save =>
            {
                Presets.PastTheGuide(save);
                save.SetDouble(SaveKeys.Money, money);
                Presets.OpenZones(save, Presets.Zones);
                more?.Invoke(save);
            },
        });
        game.Settle();
        return game;
    }

    /// <summary>The text without its markup and group separators.</summary>
    public static string Reads(this Label label) => Regex.Replace(label.Text, "<[^>]*>|,", "");
}
