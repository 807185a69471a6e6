/*
 * Plays a day in clock order and checks the sky's darkness at set times, while Draw, called in
 * every wait's condition, holds each change to 0.02.
 */
using Quarrow.Game.Core.State;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Content.Scenes;

public sealed class DaylightTests
{
    [Fact]
    public void TheLightFollowsTheDayAndNeverJumps()
    {
        using GameDriver game = GameDriver.InCamp();
        Sky sky = game.One<Sky>();

        Assert.Equal(0, DarknessAt(149));
        Assert.InRange(DarknessAt(239), 0.2f, 0.6f);
        Assert.Equal(1, DarknessAt(259));
        // The clock must wrap first, or the wait for 10 would end at once at 259.
        game.PlayUntil(() => GameManager.GunSaat < 1 && Draw());
        Assert.Equal(0, DarknessAt(10));

        float DarknessAt(float clock)
        {
            game.PlayUntil(() => Draw() && GameManager.GunSaat >= clock);
            return sky.Darkness;
        }

        bool Draw()
        {
            float before = sky.Darkness;
            Engine.PrepareToDraw();
            Assert.InRange(sky.Darkness - before, -0.02f, 0.02f);
            return true;
        }
    }
}
