using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>
/// A place whose level the player buys, with a milestone every so many levels that raises its pay and its looks.
/// Each change is stored as it is made, so it reaches the disk together with the money that bought it.
/// </summary>
public abstract class Upgradable : Component
{
    /// <summary>How many looks a place goes through.</summary>
    public const int TierCount = 5;

    /// <summary>The crystals that some milestones grant.</summary>
    public const int MilestoneCrystals = 10;

    /// <summary>Raised after each milestone, when <see cref="acilacakObjeSirasi"/> may have risen.</summary>
    public event Action? MilestoneReached;

    /// <summary>The upgrade level.</summary>
    public int Level { get; private set; }

    /// <summary>The milestone count, which starts at 1.</summary>
    public int Milestoneatlandi { get; private set; } = 1;

    /// <summary>The row of the next milestone: it comes at this many times the levels of one row.</summary>
    public int AktifSatirMilestoneMegaUpgrade { get; private set; } = 1;

    /// <summary>The flat bonus on each payment, set at each milestone.</summary>
    public double MegaUpgradeEklenenPara { get; private set; }

    /// <summary>The tier of its looks, 0 to 4: one more at every second milestone.</summary>
    public virtual int acilacakObjeSirasi => Math.Clamp(Milestoneatlandi / 2, 0, TierCount - 1);

    /// <summary>Whether the next milestone brings an extra, such as crystals, or a new look, besides the higher pay.</summary>
    public virtual (bool Extra, bool Look) NextRewards =>
        Milestoneatlandi <= 8 && int.IsOddInteger(Milestoneatlandi) ? (false, true) : (Milestoneatlandi <= 10, false);

    /// <summary>Where it is stored.</summary>
    protected abstract UpgradeKeys Keys { get; }

    /// <summary>The income that a milestone reached now would turn into the flat bonus.</summary>
    protected abstract double NextBonus { get; }

    /// <summary>Shows the look of the current tier and hides the others.</summary>
    public void ShowTier(IReadOnlyList<Node> looks)
    {
        for (int tier = 0; tier < looks.Count; tier++)
        {
            looks[tier].Active = tier == acilacakObjeSirasi;
        }
    }

    /// <summary>Adds one level that has been paid for.</summary>
    public virtual void RaiseLevel()
    {
        Level++;
        SaveLevel();
    }

    /// <summary>Stores the level held in memory.</summary>
    public virtual void SaveLevel() => Engine.Save.SetInt(Keys.Level, Level);

    /// <summary>Records a milestone: the next row, the new bonus, which replaces the old one, and any crystals.</summary>
    public virtual void MegaUpgradeAyarlandi()
    {
        MegaUpgradeEklenenPara = NextBonus;
        Engine.Save.SetInt(Keys.Row, ++AktifSatirMilestoneMegaUpgrade);
        Engine.Save.SetInt(Keys.Count, ++Milestoneatlandi);
        if (Keys.Bonus is { } bonusKey)
        {
            Engine.Save.SetDouble(bonusKey, MegaUpgradeEklenenPara);
        }

        Wallet.AddCrystals(GrantsCrystals(Milestoneatlandi) ? MilestoneCrystals : 0);
        MilestoneReached?.Invoke();
    }

    /// <summary>Whether reaching a milestone count grants crystals.</summary>
    protected virtual bool GrantsCrystals(int count) => count is 3 or 5 or 7 or 9 or 10;

    /// <summary>Takes the level, the milestones and the bonus from the save.</summary>
    protected void LoadUpgrades()
    {
        Level = Engine.Save.GetInt(Keys.Level);
        Milestoneatlandi = Engine.Save.GetInt(Keys.Count, 1);
        AktifSatirMilestoneMegaUpgrade = Engine.Save.GetInt(Keys.Row, 1);
        MegaUpgradeEklenenPara = Keys.Bonus is { } bonusKey ? Math.Max(0, Engine.Save.GetDouble(bonusKey)) : 0;
    }
}
