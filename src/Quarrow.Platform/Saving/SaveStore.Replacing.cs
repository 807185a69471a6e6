namespace Quarrow.Platform.Saving;

// Putting another save in this one's place while a camp is still running on it.
public sealed partial class SaveStore
{
    private SaveStore? successor;

    private Dictionary<string, object> ValuesOfFile => (successor ?? this).values;

    /// <summary>Writes the values to a new file beside the save, off the frame's thread. Ends with why that failed, or null.</summary>
    public Task<string?> KeepCopy()
    {
        byte[] file = Export();
        return Task.Run(() => folder?.KeepReplaced(file));
    }

    /// <summary>
    /// Makes another store's values the save: on the disk with the next write, and in this store at the next boot.
    /// Until then the running game goes on with its own values, none of which reaches the disk any more.
    /// </summary>
    public void ReplaceWith(SaveStore other) => (successor, hasChanges, games) = (other, true, games + 1);

    /// <summary>Becomes what opening the replaced file would give.</summary>
    internal void FinishReplacing()
    {
        if (successor is null)
        {
            return;
        }

        Clear();
        FillIn(successor.values);
        notices.Clear();
        (successor, IsFailing, keptOriginal) = (null, false, false);
        folder?.LoadedBytes = Export();
    }
}
