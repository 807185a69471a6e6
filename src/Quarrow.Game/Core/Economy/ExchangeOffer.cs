using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

/// <summary>One of the exchange's offers: crystals for so many times the income sample.</summary>
/// <param name="price">The crystals it costs.</param>
/// <param name="samples">How many times the income sample it pays.</param>
/// <param name="card">Its card on the page.</param>
internal sealed class ExchangeOffer(int price, double samples, ExchangeCard card)
{
    private const double LeastCash = 10;

    private double cash;

    private Button Button => card.Button;

    // The player must have more crystals than the price, not just as many.
    private bool CanBeTaken => GameManager.Crystal > price && cash > LeastCash;

    public void Bind()
    {
        card.Price.Text = $"{price}";
        Button.Clicked += Take;
    }

    public void AwaitSample() => (card.Amount.Active, card.Loading.Active) = (false, true);

    public void Quote()
    {
        cash = GameManager.kazanchesaplaparasi * samples;
        if (cash > LeastCash)
        {
            (card.Amount.Text, card.Amount.Active, card.Loading.Active) = (Windfall.Text(cash), true, false);
        }
    }

    public void Refresh() => Button.Interactable = CanBeTaken;

    private void Take()
    {
        if (CanBeTaken && Wallet.TrySpendCrystals(price))
        {
            Windfall.Pay(cash);
            SoundManager.instance.RandomizeSfx(SoundManager._cashEarned);
        }
    }
}
