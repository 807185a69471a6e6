/*
 * Tests the handing out of waiting places to workers, without a scene and with strings for places.
 * Play advances the engine clock and calls Looper after each tick, the way a running game would,
 * and the small Worker class merely remembers the place it was sent to.
 */
using Quarrow.Game.Services;

namespace Quarrow.Tests.Game.Services;

public class WorkerDispatchTests
{
    private readonly Worker[] workers = [new(), new(), new()];
    private readonly WorkerDispatch<string> dispatch;

    public WorkerDispatchTests()
    {
        // Play reads and advances the engine's clock, so the engine is booted before each test.
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        dispatch = new(workers);
    }

    private IEnumerable<string?> Jobs => workers.Select(worker => worker.Job);

    [Fact]
    public void TheOldestPlaceGoesToEachHiredWorkerInTurnTwoSecondsApart()
    {
        // "a" is added twice but must be served once: after "a" and "b" only "c" is left waiting.
        Array.ForEach(["a", "b", "a", "c"], dispatch.Add);
        Play(1.9f, hired: 2);
        Assert.Equal(["a", null, null], Jobs);
        Play(0.2f, hired: 2);
        // 1.9 seconds were too short for a second assignment, and 2.1 are enough.
        Assert.Equal(["a", "b", null], Jobs);
        Play(10, hired: 2);
        // These workers never finish and the third is not hired, so "c" has to stay in the list.
        Assert.Equal(["c"], dispatch.Waiting);
    }

    [Fact]
    public void WhileAllAreBusyPassesKeepComingSoWhoeverIsFreedIsSentAtOnceWithoutGarbage()
    {
        Array.ForEach(workers, worker => worker.SendTo("busy"));
        dispatch.Add("a");
        // Runs the same passes once before measuring, so that first-time allocations do not count.
        Play(10, hired: 3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(10, hired: 3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        workers[2].Job = null;
        // Only two ticks are played, so a fresh two-second wait after a worker becomes free would
        // fail here.
        Play(0.04f, hired: 3);
        Assert.Equal(["busy", "busy", "a"], Jobs);
    }

    private void Play(float seconds, int hired)
    {
        for (double end = Engine.Time + seconds; Engine.Time < end;)
        {
            Engine.Tick(0.02f);
            dispatch.Looper(hired);
        }
    }

    private sealed class Worker : IWorker<string>
    {
        public string? Job { get; set; }

        public bool calisiyorum => Job is not null;

        public void SendTo(string place) => Job = place;
    }
}
