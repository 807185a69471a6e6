/*
 * Checks the parts of the launcher that need no window: the settings file, the log file and the
 * choice of addresses given to a browser. The file tests work in a temporary folder of their own
 * and compare what is on the disk with what was loaded or logged.
 */
using Quarrow.Desktop.Launching;
using Quarrow.Desktop.Windowing;
using Quarrow.Platform.Services;

namespace Quarrow.Tests.Desktop;

public sealed class LaunchingTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void SettingsAreWrittenOnceAndWhatAnEditLeavesOutKeepsItsDefault()
    {
        Settings.Load(data.Path);
        Assert.Contains("\"privacy\": \"\"", File.ReadAllText(data[Settings.FileName]));

        // The comma after the last entry and the unknown key must both be accepted.
        File.WriteAllText(data[Settings.FileName], """{"addresses": {"privacy": "https://mine.example/",}, "other": 1}""");
        Addresses addresses = Settings.Load(data.Path).Addresses;
        Assert.Equal(("https://mine.example/", new Addresses().DataPrivacy), (addresses.Privacy, addresses.DataPrivacy));
    }

    /// <summary>
    /// Nothing at all, a null, a text cut short, a null section and a value of the wrong type: none
    /// may throw, nor cause the file to be rewritten.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"addresses": {"privacy": "https://mi""")]
    [InlineData("""{"addresses": null}""")]
    [InlineData("""{"addresses": {"partnerPrivacy": 5}}""")]
    public void DamagedSettingsAreLeftAloneAndTheDefaultsApply(string text)
    {
        File.WriteAllText(data[Settings.FileName], text);

        Assert.Equal(new Addresses().PartnerPrivacy, Settings.Load(data.Path).Addresses.PartnerPrivacy);
        Assert.Equal(text, File.ReadAllText(data[Settings.FileName]));
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesWithinABound()
    {
        // Log.Info reaches this file while it is open; it is closed before the files are read.
        using (new LogFile(data.Path))
        {
            for (int line = 0; line < 5000; line++)
            {
                Log.Info($"{new string('.', 1000)} {line}");
            }
        }

        Assert.EndsWith(" 4999\n", File.ReadAllText(data[LogFile.FileName]));
        // About 5 MB is logged, and all files in the folder together may keep at most 2.2 MB of
        // it.
        Assert.InRange(Directory.GetFiles(data.Path).Sum(path => new FileInfo(path).Length), 1_000_000, 2_200_000);
    }

    /// <summary>
    /// BrowserFor gives null for a refused address; otherwise its last argument is the address,
    /// with the space escaped.
    /// </summary>
    [Theory]
    [InlineData("https://quarrow.example/a b;c", "https://quarrow.example/a%20b;c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesReachTheBrowser(string address, string? opened) =>
        Assert.Equal(opened, DesktopDevice.BrowserFor(address)?.ArgumentList[^1]);
}
