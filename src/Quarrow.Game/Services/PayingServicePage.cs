using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services;

/// <summary>The page of a service that earns. Its prices follow one pattern, unless the page has its own.</summary>
public abstract class PayingServicePage : ServicePage
{
    /// <summary>The building's model.</summary>
    public required HizmetlerParent _hizmet { get; init; }

    /// <summary>The base price of a unit.</summary>
    public required double satinalstartprice { get; init; }

    /// <summary>The base price of a level.</summary>
    public required double _Konforupgradepricestart { get; init; }

    /// <summary>The pay of one use.</summary>
    public required Reading PayReading { get; init; }

    /// <summary>The number of the age.</summary>
    protected static int Age => GameManager.AgeNumarasi;

    /// <inheritdoc/>
    protected override Upgradable Subject => _hizmet;

    /// <inheritdoc/>
    protected override double KonforupgradeGuncelprice => _Konforupgradepricestart * Age * ZelkPow.Pow(1.0611f, Level);

    /// <inheritdoc/>
    protected override float UseSeconds => _hizmet.kacsaniyebekliyorum();

    /// <inheritdoc/>
    protected override bool StressesLevelPrice => true;

    /// <summary>The price of the next unit once two are built.</summary>
    protected double LaterUnitPrice => satinalstartprice * Units * Age * ZelkPow.Pow(6.71f, ((4 * Units) - 4) * Age);

    /// <summary>The pay of one use as the page writes it.</summary>
    protected virtual string PayText(double pay) => PageText.Bold(pay, PageText.White);

    /// <summary>Writes the captions of the count, the seconds and the pay.</summary>
    protected void SetCaptions(Lang words)
    {
        CountReading.Caption.Text = words.kurulanyapi + " :";
        SecondsReading.Caption.Text = words.totalproccess + " :";
        PayReading.Caption.Text = words.kazanc + " :";
    }

    /// <inheritdoc/>
    protected override void ShowFigures()
    {
        base.ShowFigures();
        PayReading.Value.Text = PayText(_hizmet.SonKazandirdigiPara() * GameManager.KazancBooster);
    }
}
