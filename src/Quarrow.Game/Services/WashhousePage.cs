using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services;

/// <summary>The page of the WC or the laundry: units to build, and comfort that shortens a use and raises its pay.</summary>
public abstract class WashhousePage : PayingServicePage
{
    /// <summary>The fixed prices of the first two units, and what is added to the price of each later one.</summary>
    protected abstract (double First, double Second, double Surcharge) UnitPrices { get; }

    /// <inheritdoc/>
    protected override double satinalGuncelprice => Units switch
    {
        0 => UnitPrices.First,
        1 => UnitPrices.Second,
        _ => LaterUnitPrice + UnitPrices.Surcharge,
    };

    /// <summary>Writes the labels, from the words that differ between the two buildings.</summary>
    protected void SetLabels(Lang words, string title, string build, string unit, string comfort)
    {
        Header.Text = title;
        UnitOffer.Describe(build, PageText.Gains("+1", unit, "+10", words.levelupgrade), words.build);
        LevelOffer.Describe(comfort, PageText.Gains("+%1", words.Pspeed, "+%2", words.kazanc), words.upgrade);
        SetCaptions(words);
    }
}
