using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;

namespace Quarrow.Game.Services;

/// <summary>The model of a service building: how long one use lasts and what it earns.</summary>
/// <param name="kind">Which building it is.</param>
public class HizmetlerParent(ServiceKind kind) : TimedService(kind.Keys.SecondsSaved)
{
    /// <inheritdoc/>
    protected override float baslangicSaniyesi => kind.baslangicSaniyesi;

    /// <inheritdoc/>
    protected override UpgradeKeys Keys { get; } = new(kind.Keys.Level, kind.Keys.MilestoneRow, kind.Keys.MilestoneCount, kind.Keys.Bonus);

    /// <inheritdoc/>
    protected override double NextBonus => SonKazandirdigiPara();

    /// <summary>The money of one use, before the earn booster.</summary>
    public double SonKazandirdigiPara()
    {
        double grown = ZelkPow.Pow(kind.PayGrowth, Level) * kind.KazandirilanilkPara * (GameManager.AgeKatlangac * 0.5f);
        return Payout.WithPermanentBonus(MegaUpgradeEklenenPara + grown + Level);
    }

    /// <summary>Pays one use, in money and reputation, and says so in a toast.</summary>
    public void ParaVer()
    {
        Payout.Give(SonKazandirdigiPara() * GameManager.KazancBooster);
        Wallet.EarnReputation();
    }
}
