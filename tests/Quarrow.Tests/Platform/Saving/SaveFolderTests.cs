/*
 * Runs the save folder against real files in a temporary folder, one for each test. A test opens
 * the folder, changes values through its store, and then reads the files on disk or opens the
 * folder again to see what a next start would find. Damaged input is planted before opening, and
 * the outcome is judged by the values loaded, the notices raised and the files kept aside.
 * Expected file texts come from Checked, which hashes the values independently of the code under
 * test.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Quarrow.Platform.Saving;

namespace Quarrow.Tests.Platform.Saving;

public sealed class SaveFolderTests : IDisposable
{
    // Written before saves carried a check of their own.
    private const string BackupValues = """{"Para":{"string":"70"},"CRYSTAL":{"int":7}}""";
    /// <summary>
    /// Has no check field. The tests expect such a file to load both as a backup and as the save
    /// itself, so the check is demanded only where it is present.
    /// </summary>
    private const string Backup = """{"version":1,"values":""" + BackupValues + "}";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so cases share no files, and
    /// Dispose clears up after each.
    /// </summary>
    private readonly TemporaryFolder data = new();

    private string SavePath => data[SaveFolder.FileName];

    public void Dispose() => data.Dispose();

    [Fact]
    public void ValuesWrittenInOneCultureAreReadInAnotherAndThePreviousFileIsTheBackup()
    {
        // The offset of three hours is part of what must survive the round trip, not just the
        // instant.
        DateTimeOffset time = new(2026, 2, 1, 13, 4, 5, TimeSpan.FromHours(3));
        // The folder is disposed before the culture scope, so the write on closing happens in
        // German too, where 1234.5 would naturally come out as 1234,5.
        using (new CultureScope("de-DE"))
        using (SaveFolder folder = SaveFolder.Open(data.Path))
        {
            folder.Store.SetDouble("Para", 1234.5);
            folder.Store.SetInt("CRYSTAL", 3);
            folder.Store.SetFloat("percent", 99.5f);
            folder.Store.SetBool("consent", true);
            folder.Store.Flush();
            // Set after the flush, so it reaches only the file written on disposal. The flushed
            // file then becomes the backup, which is why the backup text below has no time in it.
            folder.Store.SetTime("time", time);
        }

        // A game from before the check reads the same two fields and passes over the third.
        Assert.Equal(
            Checked("""{"Para":{"string":"1234.5"},"CRYSTAL":{"int":3},"percent":{"float":99.5},"consent":{"bool":true}}"""),
            File.ReadAllText(data[SaveFolder.BackupName]));
        using CultureScope american = new("en-US");
        using SaveFolder again = SaveFolder.Open(data.Path);
        Assert.Equal(1234.5, again.Store.GetDouble("Para"));
        // Plain equality of DateTimeOffset compares instants only, while EqualsExact also fails
        // when the offset is lost.
        Assert.True(time.EqualsExact(again.Store.GetTime("time", default)));
        Assert.Empty(again.Store.Notices);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"version":1,"values":{"Para":{"str""", true)]
    [InlineData("""{"version":1,"values":[]}""", true)]
    [InlineData("\0\0\0\0", false)]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damaged, bool hasBackup)
    {
        File.WriteAllText(SavePath, damaged);
        if (hasBackup)
        {
            File.WriteAllText(data[SaveFolder.BackupName], Backup);
        }

        using SaveFolder folder = SaveFolder.Open(data.Path);
        // Forces a write, so that the save file can be compared although no value was changed
        // here.
        folder.Store.Flush();

        SaveNotice notice = Assert.Single(folder.Store.Notices);
        Assert.Equal(hasBackup ? SaveNoticeKind.RestoredFromBackup : SaveNoticeKind.StartedAfresh, notice.Kind);
        // The notice's detail is the name of the set-aside file within the folder, and its content
        // must be the damaged text unaltered.
        Assert.Equal(damaged, File.ReadAllText(data[notice.Detail]));
        // The backup had no check, but what is written from it has one. Without a backup the new
        // save holds an empty set of values.
        Assert.Equal(Checked(hasBackup ? BackupValues : "{}"), File.ReadAllText(SavePath));
    }

    public static TheoryData<string> Damages =>
    [
        "a key renamed", "a digit changed", "a key repeated", "a key repeated under a fresh check", "a second values object",
        "the check renamed", "a check that is no text", "a pipe", "a link to an endless device", "a link to nothing", "a folder",
        "too large a file",
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ASaveThatTheGameDidNotWriteSoIsSetAsideAsItIsAndTheBackupLoaded(string damage)
    {
        // Two writes are made on purpose: the flush leaves Para at 70, the disposal writes 90
        // together with CRYSTAL. The backup thus holds 70 and no CRYSTAL, which tells it apart
        // from the save in the assertions below.
        using (SaveFolder folder = SaveFolder.Open(data.Path))
        {
            folder.Store.SetString("Para", "70");
            folder.Store.Flush();
            folder.Store.SetString("Para", "90");
            folder.Store.SetInt("CRYSTAL", 4);
        }

        string good = File.ReadAllText(SavePath);
        // Gives the text of the damaged save, or null where the damage is not a text but another
        // kind of file. The edits leave the old check in place, except for the fresh one, where
        // the repeated key alone must cause the refusal. Trailing spaces are valid JSON, so the
        // large file offends by its size.
        string? text = damage switch
        {
            "a key renamed" => good.Replace("\"Para\"", "\"Pbra\""),
            "a digit changed" => good.Replace("\"90\"", "\"99\""),
            "a key repeated" => good.Replace("}},\"check\"", "},\"Para\":{\"string\":\"5\"}},\"check\""),
            "a key repeated under a fresh check" => Checked("""{"Para":{"string":"90"},"CRYSTAL":{"int":4},"Para":{"string":"5"}}"""),
            "a second values object" => good[..^1] + ",\"values\":{}}",
            "the check renamed" => good.Replace("\"check\"", "\"chfck\""),
            "a check that is no text" => good[..good.IndexOf(",\"check\"", StringComparison.Ordinal)] + ",\"check\":0}",
            "too large a file" => good + new string(' ', 9 << 20),
            _ => null,
        };
        // The path must be free before a pipe, a folder or a link can be made there.
        File.Delete(SavePath);
        if (text is not null)
        {
            // Replace returns the text unchanged when it finds nothing, so this catches an edit
            // that no longer fits the file format and would test an undamaged save.
            Assert.NotEqual(good, text);
            File.WriteAllText(SavePath, text);
        }
        else if (damage == "a pipe")
        {
            // Needs a system with the mkfifo command. Nobody ever writes to the pipe, so a loader
            // that simply opened it for reading would hang.
            Process.Start("mkfifo", SavePath).WaitForExit();
        }
        else if (damage == "a folder")
        {
            // The file inside shows later that the folder was moved whole rather than emptied or
            // replaced.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(SavePath).FullName, "notes.txt"), good);
        }
        else
        {
            // Reading /dev/zero never reaches an end, so the loader has to recognise it without
            // reading to the end.
            File.CreateSymbolicLink(SavePath, damage == "a link to nothing" ? data["gone"] : "/dev/zero");
        }

        using SaveFolder again = SaveFolder.Open(data.Path);

        // 70 and a missing CRYSTAL can only come from the backup, as the save had 90 and 4.
        Assert.Equal((70d, 0), (again.Store.GetDouble("Para"), again.Store.GetInt("CRYSTAL")));
        SaveNotice notice = Assert.Single(again.Store.Notices);
        Assert.Equal(SaveNoticeKind.RestoredFromBackup, notice.Kind);
        FileInfo aside = new(data[notice.Detail]);
        if (text is not null)
        {
            Assert.Equal(text, File.ReadAllText(aside.FullName));
        }
        else if (damage == "a folder")
        {
            Assert.Equal(good, File.ReadAllText(Path.Combine(aside.FullName, "notes.txt")));
        }
        else
        {
            // A link must be kept as a link, with its target unchanged, and not as a copy of what
            // it points to. A pipe has no target, so for it the next line checks existence
            // instead.
            Assert.Equal(damage == "a pipe" ? null : damage == "a link to nothing" ? data["gone"] : "/dev/zero", aside.LinkTarget);
            Assert.True(aside.Exists || aside.LinkTarget is not null);
        }
    }

    [Fact]
    public void ADamagedBackupBesideAGoodSaveIsSetAsideAndSaid()
    {
        // The good save differs from the damaged backup only in being complete, and the single
        // notice must concern the backup.
        File.WriteAllText(SavePath, Backup);
        File.WriteAllText(data[SaveFolder.BackupName], "{\"version\":1,\"val");

        using SaveFolder folder = SaveFolder.Open(data.Path);

        SaveNotice notice = Assert.Single(folder.Store.Notices);
        Assert.Equal(SaveNoticeKind.BackupSetAside, notice.Kind);
        Assert.Equal("{\"version\":1,\"val", File.ReadAllText(data[notice.Detail]));
    }

    [Theory]
    [InlineData("""{"string":"1.234,5"}""")]
    [InlineData("""{"string":"NaN"}""")]
    [InlineData("""{"bool":true}""")]
    [InlineData("""{"int":"x"}""")]
    public void AnUnreadableValueGivesWayToTheBackupsOrTheDefaultAndTheFileIsKept(string bad)
    {
        // Each value falls back by itself: Para to the 70 in the backup, Reputation, which the
        // backup lacks, to the default of 100, while CRYSTAL keeps the 9 of this file instead of
        // the backup's 7.
        string file = """{"version":1,"values":{"Para":BAD,"Reputation":BAD,"CRYSTAL":{"int":9}}}""".Replace("BAD", bad);
        File.WriteAllText(SavePath, file);
        File.WriteAllText(data[SaveFolder.BackupName], Backup);

        using SaveFolder folder = SaveFolder.Open(data.Path);
        SaveStore save = folder.Store;
        // The defaults are handed over after the folder is opened, and must still serve a value
        // that was already unreadable in the file.
        save.Defaults = new Dictionary<string, object> { ["Reputation"] = "100" };

        Assert.Equal((70d, 100d, 9), (save.GetDouble("Para"), save.GetDouble("Reputation"), save.GetInt("CRYSTAL")));
        // Two values are unreadable, yet one notice covers both, and it names a copy of the whole
        // file.
        Assert.Equal(SaveNoticeKind.ValueUnreadable, Assert.Single(save.Notices).Kind);
        Assert.Equal(file, File.ReadAllText(data[save.Notices[0].Detail]));
    }

    [Fact]
    public void ANewerFileASecondCopyAndAFolderThatCannotBeMadeAreRefusedUntouched()
    {
        const string Newer = """{"version":2,"camps":[]}""";
        // The first folder stays open during the second attempt, which is what makes the second
        // one fail.
        using (SaveFolder.Open(data.Path))
        {
            Assert.Contains("already running", Assert.Throws<SaveException>(() => SaveFolder.Open(data.Path)).Message);
        }

        // Written once the first folder is closed, so that closing it cannot replace this file.
        File.WriteAllText(SavePath, Newer);
        Assert.Contains("newer version", Assert.Throws<SaveException>(() => SaveFolder.Open(data.Path)).Message);
        // Takes the save file's own path as the folder: a file stands in the way, so no folder can
        // be made there.
        Assert.Contains("cannot be written", Assert.Throws<SaveException>(() => SaveFolder.Open(SavePath)).Message);
        Assert.Equal(Newer, File.ReadAllText(SavePath));
    }

    // Too large for the writer, and too large to be read back at the next start.
    [Theory]
    [InlineData(170_000_000)]
    [InlineData(9 << 20)]
    public void AValueTooLargeToWriteIsReportedAndRetriedLikeAFullDisk(int length)
    {
        using SaveFolder folder = SaveFolder.Open(data.Path);
        folder.Store.SetInt("CRYSTAL", 5);
        // Puts a good file on disk, which the failed write that follows must leave as it is.
        folder.Store.Flush();
        folder.Store.SetString("name", new string('x', length));
        folder.Store.Flush();
        Assert.True(folder.Store.IsFailing);
        Assert.Equal(Checked("""{"CRYSTAL":{"int":5}}"""), File.ReadAllText(SavePath));

        // Drops the oversized value, so the next flush has something it can write and the failure
        // ends.
        folder.Store.KeepOnly(["CRYSTAL"]);
        folder.Store.Flush();
        Assert.Equal([SaveNoticeKind.WriteFailed, SaveNoticeKind.WriteRecovered], folder.Store.Notices.Select(notice => notice.Kind));
        Assert.Equal(Checked("""{"CRYSTAL":{"int":5}}"""), File.ReadAllText(SavePath));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetriedAsTheGameGoesOn()
    {
        using SaveFolder folder = SaveFolder.Open(data.Path);
        // The engine gets this store because its ticks are to drive the retry; no flush is called
        // after the obstacle is gone.
        Engine.Boot(new PlatformServices { Save = folder.Store }, new ContentLibrary());
        // A folder by this name stands where the store needs a file for writing, so each write
        // fails until it is removed.
        DirectoryInfo obstacle = Directory.CreateDirectory(data["save.tmp"]);
        folder.Store.SetInt("CRYSTAL", 5);
        folder.Store.Flush();
        // The second failure must add no second notice.
        folder.Store.Flush();
        Assert.True(folder.Store.IsFailing);

        obstacle.Delete();
        // Ticks until the store has recovered, without assuming when it retries; after a minute of
        // real time SpinUntil gives up and returns false.
        Assert.True(SpinWait.SpinUntil(PlaysOnUntilWritten, TimeSpan.FromMinutes(1)));

        Assert.Equal([SaveNoticeKind.WriteFailed, SaveNoticeKind.WriteRecovered], folder.Store.Notices.Select(notice => notice.Kind));
        Assert.Contains("""{"CRYSTAL":{"int":5}}""", File.ReadAllText(SavePath));

        bool PlaysOnUntilWritten()
        {
            Engine.Tick(0.1f);
            return !folder.Store.IsFailing;
        }
    }

    /// <summary>A save file whose values are these, as the game writes it.</summary>
    private static string Checked(string values) =>
        $$"""{"version":1,"values":{{values}},"check":"{{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(values)))}}"}""";
}
