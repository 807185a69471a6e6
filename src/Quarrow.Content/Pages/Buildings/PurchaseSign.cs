using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Stations;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The button over a station that is for sale: the ride's picture and its price, green once that can be paid.</summary>
public sealed class PurchaseSign : WorldCanvas
{
    private readonly Label price = new(TextStyles.Outlined(22)) { Sprites = Sprites.Currencies, MaxLines = 1 };

    public PurchaseSign(Icon ride)
    {
        LeastZoom = 0.85f;
        Button.Face.Padding = new Insets(8, 4, 14, 9);
        Button.Face.Add(new Image(ride, 48));
        Button.Face.Add(price);
        Attach(Motions.Breathe(Add(new Widget { Button }), 0.04f));
    }

    public ThickButton Button { get; } = new(Tones.Neutral);

    public void Follow(OyuncakManager station)
    {
        Attach(new WhenShown(() => price.Text = PageText.Amount(station.Prices.SonFiyat)));
        Attach(new EachPicture(() => Button.Tone = Wallet.CanPay(station.Prices.SonFiyat) ? Tones.Buy : Tones.Neutral));
    }
}
