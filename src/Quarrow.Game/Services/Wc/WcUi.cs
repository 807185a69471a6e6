using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services.Wc;

/// <summary>The WC's page.</summary>
public sealed class WcUi : WashhousePage
{
    /// <inheritdoc/>
    protected override int Units => GameManager.WcSayisi;

    /// <inheritdoc/>
    protected override (double First, double Second, double Surcharge) UnitPrices => (30, 40_000, 30);

    /// <inheritdoc/>
    protected override int FirstBurst => 1;

    /// <inheritdoc/>
    protected override void AddUnit() => Engine.Save.SetInt(SaveKeys.WcCount, ++GameManager.WcSayisi);

    /// <inheritdoc/>
    protected override void SetLabels(Lang words) =>
        SetLabels(words, words.wctitle, words.wcbuild, words.wcbuildsubtitle, words.wcgelistirme);
}
