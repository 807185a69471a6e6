using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services.Cleaning;

/// <summary>The cleaning centre's page: cleaners to hire, and levels that speed them up.</summary>
public sealed class TemizlikUi : ServicePage
{
    /// <summary>The cleaning centre.</summary>
    public required TemizlikMerkezi _merkez { get; init; }

    /// <summary>The base price of a cleaner.</summary>
    public required double calisanalfiyatstart { get; init; }

    /// <summary>The base price of a speed level.</summary>
    public required double hizfiyatstart { get; init; }

    /// <inheritdoc/>
    protected override Upgradable Subject => _merkez;

    /// <inheritdoc/>
    protected override int Units => _merkez.calisansayisi;

    /// <inheritdoc/>
    protected override double satinalGuncelprice => Units switch
    {
        0 => 100,
        1 => 340_000,
        _ => calisanalfiyatstart * ZelkPow.Pow(4.1f, (5 * GameManager.AgeNumarasi) + (4 * Units) - 4),
    };

    /// <summary>The price of one more level. None is sold once a cleaning can get no quicker.</summary>
    protected override double KonforupgradeGuncelprice => UseSeconds > TimedService.ShortestUseSeconds
        ? hizfiyatstart * ZelkPow.Pow(1.0684f, Level + (4 * GameManager.AgeNumarasi))
        : double.PositiveInfinity;

    /// <inheritdoc/>
    protected override float UseSeconds => _merkez.TemizlikSuresi();

    /// <inheritdoc/>
    protected override int FirstBurst => 9;

    /// <inheritdoc/>
    protected override void AddUnit() => _merkez.CalisanAlindi();

    /// <inheritdoc/>
    protected override void SetLabels(Lang words)
    {
        Header.Text = words.temizliktitle;
        UnitOffer.Describe(words.temizlikcihire, PageText.Gains("+1", words.temizlikcisubtitle, "+10", words.levelupgrade), words.hire);
        LevelOffer.Describe(words.temizlikgelistir, $"<b>+%1</b> {words.Pspeed}\n{words.temizlikciyenimalzeme}", words.upgrade);
        CountReading.Caption.Text = words.isealinan + " :";
        SecondsReading.Caption.Text = words.totalproccess + " :";
    }
}
