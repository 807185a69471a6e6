/*
 * Checks how visitors reach and leave the camp: the interval between boats, the conditions that
 * hold boats back, the stay of day visitors on the beach, and the tilt of a vehicle on a slope.
 * The tests set the static GameManager values, such as the clock GunSaat, on a running game and
 * then play until the visitors or vehicles respond.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Physics;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Visitors;

public class ArrivalTests
{
    /// <summary>
    /// Both percentages scale a range of 20 to 60 s, and 0.2 s come on top: 50 and 50 give 20 × 0.5
    /// × 0.5 = 5 up to 15. The last row would scale to 0.5 to 1.5 s, but a floor holds it at 1 to 2
    /// s.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 20.2, 60.2)]
    [InlineData(50, 50, 5.2, 15.2)]
    [InlineData(5, 50, 1.2, 2.2)]
    public void AdvertisingSetsTheIntervalBetweenBoats(float percent, float permanent, double shortest, double longest)
    {
        using GameDriver game = GameDriver.InCamp(Presets.Full);
        (GameManager.ReklamYuzdesi, GameManager.PermanentAdvertising) = (percent, permanent);
        // The list is fetched once and follows the stage, so its Count rises as boats appear. The
        // first boat only starts the measuring, as its wait is not an interval between boats.
        IReadOnlyList<Arabam> boats = Engine.Stage.Running<Arabam>();
        game.PlayUntil(() => boats.Count == 1);
        for (int count = 2; count < 8; count++)
        {
            Assert.InRange(game.PlayUntil(() => boats.Count == count), shortest - 0.05, longest + 0.05);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void NoBoatComesDuringTheTutorialOrWithoutADesk(int tutorialDone, int desks)
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        (GameManager.GuideDone, GameManager.KasaSayisi) = (tutorialDone, desks);
        game.Play(20);
        Assert.Empty(game.All<Arabam>());
        (GameManager.GuideDone, GameManager.KasaSayisi) = (1, 1);
        // A boat held back by the tutorial alone comes almost at once, within 0.2 s, while one
        // that lacked a desk may still need up to 7.4 s.
        game.PlayUntil(() => Engine.Stage.Running<Arabam>().Count == 1, limit: tutorialDone == 0 ? 0.2f : 7.4f);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(100, 2)]
    public void DayVisitorsSleepOnTheBeachAndRideHomeAfterOneNightOrIfLateTwo(float clock, int nights)
    {
        using GameDriver game = GameDriver.InCamp();
        GameManager.GunSaat = clock;
        IReadOnlyList<insan> riders = game.Wave(12);
        Assert.Equal((12, 12, 12), (game.All<Arabam>().Count, GameManager.AktifKacKisi, game.Save.GetInt("HizmetverileninsanSayisi")));
        game.Play(2);
        Node[] parked = [.. riders.Select(rider => rider._mycar.Node)];
        // Each vehicle finds just itself within 3 units, which proves that no two share a parking
        // place.
        Assert.All(parked, one => Assert.Single(parked, other => one.DistanceTo(other) < 3));

        for (int night = 1; night <= nights; night++)
        {
            game.PlayUntil(() => GameManager.GunSaat > 259);
            Assert.All(riders, rider => Assert.Equal((-0.9f, true), (rider.Node.Position.Y, rider.Towel.Node.IsShown)));
            game.Play(2);
            Assert.All(riders, rider => Assert.False(rider.Towel.Node.IsShown || rider._myanim.GetBool("yatma")));
            // Riders get up every morning, but they head home only after their last night: the
            // first for a clock of 90 on arrival, the second for 100.
            Assert.All(riders, rider => Assert.Equal((0.45f, night == nights), (rider.Node.Position.Y, rider.cikisagidiyorum)));
        }

        game.PlayUntil(() => riders.All(rider => rider.IsDestroyed), limit: 40);
        Assert.Equal((0, 0), (GameManager.AktifKacKisi, game.All<Arabam>().Count));
    }

    [Fact]
    public void ADayVisitorWhoseStrollIsEndedByNightGoesToTheBeach()
    {
        using GameDriver game = GameDriver.InCamp();
        game.OpenOnly();
        insan rider = game.Wave(1)[0];
        game.PlayUntil(() => rider.fotocekiyorum);
        GameManager.GunSaat = 241;
        game.PlayUntil(() => rider.IsOnBeach, limit: 15);
        Assert.Equal((true, false), (rider._vucut.Active, rider.telefon.Active));
    }

    [Fact]
    public void ASlopeTiltsAVehicleWhileItCrosses()
    {
        using GameDriver game = GameDriver.InCamp();
        game.One<SloperGrounds>().Node.Hide();
        Node spawn = GemiManager.Instance.spawnareas[2];
        Node jetSki = Arabam.LaunchJetSki(spawn, GemiManager.Instance.teleportareas[0]).Node;
        BoxCollider volume = new() { Size = new Vector3(200, 10, 10) };
        Trigger trigger = new(volume, Tags.Vehicle);
        // The volume is 200 wide so that the jet ski can't pass beside it, and 10 deep so that it
        // soon leaves it again. A Forward.Y of 0.49 is a tilt of about 29 degrees.
        Engine.Stage.Scene.Add(new Node { volume, trigger, new SloperGrounds(trigger) }).Position = spawn.Position - new Vector3(0, 0, 30);
        game.PlayUntil(() => jetSki.Forward.Y > 0.49f, limit: 5);
        Assert.InRange(game.PlayUntil(() => MathF.Abs(jetSki.Forward.Y) < 0.01f), 0.3, 2);
    }
}
