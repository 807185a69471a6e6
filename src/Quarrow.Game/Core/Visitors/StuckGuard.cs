using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Core.Visitors;

/// <summary>Moves a visitor or worker that has got nowhere for ten seconds to a fixed point of the camp.</summary>
public sealed class StuckGuard
{
    private const float PatienceSeconds = 10;

    /// <summary>The seconds for which it has got nowhere.</summary>
    private float stucktimer;

    /// <summary>Where the stuck are put down.</summary>
    public static Vector3 RescuePoint => new(0, 0.58f, 7.3f);

    /// <summary>Runs the guard for one frame. Time counts only while the walker is <paramref name="watched"/>.</summary>
    public void Watch(NavAgent agent, bool watched)
    {
        float speedSquared = agent.Velocity.LengthSquared();
        if (speedSquared > 1)
        {
            stucktimer = 0;
        }
        else if (watched && agent.Enabled && !agent.ReachedEndOfPath && speedSquared < 0.4f)
        {
            stucktimer += Engine.DeltaTime;
        }

        if (stucktimer > PatienceSeconds)
        {
            Log.Info("Stuckdan Ciktim");
            Tally.Count(Tally.Rescue);
            agent.Node.Position = RescuePoint;
            stucktimer = 0;
        }
    }
}
