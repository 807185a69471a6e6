namespace Quarrow.Platform.Saving;

/// <summary>The save file and its backup in a data folder, held by one copy of the game at a time.</summary>
public sealed class SaveFolder : IDisposable
{
    /// <summary>The save file's name.</summary>
    public const string FileName = "save.json";

    /// <summary>The name of the previous good file.</summary>
    public const string BackupName = "save.backup.json";

    private readonly string directory;
    private readonly FileStream lockFile;

    private SaveFolder(string directory, FileStream lockFile)
    {
        (this.directory, this.lockFile) = (directory, lockFile);
        Store = new SaveStore(this);
    }

    /// <summary>The values, which the store writes back here.</summary>
    public SaveStore Store { get; }

    /// <summary>The file as the game started on it.</summary>
    internal byte[] LoadedBytes { get; set; } = [];

    private string SavePath => Path.Combine(directory, FileName);

    private string BackupPath => Path.Combine(directory, BackupName);

    private string TemporaryPath => Path.Combine(directory, "save.tmp");

    /// <summary>Takes hold of a data folder, making it if need be, and loads its save.</summary>
    /// <exception cref="SaveException">The folder is in use or cannot be written, or its save is too new.</exception>
    public static SaveFolder Open(string directory)
    {
        FileStream? lockFile = null;
        try
        {
            Directory.CreateDirectory(directory);

            // The system drops the lock with the process, however that ends.
            lockFile = new FileStream(Path.Combine(directory, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            SaveFolder folder = new(directory, lockFile);
            folder.Load();
            lockFile = null;
            return folder;
        }
        catch (IOException error) when (lockFile is null && IsLockedByAnother(error))
        {
            throw new SaveException($"Quarrow is already running with the data folder {directory}.", error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new SaveException(
                $"The data folder {directory} cannot be written, so progress could not be saved: {error.Message}", error);
        }
        finally
        {
            lockFile?.Dispose();
        }
    }

    /// <summary>Writes what is left and lets go of the folder.</summary>
    public void Dispose()
    {
        Store.Flush();
        lockFile.Dispose();
    }

    /// <summary>Replaces the save in one step, so that a crash leaves the old file or the new. Returns why it failed, or null.</summary>
    internal string? Write(ReadOnlySpan<byte> bytes, bool isNewGame = false)
    {
        try
        {
            WriteThrough(TemporaryPath, bytes);
            if (isNewGame)
            {
                // The backup stands in for single damaged values, so at no instant may it be of another game than the save.
                File.Delete(BackupPath);
                File.Move(TemporaryPath, SavePath, overwrite: true);
                return Write(bytes);
            }

            if (File.Exists(SavePath))
            {
                File.Replace(TemporaryPath, SavePath, BackupPath);
            }
            else
            {
                File.Move(TemporaryPath, SavePath);
            }

            return null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return error.Message;
        }
    }

    /// <summary>Keeps a copy of the file as it was loaded, and returns its name; empty if it could not be written.</summary>
    internal string KeepOriginal()
    {
        try
        {
            string path = UnusedPath("damaged");
            File.WriteAllBytes(path, LoadedBytes);
            return Path.GetFileName(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"No copy of the save could be kept: {error.Message}");
            return "";
        }
    }

    /// <summary>Keeps a save that is about to be replaced, under a new name. Returns why it failed, or null.</summary>
    internal string? KeepReplaced(byte[] bytes)
    {
        try
        {
            WriteThrough(UnusedPath("replaced"), bytes);
            return null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return error.Message;
        }
    }

    private static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using FileStream file = new(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;

    // EWOULDBLOCK on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsLockedByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private void Load()
    {
        (bool hasSave, bool hasBackup) = (SaveFile.IsPresent(SavePath), SaveFile.IsPresent(BackupPath));
        (byte[]? saveBytes, byte[]? backupBytes) = (hasSave ? SaveFile.Read(SavePath) : null, hasBackup ? SaveFile.Read(BackupPath) : null);
        Dictionary<string, object?>? save = saveBytes is null ? null : SaveFormat.Read(saveBytes);
        Dictionary<string, object?>? backup = null;
        try
        {
            backup = backupBytes is null ? null : SaveFormat.Read(backupBytes);
        }
        catch (SaveException) when (save is not null)
        {
            // A newer backup beside a good save is only set aside.
        }

        // Better to refuse now than to let the player build for an hour with nowhere to save it.
        File.Create(TemporaryPath, 1, FileOptions.DeleteOnClose).Dispose();
        string damagedSave = hasSave && save is null ? SetAside(SavePath) : "";
        string damagedBackup = hasBackup && backup is null ? SetAside(BackupPath) : "";
        LoadedBytes = (save is null ? backupBytes : saveBytes) ?? [];
        Store.Load(save ?? backup ?? [], backup ?? []);
        if (save is null && (hasSave || hasBackup))
        {
            SaveNoticeKind kind = backup is null ? SaveNoticeKind.StartedAfresh : SaveNoticeKind.RestoredFromBackup;
            Store.Tell(new SaveNotice(kind, damagedSave.Length > 0 ? damagedSave : damagedBackup));
        }
        else if (damagedBackup.Length > 0)
        {
            Store.Tell(new SaveNotice(SaveNoticeKind.BackupSetAside, damagedBackup));
        }
    }

    // Renamed, not copied: so it stays byte for byte what it was, even a pipe or a link.
    private string SetAside(string path)
    {
        string aside = UnusedPath("damaged");
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return Path.GetFileName(aside);
    }

    private string UnusedPath(string kind) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(directory, $"save.{kind}-{number}.json"))
        .First(path => !SaveFile.IsPresent(path));
}
