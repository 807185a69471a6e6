/*
 * Follows the day through its phases and compares the phase with sun, sea, night animation and day
 * counter. One test plays a whole day at normal pace; the other sets the static clock by hand and
 * lets a single frame catch up.
 */
using Quarrow.Game.Core.State;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Core.State;

public sealed class DayCycleTests
{
    [Fact]
    public void ADayRunsThroughItsPhasesWithSunAndSeaAndIsCountedOnceAfterOnePendingFrame()
    {
        using GameDriver game = GameDriver.InCamp();
        GameManager manager = game.One<GameManager>();
        (DayPhase Phase, double Lasts, int Sun, string Sea, bool Night)[] day =
        [
            (DayPhase.Day, 150, 2, "deniz/deniz_1", false),
            (DayPhase.Evening, 90, 100, "deniz/deniz_2", false),
            (DayPhase.Night, 20, 3, "deniz/deniz_3", true),
        ];
        foreach ((DayPhase phase, double lasts, int sun, string sea, bool night) in day)
        {
            Assert.Equal(
                (phase, sun, night),
                (GameManager.GeceGunduz, manager._Gunes.GetInt("GunesSaat"), manager._geceGunduzAnim.GetBool("gece")));
            // Compared by reference, so this relies on the content loader returning the same
            // material for the same name.
            Assert.Same(Engine.Content.Load<SeaMaterial>(sea), manager._deniz.Material);
            // Plays until the phase changes and checks the time taken. Day, evening and night add
            // up to 260 seconds.
            Assert.Equal(lasts, game.PlayUntil(() => GameManager.GeceGunduz != phase), 0.1);
        }

        // The day is not counted yet in this in-between phase. The next frame begins the new day
        // and stores the count of 1.
        Assert.Equal((DayPhase.NextDayPending, 0), (GameManager.GeceGunduz, GameManager.KacinciGun));
        game.PlayFrame();
        Assert.Equal((DayPhase.Day, 1), (GameManager.GeceGunduz, game.Save.GetInt("KacinciGun")));
    }

    [Fact]
    public void TheClockWaitsForTheTutorialAndAJumpPassesThroughEveryPhaseInOneFrame()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions());
        game.Play(5);
        Assert.Equal((DayPhase.NewDay, 0f), (GameManager.GeceGunduz, GameManager.GunSaat));

        (GameManager.GuideDone, GameManager.GunSaat) = (1, 261);
        // A clock at 261 is past the day's end, so one frame must go through the remaining phases
        // and reset the clock to 0.
        game.PlayFrame();
        Assert.Equal((DayPhase.NextDayPending, 0f), (GameManager.GeceGunduz, GameManager.GunSaat));
    }
}
