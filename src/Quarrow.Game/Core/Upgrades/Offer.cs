using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>The parts of a card that sells something for money. A price that is not finite means that it is sold out.</summary>
/// <param name="Card">The whole card.</param>
/// <param name="Title">What it sells.</param>
/// <param name="Subtitle">What that brings.</param>
/// <param name="Button">Buys it.</param>
/// <param name="Verb">The word on the button.</param>
/// <param name="Price">The price on the button.</param>
public sealed record Offer(Node Card, Label Title, Label Subtitle, Button Button, Label Verb, Label Price)
{
    /// <summary>The price that it shows.</summary>
    public double Amount { get; private set; }

    /// <summary>Writes its words.</summary>
    public void Describe(string title, string subtitle, string verb) => (Title.Text, Subtitle.Text, Verb.Text) = (title, subtitle, verb);

    /// <summary>Writes its price, in bold white if it is to be stressed. The word stays: sold out reads "Hire MAX".</summary>
    public void ShowPrice(double price, bool stressed = false)
    {
        Amount = price;
        Price.Text = !double.IsFinite(price) ? PageText.Max : stressed ? PageText.Bold(price, PageText.White) : PageText.Amount(price);
    }

    /// <summary>Enables the button if the price can be paid and nothing else forbids the purchase.</summary>
    public void EnableAt(double price, bool allowed = true) => Button.Interactable = allowed && Wallet.CanPay(price);
}
