using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quarrow.Game.Shell.Cloud;
using Quarrow.Game.Shell.Leaderboard;

namespace Quarrow.Playtest.Driving;

// The leaderboard and the cloud save, whose requests take real time.
public sealed partial class GameDriver
{
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    /// <summary>Plays no faster than a window would until a condition holds that depends on another thread.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > LongestRequest)
            {
                throw new TimeoutException($"Waited in vain for {what}");
            }

            Thread.Sleep(TimeSpan.FromSeconds(options.FrameSeconds));
            PlayFrame();
        }
    }

    /// <summary>Waits for the last list of the leaderboard's opening.</summary>
    public void AwaitLeaderboard() => Await(() => !One<HSController>().IsBusy);

    /// <summary>In the open settings menu, fills in the cloud save's fields, clicks one of its buttons and waits for the outcome.</summary>
    public void Transfer(string id, string pin, bool upload)
    {
        ZelkCloudData cloud = One<ZelkCloudData>();
        Fill(cloud.idarea, id);
        Fill(cloud.pinarea, pin);
        Click(upload ? cloud.savebtn : cloud.loadbtn);
        Await(() => !cloud.IsBusy || cloud.IsDestroyed);
    }
}
