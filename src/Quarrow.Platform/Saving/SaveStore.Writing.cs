using System.Buffers;

namespace Quarrow.Platform.Saving;

// Getting the values to the disk, and telling the player when that goes wrong.
public sealed partial class SaveStore
{
    private const float SecondsBetweenWrites = 0.4f;

    private readonly SaveFolder? folder;
    private readonly List<SaveNotice> notices = [];

    // They belong to the write under way, of which there is one at most. A busy camp writes twice a second.
    private readonly List<KeyValuePair<string, object>> snapshot = [];
    private readonly ArrayBufferWriter<byte> snapshotBytes = new();

    private Task<string?>? write;
    private float sinceWrite = SecondsBetweenWrites;
    private bool hasChanges;
    private bool keptOriginal;

    // Counts the fresh starts: the latest, the one that the write under way holds, and the one on the disk.
    private int games;
    private int gameInWrite;
    private int gameOnDisk;

    /// <summary>Makes an empty store that lives in memory only. <see cref="SaveFolder.Open"/> gives one on disk.</summary>
    public SaveStore()
    {
    }

    internal SaveStore(SaveFolder folder) => this.folder = folder;

    /// <summary>What the player should be told, oldest first. The list only grows, until another save takes this one's place.</summary>
    public IReadOnlyList<SaveNotice> Notices => notices;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Writes what has changed and waits until it is on the disk, or has failed. Not for use during a frame.</summary>
    public void Flush()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
    }

    internal void BetweenFrames(float seconds)
    {
        sinceWrite += seconds;
        if (write is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (write is null && sinceWrite >= SecondsBetweenWrites)
        {
            BeginWrite();
        }
    }

    internal void Tell(SaveNotice notice)
    {
        hasChanges |= notice.Kind != SaveNoticeKind.WriteRecovered;
        notices.Add(notice);
        Log.Info($"Save: {notice.Kind} {notice.Detail}");
    }

    private void BeginWrite()
    {
        if (!hasChanges || folder is null)
        {
            return;
        }

        (hasChanges, sinceWrite) = (false, 0);
        gameInWrite = games;
        snapshot.Clear();
        snapshot.AddRange(ValuesOfFile);
        write = Start(folder, gameInWrite != gameOnDisk);
    }

    // Apart from its caller, which would otherwise allocate the closure in every frame with nothing to write.
    // Whatever goes wrong here, a value too large to write as much as a full disk, is told and tried again: never thrown.
    private Task<string?> Start(SaveFolder target, bool isNewGame) => WritingThread.Run(() =>
    {
        try
        {
            snapshotBytes.ResetWrittenCount();
            SaveFormat.Write(snapshot, snapshotBytes);

            // The next start would take a file this large for damage, and lose the camp once the backup is one too.
            return snapshotBytes.WrittenCount > SaveFile.LargestBytes
                ? $"The save has grown to {snapshotBytes.WrittenCount >> 20} MB, more than the {SaveFile.LargestBytes >> 20} MB that can be read back."
                : target.Write(snapshotBytes.WrittenSpan, isNewGame);
        }
        catch (Exception error)
        {
            return error.Message;
        }
    });

    private void FinishWrite()
    {
        if (write is null)
        {
            return;
        }

        string? failure = write.GetAwaiter().GetResult();
        write = null;
        hasChanges |= failure is not null;
        gameOnDisk = failure is null ? gameInWrite : gameOnDisk;
        if (IsFailing != failure is not null)
        {
            IsFailing = !IsFailing;
            Tell(new SaveNotice(IsFailing ? SaveNoticeKind.WriteFailed : SaveNoticeKind.WriteRecovered, failure ?? ""));
        }
    }

    private void ReportUnreadable(string key)
    {
        Log.Error($"The saved value \"{key}\" cannot be read.");
        hasChanges = true;
        if (!keptOriginal)
        {
            keptOriginal = true;
            Tell(new SaveNotice(SaveNoticeKind.ValueUnreadable, folder?.KeepOriginal() ?? ""));
        }
    }
}
