/*
 * Plays a seeded campaign to the fifth age and requires no violation and a first entry of
 * hoursPerAge between 0.75 and 4.
 */
using Quarrow.Playtest;
using Quarrow.Playtest.Campaigning;

namespace Quarrow.Tests.Playtest;

public class CampaignTests
{
    [Fact]
    public void ASensiblePlayerGetsFromTheFirstLaunchIntoTheFifthAge()
    {
        Report report = new();
        Campaign.Play(seed: 1, lastAge: 5, report, TextWriter.Null);
        Assert.Empty(report.Violations);
        Assert.Equal(5, report["ageReached"]);
        Assert.InRange(((List<double>)report["hoursPerAge"])[0], 0.75, 4);
    }
}
