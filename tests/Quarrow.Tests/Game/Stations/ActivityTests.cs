/*
 * Follows visitors through what they do in the camp: rides at the stations, swimming from the pier
 * and the free spots. CampWithGuests starts a camp with its destinations closed, and SendOnly then
 * gives chosen visitors one kind of trip, so nobody else disturbs the measurement. The tests play
 * until a visitor's state changes and compare elapsed time, money and poses. Nightfall is brought
 * on by setting GameManager.GunSaat, which ends queues and swims early.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Stations;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Stations;

public class ActivityTests
{
    /// <summary>
    /// Each case gives a station's number, the length of its ride in seconds and the animator flag
    /// that is set while riding.
    /// </summary>
    [Theory]
    [InlineData(1, 12, "bisikletsur")]
    [InlineData(2, 8, "zipline")]
    [InlineData(3, 18, "tirmanma")]
    [InlineData(4, 10, "bungee")]
    [InlineData(5, 14, "walltir")]
    [InlineData(6, 16, "oturma")]
    [InlineData(7, 20, "ressam")]
    public void ARiderIsCarriedForTheRidesTimePaysAndIsHandedBack(int number, float seconds, string pose)
    {
        using GameDriver game = CampWithGuests(stations: number);
        OyuncakManager station = game.Station(number);
        RideRunner runner = station._SonHaliCalisan.Get<RideRunner>();
        RideSeat seat = runner.Seats[0];
        // Two visitors are sent for one seat, so one rides while the other proves that the queue
        // holds its place.
        SendOnly(game, station.Kind.Destination, game.FirstTent().insanlar.Take(2));
        game.PlayUntil(() => seat.dolu, limit: 40);
        insan rider = seat._insan!;
        double before = GameManager.Para;

        game.Play(seconds / 2);
        Assert.Equal(0.5, seat.Progress, 0.01);
        // The rider hangs under the seat's node during the ride, so the ride's movement carries
        // the visitor along.
        Assert.True(rider._myanim.GetBool(pose) && rider.Node.Parent == seat._insanparent);
        Assert.Equal((number == 7, 1), (rider.resimMalz[0].Active, runner.Queue.aktifsira));

        // Half the ride is already over, so the other half must remain until the visitor is let
        // go.
        Assert.Equal(seconds / 2, game.PlayUntil(() => !rider.IsHeld), 0.12);
        // The gain is divided by the station's income for one ride, so 1 means that it was paid
        // exactly once.
        Assert.Equal(1, (GameManager.Para - before) / station.KazandirilanPara(), 1e-9);
        // The visitor must be able to walk again: animator and navigation are enabled, and the
        // riding pose is cleared.
        Assert.True(rider._myanim.Enabled && rider._nav.Enabled && rider._golge.Active && !rider._myanim.GetBool(pose));
        // The seat is refilled from the queue about 0.2 seconds after it comes free.
        Assert.Equal(0.2, game.PlayUntil(() => seat._insan is not null), 0.1);
    }

    [Fact]
    public void AtNightTheQueueIsSentOffWhileRidersFinishEvenIfSomeAreGone()
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.FirstTent(save);
            Presets.Station(save, 1, level: 150);
        });
        RideRunner runner = game.Station(1)._SonHaliCalisan.Get<RideRunner>();
        game.PlayFrame();
        Open(game, null);
        SendOnly(game, DestinationKind.MountainBike, game.Wave(10));
        // All three riders must be under 70 percent. A ride of 12 seconds then has at least 3.6
        // left, more than the 1.5 played after nightfall, so they are sure to be still riding at
        // that check.
        game.PlayUntil(() => runner.Queue.aktifsira >= 5 && runner.Seats.Take(3).All(seat => seat.Progress is > 0 and < 0.7f), limit: 60);
        // Level 150 opens three seats, so the fourth must stay empty however long the queue is.
        Assert.False(runner.Seats[3].dolu);

        // One visitor in the queue and one rider are destroyed. The runner must clear both places
        // without the visitor that held them.
        runner.Queue.insanlar[0].Node.Destroy();
        runner.Seats[0]._insan!.Node.Destroy();
        GameManager.GunSaat = GameManager.NightStart;
        game.Play(1.5f);
        Assert.Equal((0, true), (runner.Queue.aktifsira, runner.Seats[1].dolu));
        // Twelve seconds are a full ride, enough for the remaining riders to finish. The seat of
        // the destroyed rider has to come free as well.
        game.Play(12);
        Assert.DoesNotContain(runner.Seats, seat => seat.dolu);
        Assert.DoesNotContain(Engine.Stage.Running<insan>(), visitor => visitor.IsHeld);
    }

    [Fact]
    public void SwimmersFillThePileUntilTheyClimbOutAndAClickCollectsIt()
    {
        using GameDriver game = CampWithGuests();
        iskeleDenizCalistir pier = game.One<iskeleDenizCalistir>();
        insan swimmer = game.FirstTent().insanlar[0];
        SendOnly(game, DestinationKind.Sea, [swimmer]);
        game.PlayUntil(() => swimmer.yuzuyorum, limit: 30);
        // The first payment grows with the size of the camp: the three building counts plus 3. If
        // those counts were 0, the pile would start at 2 × 1.014³ + 1, about 3.09.
        int size = GameManager.WcSayisi + GameManager.CamasirSayisi + GameManager.KasaSayisi + 3;
        game.PlayUntil(() => pier.Pile.birikenpara > 0, limit: 2.1f);
        Assert.Equal((2 * Math.Pow(1.014, size)) + 1, pier.Pile.birikenpara, 0.001);
        // The pile already holds money, but its cash is not shown while the swimmer is still in
        // the water.
        Assert.Equal((false, 1, -1.5f), (pier.Pile._cashObj.IsShown, game.Save.GetInt("denizgireninsansayisi"), swimmer.Node.Position.Y));

        // Counted from the first payment, not from entering the water.
        Assert.InRange(game.PlayUntil(() => swimmer.denizdencikiyorum), 15.9, 18.1);
        game.PlayUntil(() => !swimmer.IsHeld, limit: 20);
        float highest = float.MinValue;
        // The condition runs on each step and also notes the greatest height, so the whole climb
        // is watched. It ends when the figure is back at its node's own position.
        game.PlayUntil(() => FollowFigure() == Vector3.Zero, limit: 2);
        Assert.Equal((0.45f, false), (MathF.Round(highest, 2), swimmer._myanim.GetBool(insan.OnLadder)));
        (double pile, double money) = (pier.Pile.birikenpara, GameManager.Para);
        // Three seconds ashore add nothing: the click below must yield just the pile noted before
        // them.
        game.Play(3);
        Assert.Equal(0.45, swimmer.Node.Position.Y, 0.01);
        game.Click(pier.Pile.Button);
        Assert.Equal(money + pile, GameManager.Para, 0.001);
        Assert.Equal((0, 0, false), (pier.Pile.birikenpara, pier.yuzenaktifinsan, pier.Pile._cashObj.IsShown));

        // The engine is readied for drawing before the figure is read, so the measured height is
        // that of the drawn pose.
        Vector3 FollowFigure()
        {
            Engine.PrepareToDraw();
            highest = Math.Max(highest, swimmer._vucut.Position.Y);
            return swimmer._vucut.LocalPosition;
        }
    }

    [Fact]
    public void NightfallSendsASwimmerToItsTent()
    {
        using GameDriver game = CampWithGuests();
        insan swimmer = game.FirstTent().insanlar[0];
        SendOnly(game, DestinationKind.Sea, [swimmer]);
        game.PlayUntil(() => swimmer.yuzuyorum, limit: 30);
        // Five seconds are far less than a full swim, so only nightfall can explain why the
        // visitor leaves the water.
        game.Play(5);
        GameManager.GunSaat = GameManager.NightStart;
        game.PlayUntil(() => swimmer.cadiragidiyorum, limit: 3);
        Assert.False(swimmer._myanim.GetBool("yuzme") || swimmer.paletsSnorkelYelek[0].Active);
    }

    /// <summary>
    /// A dirty spot holds its visitor for 1 second instead of 7 and shows no pose, but pays the
    /// same 2 and counts as used.
    /// </summary>
    [Theory]
    [InlineData("BalikTutma", false, 7)]
    [InlineData("AriKovan", false, 7)]
    [InlineData("HamakYat", false, 7)]
    [InlineData("HamakYat", true, 1)]
    public void ASpotServesOneVisitorUnlessItIsDirtyAndPaysEitherWay(string activity, bool dirty, float seconds)
    {
        using GameDriver game = CampWithGuests();
        BosCagirma spot = game.All<BosCagirma>().First(one => one.Node.Name == activity);
        // With the other spots hidden, the one under test is the only one that can be given out.
        game.All<BosCagirma>().Except([spot]).ToList().ForEach(other => other.Node.Hide());
        // Six uses make the spot dirty; the visit then raises the count to 7. The clean cases go
        // from 0 to 1.
        spot._kirlimi.KullanimSayisi = dirty ? 6 : 0;
        insan visitor = game.FirstTent().insanlar[0];
        SendOnly(game, DestinationKind.FreeSpot, [visitor]);
        // The single spot is already promised to the first visitor, so the second gets null.
        Assert.Null(game.One<BosEtkinlikManager>().Expect(game.FirstTent().insanlar[1]));

        // The flag drops when the visitor arrives and the activity begins, not when it ends: the
        // pose is checked right afterwards.
        game.PlayUntil(() => !spot.dolu, limit: 30);
        Assert.Equal(
            (!dirty, activity == "BalikTutma", activity == "AriKovan"),
            (visitor._myanim.GetBool(activity), visitor.olta.Active, visitor.arikiyafet.Active));
        double before = GameManager.Para;
        // The spot regains its tag when it can be given out again, so this measures the length of
        // the stay.
        Assert.Equal(seconds, game.PlayUntil(() => spot.Node.Tag == "BosCagirma"), 0.15);
        Assert.Equal((2, dirty ? 7 : 1), (GameManager.Para - before, spot._kirlimi.KullanimSayisi));
        Assert.False(visitor.IsHeld || visitor._myanim.GetBool(activity) || visitor.olta.Active || visitor.arikiyafet.Active);
    }

    /// <summary>A camp with three guests who have nowhere to go yet, and its first so many stations built.</summary>
    private static GameDriver CampWithGuests(int stations = 0)
    {
        GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.FirstTent(save);
            save.SetInt(Camping.FirstTentNights, 2);
            // Stations are built from 1 upwards without gaps. For 0 the range is empty and none is
            // built.
            Enumerable.Range(1, stations).ToList().ForEach(number => Presets.Station(save, number));
        });
        game.PlayFrame();
        // Destinations are closed before the guests have time to choose one, and the 1.5 seconds
        // then let them settle.
        Open(game, null);
        game.Play(1.5f);
        return game;
    }

    /// <summary>Sends visitors on a trip of one kind, after which everybody only strolls.</summary>
    private static void SendOnly(GameDriver game, DestinationKind kind, IEnumerable<insan> visitors)
    {
        // The kind must be open while trips are drawn, because the loop below repeats until the
        // visitor's trip matches it.
        Open(game, kind);
        // ToList fixes the group first, so that changes caused by the draws cannot disturb the
        // loop.
        foreach (insan visitor in visitors.ToList())
        {
            // A visitor never goes to the same kind of place twice running.
            while (visitor.Trip != kind)
            {
                visitor.FindNewLocation();
            }
        }

        // Closing the destination again does not cancel trips already drawn; it only keeps
        // visitors from choosing it anew.
        Open(game, null);
    }

    private static void Open(GameDriver game, DestinationKind? only)
    {
        // Called without arguments, this leaves no destination open. A null kind stops there.
        game.OpenOnly();
        if (only is { } kind)
        {
            YerlerBolgelerTransforms.Instance[kind] = kind switch
            {
                DestinationKind.Sea => game.One<iskeleDenizCalistir>(),
                DestinationKind.FreeSpot => game.One<BosEtkinlikManager>(),
                _ => game.All<RideRunner>().Single(runner => runner.Queue.Kind == kind),
            };
            // The list that visitors choose from is rebuilt here, so it has to follow the change
            // to the table.
            game.One<CheckAvaliableStores>().Data();
        }
    }
}
