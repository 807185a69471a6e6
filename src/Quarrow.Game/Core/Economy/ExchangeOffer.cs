using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Economy;

/// <summary>One of the exchange's offers: crystals for so many times the income sample.</summary>
/// <param name="price">The crystals it costs.</param>
/// <param name="samples">How many times the income sample it pays.</param>
/// <param name="card">Its card on the page.</param>
internal sealed class ExchangeOffer(int price, double samples, ExchangeCard card)
{
    private const double LeastCash = 10;

    private double cash;

    // The player must have more crystals than the price, not just as many.
    private bool CanBeTaken => GameManager.Crystal > price && cash > LeastCash;

    public void AwaitSample() => (card.Price.Text, card.Amount.Active, card.Loading.Active) = ($"{price}", false, true);

    public void Quote()
    {
        cash = GameManager.kazanchesaplaparasi * samples;
        if (cash > LeastCash)
        {
            (card.Amount.Text, card.Amount.Active, card.Loading.Active) = (Windfall.Text(cash), true, false);
        }
    }

    public void Refresh() => card.Button.Interactable = CanBeTaken;

    public void Take()
    {
        if (CanBeTaken && Wallet.TrySpendCrystals(price))
        {
            Windfall.Pay(cash);
            SoundManager.instance.RandomizeSfx(SoundManager._cashEarned);
        }
    }
}
