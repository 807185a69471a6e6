/*
 * Follows visitors through the use of a service, from the line to payment, and beyond it to the
 * meal at a chair and the cleaning of a worn unit. ServiceDriving.Plaza sets up the services with
 * a number of units, Wave brings visitors and Send puts them on their way to one service. The
 * tests then play on until a flag on a visitor, a unit or a dirt spot changes, and the limits turn
 * a step that never comes into a failure. PlayUntil also returns the elapsed time, which is how
 * durations are checked.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Services;

public class ServiceUseTests
{
    [Theory]
    [InlineData(DestinationKind.Wc, FigureMotion.Sit, 15.1, 3.1164, 20, "wcgireninsansayisi")]
    [InlineData(DestinationKind.Laundry, FigureMotion.Wash, 19.7, 4.1746, 20, "camasirgireninsansayisi")]
    [InlineData(DestinationKind.Restaurant, FigureMotion.Cook, 13.4, 4.174, 10, "RestoranSatilanYemek")]
    public void AUseTakesItsTimePaysAndIsCounted(DestinationKind kind, string motion, double seconds, double pay, double fame, string key)
    {
        using GameDriver game = ServiceDriving.Plaza(units: 1);
        IReadOnlyList<insan> pair = game.Wave(2);
        ServiceController service = game.Send(pair, kind);
        ServiceUnit unit = service.Units[0];
        game.PlayUntil(() => unit.countdownstart, limit: 40);
        (insan user, double start, double reputation) = (unit._insan!, Engine.Time, GameManager.Reputation);

        game.Play(10);
        // Two visitors were sent to a single unit, so while the first is using it the second must
        // stand ready at the head of the line.
        Assert.True(user._myanim.GetBool(motion) && unit._sliderkasa.IsShown && service.Queue.HeadIsReady);
        // Ten seconds are 0.66 of the 15.1 for Wc, 0.51 of the 19.7 for Laundry and 0.75 of the
        // 13.4 for Restaurant, so one range serves the three cases.
        Assert.InRange(unit._sliderkasa.Share, 0.5f, 0.8f);
        game.PlayUntil(() => !unit.countdownstart);
        Assert.Equal(seconds, Engine.Time - start, 0.25);
        Assert.Equal(pay, GameManager.Para, 0.001);
        // Read in the moment the first use ends, before the second visitor can add to the
        // reputation or the counter.
        Assert.Equal((fame, 1), (GameManager.Reputation - reputation, game.Save.GetInt(key)));
        Assert.False(user._myanim.GetBool(motion) || user.Trip == kind || unit._sliderkasa.IsShown);
        // The freed unit has to take the waiting visitor within five seconds.
        game.PlayUntil(() => unit.countdownstart, limit: 5);
    }

    [Fact]
    public void ADinerCarriesItsTrayToAChairEatsAndFreesIt()
    {
        using GameDriver game = ServiceDriving.Plaza(units: 1);
        insan diner = game.Wave(1)[0];
        game.Send([diner], DestinationKind.Restaurant);
        game.PlayUntil(() => diner.yemekyiyorum, limit: 60);
        DiningChair chair = diner._yemekyedigisandalye!;
        Assert.True(diner._tepsim.IsShown && chair.IsTaken && !chair.Meal.IsShown);
        // The only table has four chairs, and the one chosen must lose its free tag as soon as the
        // diner sets out for it, or a second diner could pick it.
        Assert.Equal(3, Engine.Stage.Tagged(Tags.FreeChair).Count);

        game.PlayUntil(() => chair.Meal.IsShown, limit: 15);
        Assert.True(diner._myanim.GetBool(FigureMotion.Eat) && !diner._tepsim.IsShown);
        // The meal lasts two seconds, counted from when the food stands on the table until the
        // diner is let go.
        Assert.Equal(2, game.PlayUntil(() => !diner.IsHeld), 0.1);
        Assert.False(chair.IsTaken || chair.Meal.IsShown || diner._myanim.GetBool(FigureMotion.Eat));
    }

    [Fact]
    public void ADinerWithoutAChairWaitsUntilNightAndThenLeaves()
    {
        using GameDriver game = ServiceDriving.Plaza(units: 1);
        // Hides the only table, so there is no chair to be found once the meal has been bought.
        game.One<Restoran>()._Masalar[0].Hide();
        insan diner = game.Wave(1)[0];
        game.Send([diner], DestinationKind.Restaurant);
        game.PlayUntil(() => diner.yemeklebekliyorum, limit: 60);
        game.Play(20);
        Assert.True(diner.yemeklebekliyorum);

        GameManager.GunSaat = GameManager.NightStart;
        game.Play(0.2f);
        // Leaving must undo the whole wait: the hold, the tray and the stopped animation. A speed
        // of 0 would leave the figure frozen.
        Assert.False(diner.IsHeld || diner._tepsim.IsShown || diner._myanim.Speed == 0);
    }

    [Fact]
    public void TheSixthUseShutsAUnitUntilACleanerHasBeen()
    {
        using GameDriver game = ServiceDriving.Plaza(units: 1);
        ServiceUnit cubicle = game.Send(game.Wave(3), DestinationKind.Wc).Units[0];
        KirlimiTemizmi dirt = cubicle._temizlik;
        // Two more uses make six and shut the cubicle, which leaves the third visitor waiting for
        // the cleaner.
        dirt.KullanimSayisi = 4;
        game.PlayUntil(() => dirt._pislik.IsShown, limit: 60);
        game.PlayUntil(() => dirt.temizlikbasladi, limit: 20);
        Temizlikci cleaner = dirt._kimbakiyor!;
        Assert.True(cleaner._firca.IsShown && cleaner._slider.IsShown);

        // Ends early if somebody enters while it is being cleaned, and the time then falls short
        // of the 13 seconds expected.
        Assert.Equal(13, game.PlayUntil(() => !dirt._pislik.IsShown || cubicle.dolu), 0.1);
        // Two uses were recorded, and cleaning sets the count back from six to zero.
        Assert.Equal((2, 0), (game.Save.GetInt(SaveKeys.WcUses), dirt.KullanimSayisi));
        game.PlayUntil(() => cubicle.countdownstart && cleaner.bekliyorum, limit: 14);
    }

    [Fact]
    public void OneCleanerTakesTheOldestDirtFirstAndANewSceneHasNone()
    {
        using GameDriver game = ServiceDriving.Plaza(units: 5, save => save.SetInt(SaveKeys.CleanerCount, 1));
        // Reversed so that the order of the dirt differs from the order of the units in the scene;
        // a cleaner who simply goes through the scene would not pass for one who takes the oldest.
        KirlimiTemizmi[] spots = [.. game.All<ServiceUnit>().Select(unit => unit._temizlik).Reverse()];
        foreach (KirlimiTemizmi spot in spots)
        {
            spot.KullanimSayisi = 6;
            // A frame between two spots makes one clearly older than the next.
            game.PlayFrame();
        }

        // Stops two short of the end, so dirt is still waiting when the scene is loaded again and
        // the empty list afterwards means something.
        foreach (KirlimiTemizmi spot in spots[..^2])
        {
            game.PlayUntil(() => spot.temizlikbasladi, limit: 30);
        }

        Engine.Stage.Load(game.SceneName);
        game.Settle();
        Assert.Empty(TemizlikMerkezi.Instance.Dispatch.Waiting);
    }
}
