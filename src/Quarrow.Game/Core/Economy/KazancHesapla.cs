using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;

namespace Quarrow.Game.Core.Economy;

/// <summary>Samples the income of the tent groups once a minute. The sample sizes every gift and the offline earnings.</summary>
public sealed class KazancHesapla : Component
{
    private const float IntervalSeconds = 60;

    /// <summary>Seconds since the last sample.</summary>
    private float timersecond;

    /// <summary>Has the next frame take a fresh sample.</summary>
    public void SampleSoon() => timersecond = IntervalSeconds + 10;

    /// <inheritdoc/>
    protected override void Update()
    {
        timersecond += Engine.DeltaTime;
        if (timersecond > IntervalSeconds && GameManager.CadirGroupAcilan > 0)
        {
            double sum = Engine.Stage.Tagged(Tags.TentGroup).Sum(group => group.Get<CadirGroup>().Kazanc());
            Engine.Save.SetDouble(SaveKeys.IncomeSample, GameManager.kazanchesaplaparasi = double.MinNumber(sum, Wallet.Ceiling));
            OfflineEarnings.CountFromNow();
            timersecond = 0;
        }
    }
}
