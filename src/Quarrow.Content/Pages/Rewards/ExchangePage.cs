/*
 * Builds the exchange dialog as two prize cards in a row and attaches a CashCrystalExchange that
 * is handed the labels and buttons it works with. AddTo makes the row first, since AddCard appends
 * each card to it and returns the card's live parts as an ExchangeCard. The dialog joins the scene
 * closed, and the returned PopUp is the caller's handle on it.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Rewards;

/// <summary>The crystal exchange: a bag and a chest of money, side by side.</summary>
internal static class ExchangePage
{
    public static PopUp AddTo(Node scene, KazancHesapla sampler)
    {
        Label subtitle = new(TextStyles.Body);
        Row cards = new(16) { Anchor = Anchor.Across };
        Dialog page = new(Icons.Exchange, Tones.Crystal, 760) { subtitle, cards };
        // Initialisers run top to bottom, so Small's card enters the row ahead of Large's.
        // Swapping the two lines would swap the cards on screen.
        page.Attach(new CashCrystalExchange
        {
            title = page.Title,
            subtitle = subtitle,
            Small = AddCard(cards, Icons.MoneyBag, Hue.Teal),
            Large = AddCard(cards, Icons.Treasure, Hue.Blue),
            _kazanhesaplayici = sampler,
        });
        return page.AddClosedTo(scene);
    }

    private static ExchangeCard AddCard(Row cards, Icon prize, Hue hue)
    {
        Label title = new(TextStyles.Heading) { MaxLines = 1 };
        PrizeStage stage = new(prize, hue, 210);
        PriceButton button = new(Tones.Crystal) { Anchor = Anchor.Across, Height = 62 };
        button.Face.Gap = 8;
        button.Face.Insert(1, new Image(Icons.Crystal, 32));
        button.Caption.Saying(words => words.exchange);
        cards.Add(new Column(10) { Skin = Skins.Card, Grow = 1, Padding = new Insets(12, 12, 12, 15), Items = [title, stage, button] });
        // The waiting mark joins the stage's plate, next to Worth.
        return new ExchangeCard(title, stage.Worth, stage.Plate.Add(Turning.WaitingMark(36)), button.Price, button);
    }
}
