using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The countdown that hovers over a closed zone. A click on it folds the pay area out or in.</summary>
public static class ZoneTimerPanel
{
    /// <summary>Gives a zone its timer, which stands on the anchor's position.</summary>
    public static BolgeLocker AddTo(Node anchor, Eser zone)
    {
        ProgressBar bar = new(Hue.Amber, 28) { Width = 122, Margin = new Insets(26, 0, 0, 0), Anchor = Anchor.Right };
        Button countdown = new() { Anchor = Anchor.Centre, Items = [bar, new Image(Icons.Lock, 40) { Anchor = Anchor.Left }] };

        Label price = new(TextStyles.Outlined(17)) { MaxLines = 1, MinWidth = 40 };
        TextButton tenMinutes = new(Tones.Neutral, "<sprite=0>-10") { Height = 36, MinWidth = 0 };
        (tenMinutes.Caption.Style, tenMinutes.Caption.Sprites) = (TextStyles.Small, Sprites.Time);
        tenMinutes.Face.Padding = new Insets(8, 2, 8, 7);
        IconButton close = new(Icons.Close, Tones.Refuse, 32, round: true);
        Row payArea = new(4) { new Image(Icons.Crystal, 24), price, tenMinutes, close };
        (payArea.Skin, payArea.Padding) = (Skins.Glass, new Insets(8, 4, 6, 4));

        // The pay area floats above, clear of the zone, and the countdown stays under the pointer when it folds.
        (payArea.Floats, payArea.Anchor, payArea.Margin) = (true, Anchor.Bottom, new Insets(0, 0, 0, 42));
        BolgeLocker timer = new()
        {
            _station = zone,
            Panel = anchor.Add(new WorldCanvas { countdown, payArea }),
            _timer = bar.Caption,
            Progress = bar,
            _payarea = payArea,
            _jetonOdeLang = price,
        };
        countdown.Clicked += timer.OpenPayments;
        tenMinutes.Clicked += timer.OdulVer;
        close.Clicked += timer.ClosePayments;
        return anchor.Attach(timer);
    }
}
