using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;

namespace Quarrow.Game.Services;

/// <summary>A service whose work takes time, a little less with each level.</summary>
/// <param name="secondsKey">Where the seconds taken off are stored.</param>
public abstract class TimedService(string secondsKey) : Upgradable
{
    /// <summary>No use is ever quicker than this.</summary>
    public const float ShortestUseSeconds = 0.3f;

    private const float SecondsPerLevel = 0.01f;

    /// <summary>The seconds that its levels take off each use.</summary>
    public float ProccessTime { get; private set; }

    /// <summary>The seconds of one use before anything is taken off.</summary>
    protected abstract float baslangicSaniyesi { get; }

    /// <summary>Shortens a service's time by the permanent upgrade and the speed booster.</summary>
    public static float Hasten(float seconds) =>
        Math.Max((seconds - (seconds / 200 * GameManager.PermanentProccess)) / GameManager.BoosterProccess, ShortestUseSeconds);

    /// <summary>The seconds of one use.</summary>
    public float kacsaniyebekliyorum() => Hasten(baslangicSaniyesi - ProccessTime);

    /// <inheritdoc/>
    public override void RaiseLevel()
    {
        base.RaiseLevel();
        ProccessAyarlandi(SecondsPerLevel);
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        LoadUpgrades();
        ProccessTime = Engine.Save.GetFloat(secondsKey);
    }

    /// <summary>Takes more seconds off each use.</summary>
    protected void ProccessAyarlandi(float seconds) => Engine.Save.SetFloat(secondsKey, ProccessTime += seconds);
}
