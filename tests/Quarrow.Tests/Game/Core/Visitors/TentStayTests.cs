/*
 * Follows parties of three from the boat through check-in, nights in a tent and the way home,
 * along with the income they bring. Some tests launch boats or let them come, while others start
 * from saved guests. The day clock GunSaat decides where guests are, and SkipToMorning or a change
 * of KacinciGun marks a finished night. Tally counts check-ins and rescues, so that a test can
 * wait for them or prove that none happened.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services.Entrance;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Visitors;

public class TentStayTests
{
    // Group 1 with one tent at level 1: 15 + 5 × 1.065² + 10.
    private const double Income = 30.671;

    /// <summary>
    /// The running total of income. It leaves out the starting money, so the 500 of a new camp
    /// doesn't appear in it.
    /// </summary>
    private static double Earned => GameManager.SimdiyeKadarKazanilanPara;

    [Fact]
    public void APartyRowsInChecksInPaysForTwoNightsAndRowsHome()
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        CadirGiris tent = game.FirstTent();
        GirisCalisan receptionist = GirisMerkezN.Instance._masalar[0].Receptionist;
        Assert.Equal(3.3, game.PlayUntil(() => Engine.Stage.Running<Arabam>().Count > 0), 0.15);
        Arabam boat = game.One<Arabam>();

        // Only strolls: a spot chosen on the last morning would hold a guest back from the boat.
        game.OpenOnly();
        game.PlayUntil(() => boat.geldim, limit: 20);
        IReadOnlyList<insan> guests = boat.arabaninsahipleri;
        Assert.Equal(boat.oturaklar, guests.Select(guest => guest.Node.Parent));
        Assert.Equal(5.4, game.PlayUntil(() => receptionist.calisiyorum), 0.15);
        game.PlayUntil(() => tent.girisBasladi, limit: 30);
        // Each guest has its own place at the door, picked by mynum, and check-in is timed only
        // once they stand there.
        Assert.All(guests, guest => Assert.True(guest.Node.DistanceTo(tent.DoorSpots[guest.mynum]) < 0.1f));
        Assert.Equal((0, 0), (GameManager.AktifKacKisi, Earned));

        // 17 s, less the one that the first level of training saves.
        Assert.Equal(16, game.PlayUntil(() => !tent.girisBasladi), 0.1);
        // Payment comes at the end of check-in, not on arrival: 500 + 30.671 = 530.671 is then in
        // the save.
        Assert.Equal(500 + Income, game.Save.GetDouble("Para"), 0.001);
        Assert.Equal((3, 3, 3), (GameManager.AktifKacKisi, GameManager.MaksimimKacKisi, game.Save.GetInt("HizmetverileninsanSayisi")));
        game.PlayUntil(() => receptionist.bekliyorum, limit: 30);

        for (int night = 1; night <= 2; night++)
        {
            // The save holds the nights still to come, so it reads 2 during the first night and 1
            // during the second.
            Assert.Equal(3 - night, game.Save.GetInt(Camping.FirstTentNights));
            game.PlayUntil(() => GameManager.GunSaat > 235);
            Assert.All(guests, guest => Assert.True(guest.koltuktayim && guest.Node.DistanceTo(tent.koltuklar[guest.mynum]) < 0.2f));
            game.PlayUntil(() => GameManager.GunSaat > 255);
            Assert.All(guests, guest => Assert.False(guest._vucut.Active || guest.gitar.Active || guest.cikisagidiyorum));
            Assert.All(tent.koltuklar, seat => Assert.True(seat.Active));
            game.PlayUntil(() => GameManager.KacinciGun == night);
            // Check-in paid once and each finished night pays again: 61.342 after the first and
            // 92.013 after the second. Departure adds nothing, as the same total is checked when
            // the boat leaves.
            Assert.Equal((1 + night) * Income, Earned, 0.001);
        }

        // A guest who has just reserved a free spot visits it first.
        game.PlayUntil(() => boat.donuyorum, limit: 50);
        Assert.Equal(("BosCadir", 0, 0), (tent.Node.Tag, GameManager.AktifKacKisi, game.Save.GetInt(Camping.FirstTentNights)));
        Assert.Equal(3 * Income, Earned, 0.001);
        game.PlayUntil(() => boat.IsDestroyed, limit: 30);
        Assert.All(guests, guest => Assert.True(guest.IsDestroyed));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RestoredGuestsStayAndPayForExactlyTheSavedNights(int nights)
    {
        using GameDriver game = Camping.WithGuests(nights);
        game.Crash();
        game.PlayUntilCamp();
        Assert.Equal("DoluCadir", game.FirstTent().Node.Tag);
        game.Play(10);
        Arabam boat = game.One<Arabam>();
        Assert.Equal((3, 3), (GameManager.AktifKacKisi, game.FirstTent().insanlar.Count));

        for (int night = 1; night <= nights; night++)
        {
            Assert.DoesNotContain(boat.arabaninsahipleri, guest => guest.cikisagidiyorum);
            game.SkipToMorning();
            Assert.Equal(nights - night, game.Save.GetInt(Camping.FirstTentNights));
        }

        // Restored guests have checked in before, so only the nights pay: two saved nights give 2
        // × 30.671 = 61.342, not the three payments of a new two-night stay.
        game.PlayUntil(() => boat.donuyorum, limit: 60);
        Assert.Equal(nights * Income, Earned, 0.001);
    }

    [Fact]
    public void BoatsThatArriveTogetherNeverShareATentAndOneWithoutIsRemoved()
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.Tents(save, group: 1, count: 2));
        Arabam[] boats = [.. ParkYeriController.Instance._arabaspawnnoktasi.Take(3).Select(Arabam.LaunchBoat)];
        game.Play(5);
        // A tent's number is ten times its group plus its slot, so group 1 has tents 10 and 11
        // here. Sorting keeps the test independent of which boat got which. The third boat goes
        // with its party, leaving 2 × 3 = 6 guests.
        Assert.Equal([10, 11], boats.Take(2).Select(boat => boat.mycadir!.cadirNum).Order());
        Assert.True(boats[2].IsDestroyed);
        Assert.Equal(6, Engine.Stage.Running<insan>().Count);
    }

    [Fact]
    public void ALoneReceptionistGoesStraightOnToTheNextTentAndANewlyHiredOneTakesTheThird()
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.Tents(save, group: 1, count: 3));
        IReadOnlyList<CheckInDesk> desks = GirisMerkezN.Instance._masalar;
        Array.ForEach([1, 2, 3], point => Arabam.LaunchBoat(ParkYeriController.Instance._arabaspawnnoktasi[point]));
        game.PlayUntil(() => Tally.Of(Tally.CheckIn) == 1, limit: 60);
        // One frame is enough to see that the receptionist took the next party without first
        // returning to wait.
        game.PlayFrame();
        Assert.Equal((true, false, true), (desks[0].Receptionist.calisiyorum, desks[1].Desk.IsShown, desks[1].Placeholder.IsShown));

        // Raising the desk count during play must replace the placeholder with a staffed desk,
        // without a reload.
        GameManager.KasaSayisi = 2;
        game.PlayUntil(() => Tally.Of(Tally.CheckIn) == 3, limit: 45);
        Assert.Equal((true, true, false), (desks[1].Receptionist.IsRunning, desks[1].Desk.IsShown, desks[1].Placeholder.IsShown));
    }

    [Theory]
    [InlineData("Untagged", false)]
    [InlineData("Musteri", true)]
    public void AGuestHeldWhenItsStayEndsLeavesOnceHandedBackWhileTheOthersWaitAboard(string tag, bool served)
    {
        using GameDriver game = Camping.WithGuests(nights: 1);
        (Arabam boat, insan held) = (game.One<Arabam>(), game.FirstTent().insanlar[1]);
        game.OpenOnly(DestinationKind.Wc);
        game.SendOnTrip(held, DestinationKind.Wc);
        (held.Node.Tag, held.calisiyorum) = (tag, served);
        Vector3 queueSpot = held.TargetDestination = new Vector3(5, 0.45f, 0);

        game.SkipToMorning();
        game.PlayUntil(() => boat.kacKisiGirdi == 2, limit: 60);
        // 25 s is well beyond the 10 s after which a visitor that gets nowhere is moved. A held
        // guest must stay on its queue spot and cause no rescue, while the others sit at the zero
        // position of their seats.
        game.Play(25);
        Assert.Equal((false, queueSpot), (held.cikisagidiyorum, held.Node.Position));
        Assert.All(boat.arabaninsahipleri.Except([held]), guest => Assert.Equal(Vector3.Zero, guest.Node.LocalPosition));
        Assert.Equal(0, Tally.Of(Tally.Rescue));

        // A target written just before the hand-back must not win over the way home.
        held.TargetDestination = new Vector3(-5, 0.45f, 0);
        held.HandBack();
        // The hand-back must replace the target with the pier, or the boat would go on waiting for
        // its third guest.
        Assert.Equal(game.FirstTent().Pier.Position, held.TargetDestination);
        game.PlayUntil(() => boat.donuyorum, limit: 20);
    }

    [Fact]
    public void GuestsOfTheInnerTentsSitAndMayPlayWhileTheOuterOnesStandAndOnlyDance()
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.Full(save);
            // Fills the eight tents of each of the six groups, numbered 10 to 17 up to 60 to 67.
            // So many guests give each pose a chance to be seen.
            foreach (int tent in Enumerable.Range(1, 6).SelectMany(group => Enumerable.Range(10 * group, 8)))
            {
                save.SetInt($"KacGunKaliyorumCadir{tent}", 2);
            }
        });
        GameManager.GunSaat = 150;
        game.Play(70);
        string[] poses = ["oturma", "idle", "gitarcal", "dans"];
        // Single throws unless exactly one of the four poses is set, so a guest with two poses or
        // none fails the test as well. Slots 0 to 3 are the inner tents, and mynum 0 is the one
        // guest who may play the guitar.
        IEnumerable<string> seen = game.All<insan>().Select(guest =>
            $"{(guest._myCadir!.Slot < 4 ? "inner" : "outer")} {(guest.mynum == 0 ? "first" : "other")} "
            + poses.Single(guest._myanim.GetBool));
        Assert.Equal(
            [
                "inner first gitarcal", "inner first oturma", "inner other dans", "inner other oturma",
                "outer first dans", "outer first idle", "outer other dans", "outer other idle",
            ],
            seen.Distinct().Order());
    }
}
