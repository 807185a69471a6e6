using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services.Laundry;

/// <summary>The laundry's page.</summary>
public sealed class CamasirUi : WashhousePage
{
    /// <summary>The services menu around the page.</summary>
    public required HizmetlerMenu _hizmetUiAlan { get; init; }

    /// <inheritdoc/>
    protected override int Units => GameManager.CamasirSayisi;

    /// <inheritdoc/>
    protected override (double First, double Second, double Surcharge) UnitPrices => (100, 70_000, 40);

    /// <inheritdoc/>
    protected override int FirstBurst => 3;

    /// <summary>The page's own close, which takes the whole menu with it.</summary>
    public void KameraDuzelt() => _hizmetUiAlan.FoldAway();

    /// <inheritdoc/>
    protected override void AddUnit() => Engine.Save.SetInt(SaveKeys.LaundryCount, ++GameManager.CamasirSayisi);

    /// <inheritdoc/>
    protected override void SetLabels(Lang words)
    {
        SetLabels(words, words.camasirtitle, words.camasirbuild, words.camasirsubtitle, words.camasirgelistir);
        CountReading.Caption.Text += " ";
    }
}
