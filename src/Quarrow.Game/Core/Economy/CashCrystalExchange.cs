using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

/// <summary>The page on which crystals buy money, at a rate that follows the camp's income.</summary>
public sealed class CashCrystalExchange : Component
{
    private ExchangeOffer[] offers = [];

    /// <summary>The title.</summary>
    public required Label title { get; init; }

    /// <summary>The explanation.</summary>
    public required Label subtitle { get; init; }

    /// <summary>The offer for 70 crystals.</summary>
    public required ExchangeCard Small { get; init; }

    /// <summary>The offer for 420 crystals.</summary>
    public required ExchangeCard Large { get; init; }

    /// <summary>The income sampler.</summary>
    public required KazancHesapla _kazanhesaplayici { get; init; }

    /// <summary>Exchanges 70 crystals.</summary>
    public void Cash1Call() => offers[0].Take();

    /// <summary>Exchanges 420 crystals.</summary>
    public void Cash2Call() => offers[1].Take();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        offers = [new(price: 70, samples: 300, Small), new(price: 420, samples: 2400, Large)];
        Small.Button.Clicked += Cash1Call;
        Large.Button.Clicked += Cash2Call;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Lang words = Lang.Get;
        (title.Text, subtitle.Text) = (words.Exchangetitle, words.Exchangesubtitle);
        (Small.Title.Text, Large.Title.Text) = (words.exchange1title, words.exchange2title);
        _kazanhesaplayici.SampleSoon();
        Run(Hesapla());
    }

    /// <inheritdoc/>
    protected override void Update() => Array.ForEach(offers, static offer => offer.Refresh());

    /// <summary>Works the amounts out once the fresh sample is in.</summary>
    private IEnumerable<Wait> Hesapla()
    {
        Array.ForEach(offers, static offer => offer.AwaitSample());
        yield return Wait.Seconds(1);
        Array.ForEach(offers, static offer => offer.Quote());
    }
}
