using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>What every building's page has: a level to buy by click or hold, the milestone rule and its bar.</summary>
public abstract class UpgradePage : Component
{
    private bool showsSoldOut;

    /// <summary>Raised when the player has bought a level.</summary>
    public event Action? LevelBought;

    /// <summary>The levels from one milestone to the next.</summary>
    public required int MilestoneMax { get; init; }

    /// <summary>The offer of the next level.</summary>
    public required Offer LevelOffer { get; init; }

    /// <summary>The way to the next milestone.</summary>
    public required MilestoneBar Milestone { get; init; }

    /// <summary>Where bursts appear.</summary>
    public required Node _EffectCanvas { get; init; }

    /// <summary>The click and hold of the level button.</summary>
    public HoldToRepeat LevelHold => field ??= new HoldToRepeat(LevelOffer.Button, UpgradeKonfor);

    /// <summary>The level that the page raises.</summary>
    public int Level => Subject.Level;

    /// <summary>The level of the next milestone.</summary>
    public int AktifMilestoneMegaUpgrade => Subject.AktifSatirMilestoneMegaUpgrade * MilestoneMax;

    /// <summary>What the page upgrades.</summary>
    protected abstract Upgradable Subject { get; }

    /// <summary>The price of the next level; not finite when there is none.</summary>
    protected abstract double LevelPrice { get; }

    /// <summary>Whether anything stands that a level could improve.</summary>
    protected abstract bool IsBuilt { get; }

    /// <summary>Whether a milestone also buys the following level, at the price of the one that reached it.</summary>
    protected virtual bool MilestoneBuysExtraLevel => false;

    /// <summary>Whether the price of a level is written in bold white.</summary>
    protected virtual bool StressesLevelPrice => false;

    private int LevelsGained => MilestoneMax + Level - AktifMilestoneMegaUpgrade;

    /// <summary>Buys one level, and tells whether it could.</summary>
    public bool UpgradeKonfor()
    {
        if (!BuyLevelAt(LevelPrice))
        {
            return false;
        }

        Milestone._effectslider.Show();
        GetText();
        LevelBought?.Invoke();
        return true;
    }

    /// <summary>Takes a price and stores what is left, or refuses. The caller stores what it bought in the same frame.</summary>
    protected static bool Pay(double price)
    {
        if (!Wallet.TryPay(price))
        {
            return false;
        }

        SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);
        return true;
    }

    /// <summary>Writes the page's words; runs at each opening.</summary>
    protected abstract void SetLabels(Lang words);

    /// <summary>Writes the page's own numbers and prices; runs at each opening and after each purchase.</summary>
    protected abstract void ShowFigures();

    /// <summary>Enables the page's own buttons; runs every frame, so it builds no text.</summary>
    protected abstract void EnableOffers();

    /// <summary>The template of the next burst.</summary>
    protected abstract string NextBurst();

    /// <summary>Brings every number, price and button up to date.</summary>
    protected void GetText()
    {
        showsSoldOut = !double.IsFinite(LevelPrice);
        LevelOffer.ShowPrice(LevelPrice, StressesLevelPrice);
        Milestone.Show(Level, AktifMilestoneMegaUpgrade, Subject.NextRewards);
        ShowFigures();
        EnableButtons();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Attach(LevelHold).Burst += SpawnEffect;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        (Milestone.MileStoneSlider.Maximum, Milestone.MileStoneSlider.Value) = (MilestoneMax, LevelsGained);
        SetLabels(Lang.Get);
        GetText();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // A booster that starts or ends can take the next level off sale, or put it back.
        if (showsSoldOut == double.IsFinite(LevelPrice))
        {
            GetText();
        }

        Milestone.Glide(LevelsGained);
        EnableButtons();
    }

    /// <summary>Shows a burst.</summary>
    protected void SpawnEffect() => _EffectCanvas.Add(Engine.Content.Create(NextBurst()));

    private void EnableButtons()
    {
        LevelOffer.EnableAt(LevelPrice, IsBuilt);
        EnableOffers();
    }

    private bool BuyLevelAt(double price)
    {
        if (!IsBuilt || !double.IsFinite(LevelPrice) || !Pay(price))
        {
            return false;
        }

        Subject.RaiseLevel();
        MilestoneMegaUpgrade(price);
        return true;
    }

    /// <summary>The milestone check, after a level bought at a price.</summary>
    private void MilestoneMegaUpgrade(double price)
    {
        if (Level < AktifMilestoneMegaUpgrade)
        {
            return;
        }

        Milestone.Animator.Play(MilestoneBar.MilestoneState);
        Subject.MegaUpgradeAyarlandi();
        if (MilestoneBuysExtraLevel)
        {
            BuyLevelAt(price);
        }
    }
}
