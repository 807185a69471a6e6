using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services;

/// <summary>The model of a service building: how long one use lasts and what it earns.</summary>
/// <param name="kind">Which building it is.</param>
public sealed class HizmetlerParent(ServiceKind kind) : Upgradable
{
    /// <summary>No use is ever quicker than this.</summary>
    public const float ShortestUseSeconds = 0.3f;

    /// <summary>The seconds that its levels take off each use.</summary>
    public float ProccessTime { get; private set; }

    /// <inheritdoc/>
    protected override UpgradeKeys Keys { get; } = new(kind.Keys.Level, kind.Keys.MilestoneRow, kind.Keys.MilestoneCount, kind.Keys.Bonus);

    /// <inheritdoc/>
    protected override double NextBonus => SonKazandirdigiPara();

    /// <summary>Shortens a service's time by the permanent upgrade and the speed booster.</summary>
    public static float Hasten(float seconds) =>
        Math.Max((seconds - (seconds / 200 * GameManager.PermanentProccess)) / GameManager.BoosterProccess, ShortestUseSeconds);

    /// <summary>The seconds of one use.</summary>
    public float kacsaniyebekliyorum() => Hasten(kind.baslangicSaniyesi - ProccessTime);

    /// <summary>The money of one use, before the earn booster.</summary>
    public double SonKazandirdigiPara()
    {
        double grown = ZelkPow.Pow(1.0582f, Level) * kind.KazandirilanilkPara * (GameManager.AgeKatlangac * 0.5f);
        double pay = MegaUpgradeEklenenPara + grown + Level;
        return pay + (pay / 100 * GameManager.PermanentKazanc);
    }

    /// <summary>Pays one use, in money and reputation, and says so in a toast.</summary>
    public void ParaVer()
    {
        double pay = SonKazandirdigiPara() * GameManager.KazancBooster;
        infosShower.Giveinfo($"${ShortScaleString.parseDouble(pay)} {Lang.Get.infoboxeklendi}", ToastKind.Money);
        Wallet.Earn(pay);
        Engine.Save.SetDouble(SaveKeys.LifetimeEarnings, GameManager.SimdiyeKadarKazanilanPara);
        Wallet.EarnReputation();
    }

    /// <inheritdoc/>
    public override void RaiseLevel()
    {
        base.RaiseLevel();
        ProccessAyarlandi();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        LoadUpgrades();
        ProccessTime = Engine.Save.GetFloat(kind.Keys.SecondsSaved);
    }

    /// <summary>Takes another hundredth of a second off each use.</summary>
    private void ProccessAyarlandi() => Engine.Save.SetFloat(kind.Keys.SecondsSaved, ProccessTime += 0.01f);
}
