namespace Quarrow.Platform.Saving;

/// <summary>What can happen to a save.</summary>
public enum SaveNoticeKind
{
    /// <summary>The save was damaged or missing, and the backup was loaded.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and there was no good backup, so the camp starts afresh.</summary>
    StartedAfresh,

    /// <summary>The save was good but its backup was damaged; the backup was set aside and is written anew.</summary>
    BackupSetAside,

    /// <summary>A value could not be read. The backup's or the default took its place, and a copy of the file was kept.</summary>
    ValueUnreadable,

    /// <summary>The save cannot be written. The store keeps trying.</summary>
    WriteFailed,

    /// <summary>The save is being written again.</summary>
    WriteRecovered,

    /// <summary>The game met an error that it did not expect, and goes on. The save is kept.</summary>
    UnexpectedError,
}
