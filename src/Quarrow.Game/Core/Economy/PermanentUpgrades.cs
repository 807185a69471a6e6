using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

/// <summary>One row of the permanent upgrades, which are bought with crystals and outlast the ages.</summary>
public sealed class PermanentUpgrades : Component
{
    /// <summary>The price of the next level.</summary>
    private int GuncelCrystalPrice;

    private int level;

    /// <summary>The percent reached.</summary>
    private float yuzde;

    /// <summary>Raised after each level bought.</summary>
    public event Action? Bought;

    /// <summary>What the row raises.</summary>
    public required PermanentKind Kind { get; init; }

    /// <summary>The price of the first level.</summary>
    public required int StartCrystalPrice { get; init; }

    /// <summary>The percent gained per level.</summary>
    public required float EklenecekYuzde { get; init; }

    /// <summary>The highest percent.</summary>
    public required int MaxYuzde { get; init; }

    /// <summary>Shows the percent reached.</summary>
    public required Label _nowyuzde { get; init; }

    /// <summary>Shows the percent gained per level.</summary>
    public required Label _birimYuzde { get; init; }

    /// <summary>Shows the next price.</summary>
    public required Label _price { get; init; }

    /// <summary>Shows the progress towards the highest percent.</summary>
    public required Slider _slidermax { get; init; }

    /// <summary>The buy button.</summary>
    public required Button upgradebtn { get; init; }

    /// <summary>Whether no level is left to buy.</summary>
    public bool IsAtMaximum => EklenecekYuzde * level >= MaxYuzde;

    /// <summary>Makes the behaviour that buys for a click or a hold of the button. Attach it beside the row.</summary>
    public HoldToRepeat NewHold() => new(upgradebtn, Upgrade) { Delay = 0.2f, Interval = 0.1f };

    /// <summary>Buys one level if it can, and says whether it did.</summary>
    public bool Upgrade()
    {
        if (IsAtMaximum || !Wallet.TrySpendCrystals(GuncelCrystalPrice))
        {
            return false;
        }

        level++;
        yuzde += EklenecekYuzde;
        GuncelCrystalPrice = PriceOfNextLevel();
        Store();
        Kind.Apply(yuzde);
        Refresh();
        SoundManager.instance.RandomizeSfx(SoundManager._jetonspend);
        Bought?.Invoke();
        return true;
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        // A save that has lost only the price keeps the levels that were paid for.
        (level, yuzde) = (Engine.Save.GetInt(Kind.LevelKey), Engine.Save.GetFloat(Kind.PercentKey));
        GuncelCrystalPrice = Engine.Save.GetInt(Kind.PriceKey, PriceOfNextLevel());
        Store();
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Refresh();

    /// <inheritdoc/>
    protected override void Update() => upgradebtn.Interactable = !IsAtMaximum && GameManager.Crystal >= GuncelCrystalPrice;

    private int PriceOfNextLevel() => level == 0 ? StartCrystalPrice : level * (StartCrystalPrice + level);

    private void Store()
    {
        Engine.Save.SetInt(Kind.PriceKey, GuncelCrystalPrice);
        Engine.Save.SetInt(Kind.LevelKey, level);
        Engine.Save.SetFloat(Kind.PercentKey, yuzde);
    }

    private void Refresh()
    {
        (_slidermax.Maximum, _slidermax.Value) = (MaxYuzde, EklenecekYuzde * level);
        (_nowyuzde.Text, _birimYuzde.Text) = ($"%{EklenecekYuzde * level}", $"+%{EklenecekYuzde}");
        _price.Text = IsAtMaximum ? PageText.Max : $"{GuncelCrystalPrice}";
        Update();
    }
}
