using Quarrow.Platform.Saving;

namespace Quarrow.Tests.Platform.Saving;

public sealed class SaveFolderTests : IDisposable
{
    private const string Backup = """{"version":1,"values":{"Para":{"string":"70"},"CRYSTAL":{"int":7}}}""";

    private readonly TemporaryFolder data = new();

    private string SavePath => data[SaveFolder.FileName];

    public void Dispose() => data.Dispose();

    [Fact]
    public void ValuesWrittenInOneCultureAreReadInAnotherAndThePreviousFileIsTheBackup()
    {
        DateTimeOffset time = new(2026, 2, 1, 13, 4, 5, TimeSpan.FromHours(3));
        using (new CultureScope("de-DE"))
        using (SaveFolder folder = SaveFolder.Open(data.Path))
        {
            folder.Store.SetDouble("Para", 1234.5);
            folder.Store.SetInt("CRYSTAL", 3);
            folder.Store.SetFloat("percent", 99.5f);
            folder.Store.SetBool("consent", true);
            folder.Store.Flush();
            folder.Store.SetTime("time", time);
        }

        Assert.Equal(
            """{"version":1,"values":{"Para":{"string":"1234.5"},"CRYSTAL":{"int":3},"percent":{"float":99.5},"consent":{"bool":true}}}""",
            File.ReadAllText(data[SaveFolder.BackupName]));
        using CultureScope american = new("en-US");
        using SaveFolder again = SaveFolder.Open(data.Path);
        Assert.Equal(1234.5, again.Store.GetDouble("Para"));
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
        folder.Store.Flush();

        SaveNotice notice = Assert.Single(folder.Store.Notices);
        Assert.Equal(hasBackup ? SaveNoticeKind.RestoredFromBackup : SaveNoticeKind.StartedAfresh, notice.Kind);
        Assert.Equal(damaged, File.ReadAllText(data[notice.Detail]));
        Assert.Equal(hasBackup ? Backup : """{"version":1,"values":{}}""", File.ReadAllText(SavePath));
    }

    [Fact]
    public void ADamagedBackupBesideAGoodSaveIsSetAsideAndSaid()
    {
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
        string file = """{"version":1,"values":{"Para":BAD,"Reputation":BAD,"CRYSTAL":{"int":9}}}""".Replace("BAD", bad);
        File.WriteAllText(SavePath, file);
        File.WriteAllText(data[SaveFolder.BackupName], Backup);

        using SaveFolder folder = SaveFolder.Open(data.Path);
        SaveStore save = folder.Store;
        save.Defaults = new Dictionary<string, object> { ["Reputation"] = "100" };

        Assert.Equal((70d, 100d, 9), (save.GetDouble("Para"), save.GetDouble("Reputation"), save.GetInt("CRYSTAL")));
        Assert.Equal(SaveNoticeKind.ValueUnreadable, Assert.Single(save.Notices).Kind);
        Assert.Equal(file, File.ReadAllText(data[save.Notices[0].Detail]));
    }

    [Fact]
    public void ANewerFileASecondCopyAndAFolderThatCannotBeMadeAreRefusedUntouched()
    {
        const string Newer = """{"version":2,"camps":[]}""";
        using (SaveFolder.Open(data.Path))
        {
            Assert.Contains("already running", Assert.Throws<SaveException>(() => SaveFolder.Open(data.Path)).Message);
        }

        File.WriteAllText(SavePath, Newer);
        Assert.Contains("newer version", Assert.Throws<SaveException>(() => SaveFolder.Open(data.Path)).Message);
        Assert.Contains("cannot be written", Assert.Throws<SaveException>(() => SaveFolder.Open(SavePath)).Message);
        Assert.Equal(Newer, File.ReadAllText(SavePath));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetriedAsTheGameGoesOn()
    {
        using SaveFolder folder = SaveFolder.Open(data.Path);
        Engine.Boot(new PlatformServices { Save = folder.Store }, new ContentLibrary());
        DirectoryInfo obstacle = Directory.CreateDirectory(data["save.tmp"]);
        folder.Store.SetInt("CRYSTAL", 5);
        folder.Store.Flush();
        folder.Store.Flush();
        Assert.True(folder.Store.IsFailing);

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(PlaysOnUntilWritten, TimeSpan.FromMinutes(1)));

        Assert.Equal([SaveNoticeKind.WriteFailed, SaveNoticeKind.WriteRecovered], folder.Store.Notices.Select(notice => notice.Kind));
        Assert.Contains("""{"CRYSTAL":{"int":5}}""", File.ReadAllText(SavePath));

        bool PlaysOnUntilWritten()
        {
            Engine.Tick(0.1f);
            return !folder.Store.IsFailing;
        }
    }
}
