/*
 * Checks how a visitor picks its next trip and what ends or interrupts one. OpenOnly limits the
 * open places, so that the choice is known, and the tests then call FindNewLocation directly or
 * play until the visitor's flags change. HandBack releases a visitor whose reserved spot has kept
 * it from going home.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Playtest.Driving;
using static Quarrow.Game.Core.Visitors.DestinationKind;

namespace Quarrow.Tests.Game.Core.Visitors;

public class DestinationTests
{
    [Fact]
    public void TripsGoToOpenPlacesNeverTwiceRunningAndEarnReputationUnlessTheyAreFree()
    {
        using GameDriver game = Camping.WithGuests(nights: 2);
        insan guest = game.FirstTent().insanlar[0];
        Dictionary<DestinationKind, Facility> places = game.OpenOnly(FreeSpot, Sea, Laundry, Restaurant, Zipline);
        places[Restaurant].IsOpen = false;
        game.Play(3.1f);
        GameManager.PermanentReputation = 50;

        List<DestinationKind> trips = [];
        // Picking repeatedly without walking gives 300 choices, enough for each open place to turn
        // up. The closed restaurant must be missing from them.
        for (int i = 0; i < 300; i++)
        {
            double before = GameManager.Reputation;
            guest.FindNewLocation();
            trips.Add(guest.Trip!.Value);
            Assert.Equal(trips[i] is Stroll or FreeSpot ? 0 : 15, GameManager.Reputation - before);
            Assert.Equal((trips[i] == Laundry, trips[i] == Sea), (guest.camasirsepet.Active, guest.paletsSnorkelYelek[0].Active));
        }

        Assert.Equal([Stroll, FreeSpot, Sea, Laundry, Zipline], trips.Distinct().Order());
        // Pairing the list with itself shifted by one compares each trip with the next. A stroll
        // may repeat, since it is what remains when nothing else can be chosen.
        Assert.DoesNotContain(trips.Zip(trips.Skip(1)), pair => pair.First == pair.Second && pair.First != Stroll);
    }

    [Fact]
    public void WithNowhereElseToGoAVisitorStrollsAndTakesPhotosForTenSeconds()
    {
        using GameDriver game = Camping.WithGuests(nights: 2);
        insan guest = game.FirstTent().insanlar[0];
        // Without an arrival point the one open place can't be chosen, which leaves the stroll.
        game.OpenOnly(FreeSpot)[FreeSpot].Arrival = null;
        guest.FindNewLocation();
        game.PlayUntil(() => guest.fotocekiyorum, limit: 30);
        Assert.True(guest.telefon.Active);
        Assert.Equal(10, game.PlayUntil(() => !guest.telefon.Active), 0.1);
        Assert.Equal(Stroll, guest.Trip);
    }

    [Fact]
    public void AVisitorWithASpotReservedKeepsItsTripWhenItsStayEnds()
    {
        using GameDriver game = Camping.WithGuests(nights: 1);
        insan guest = game.FirstTent().insanlar[0];
        game.OpenOnly(FreeSpot);
        game.SendOnTrip(guest, FreeSpot);
        game.SkipToMorning();
        game.Play(1);
        Assert.Equal(FreeSpot, guest.Trip);
        guest.HandBack();
        Assert.True(guest.cikisagidiyorum);
    }

    [Fact]
    public void AVisitorThatGetsNowhereForTenSecondsIsMovedAndWalksOn()
    {
        using GameDriver game = Camping.WithGuests(nights: 2);
        insan guest = game.FirstTent().insanlar[0];
        GameManager.GunSaat = 151;
        game.PlayUntil(() => guest.atesbasinagidiyorum, limit: 60);
        // A speed of 0 makes the guest stand still on its way to the fire. After 10 s it must be
        // moved to (0, 7.3), and with its speed back it must still reach its seat.
        guest._nav.MaxSpeed = 0;
        Assert.Equal(10, game.PlayUntil(() => Tally.Of(Tally.Rescue) == 1), 0.3);
        Assert.Equal((0, 7.3f), (guest.Node.Position.X, guest.Node.Position.Z));
        guest._nav.MaxSpeed = 8;
        game.PlayUntil(() => guest.koltuktayim, limit: 20);
    }
}
