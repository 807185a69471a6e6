/*
 * Plays whole days in a camp and gathers what goes wrong in a report. Two tests expect an empty
 * list of violations, and the third damages a camp to prove that the checks speak up. xUnit makes
 * a new instance for each test, so no report carries over.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Visitors;
using Quarrow.Playtest;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;
using Quarrow.Playtest.Soaking;

namespace Quarrow.Tests.Playtest;

public class SoakTests
{
    private readonly Report report = new();

    [Fact]
    public void TheFullCampRunsForFourDaysWithNoViolationAndNoRescue()
    {
        using GameDriver game = GameDriver.InCamp(Presets.Full);
        new Soak(game, seed: 1, report).Play(days: 4);
        Assert.Empty(report.Violations);
        Assert.Equal(0, report["rescues"]);
        Assert.InRange((int)report["visitorsPeak"], 120, 220);
        Assert.InRange(Tally.Of(Tally.CheckIn), 60, 96);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void AMonkeyBreaksNeitherTheTutorialNorTheFullCamp(bool full, int seed)
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions { Seed = seed, Save = full ? Presets.Full : null });
        new MonkeySoak(game, seed, report).Play(days: 2);
        Assert.Empty(report.Violations);
    }

    [Fact]
    public void ABrokenCampIsFoundOut()
    {
        using GameDriver game = Camping.WithGuests(nights: 2);
        // The four faults from here on stand in the order of the phrases sought below.
        game.One<Arabam>().Node.Hide();
        game.FirstTent().insanlar[0].Enabled = false;
        game.FirstTent().insanlar[1]._nav.CanMove = false;
        Engine.Stage.Scene.Add(new Node { new PopUp() });
        new Soak(game, seed: 1, report).Play(days: 2);
        // Damage may cause further violations, so only these four phrases are required.
        Assert.All(
            ["Tent 10 is tagged DoluCadir and has 0 boats", "count of visitors is off by 1", "insan has made no progress", "page flag"],
            words => Assert.Contains(report.Violations, violation => violation.Contains(words)));
    }
}
