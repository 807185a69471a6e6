using Quarrow.Game.Core.State;
using Quarrow.Platform.Saving;

namespace Quarrow.Game.Shell.Cloud;

/// <summary>The test that a file must pass before it may take the place of the player's save.</summary>
internal static class DownloadedSave
{
    private static readonly string[] Essentials = [SaveKeys.FirstRunDone, SaveKeys.PlayerId, SaveKeys.Money];
    private static readonly string[] Amounts = [SaveKeys.Money, SaveKeys.Reputation, SaveKeys.LifetimeEarnings];

    /// <summary>The file's values; null unless it is a whole save of a camp, whose known values can all be read.</summary>
    public static SaveStore? Read(byte[] file)
    {
        SaveStore save = new();
        if (!save.TryImport(file) || !Essentials.All(save.Has))
        {
            return null;
        }

        // The store raises a notice for a value that is not of the kind asked for.
        foreach ((string key, object byDefault) in FirstRunDefaults.Values)
        {
            _ = byDefault switch
            {
                int => save.GetInt(key),
                float => save.GetFloat(key),
                bool => save.GetBool(key),
                _ => (object)save.GetString(key),
            };
        }

        return Amounts.All(key => save.GetDouble(key) >= 0) && save.Notices.Count == 0 ? save : null;
    }
}
