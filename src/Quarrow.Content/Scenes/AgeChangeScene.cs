/*
 * Builds the canvas shown between ages and drives it from the clock. AgeGecis receives the labels
 * and pictures it works on and raises FactorShown, which sets off the pop and burst on the seal.
 * Separately, a callback derives the bar, the boat and the card's sway from the time since Build
 * ran.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Regions;
using Quarrow.Content.Pages.Start;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Scenes;

/// <summary>The crossing to the next age: its postcard hangs over the open sea, and a boat rows along the progress bar.</summary>
public static class AgeChangeScene
{
    private const float CrossingWidth = 760;

    public static Node Build()
    {
        Postcard card = new(Ages.Next, 660);
        card.Factor.Text = AgeGecis.FactorText(Ages.Saved);
        // The sway turns this wrapper, while SpringIn works on the card inside, so the two motions
        // have separate targets.
        Widget swaying = new() { Anchor = Anchor.Centre, Margin = new Insets(0, 0, 0, 140), Items = [card] };
        ProgressBar bar = new(Hue.Gold, 24) { Width = CrossingWidth, Maximum = AgeGecis.Seconds };
        Image boat = bar.Add(new Image(SeasideArt.RowingBoat, 72) { Floats = true, Anchor = Anchor.Centre, Margin = -60 });
        Label doing = new(TextStyles.Outlined(26)) { MaxLines = 1 };
        Canvas page = new(Layers.Cover)
        {
            Items =
            [
                new Seaside(withIsland: false),
                swaying,
                new Column(14) { Anchor = Anchor.Bottom, Margin = 34, ItemAnchor = Anchor.Centre, Items = [bar, doing] },
            ],
            Behaviours = [Motions.SpringIn(card)],
        };

        Animator pop = card.Seal.Attach(Motions.Pop(card.Seal, 0.5f));
        AgeGecis rules = page.Attach(
            new AgeGecis { _loadingtext = doing, _profit = card.Profit, _kacx = card.Factor, _ageicon = card.Picture });
        rules.FactorShown += () =>
        {
            pop.Play(Motions.PopState);
            card.Seal.Add(Burst.From(new Widget { Floats = true }, [Icons.Money, Icons.Star], count: 12, seconds: 1));
        };

        // Time counts from here, so the bar starts near zero.
        double start = Engine.Time;
        page.Attach(new EachPicture(() =>
        {
            // Set before bar.Share is read below, so the boat uses this run's progress.
            float time = bar.Value = (float)(Engine.Time - start);
            // Share 0 puts the boat at -380 and share 1 at 380, while it bobs between -28 and -24.
            boat.Offset = new Vector2((bar.Share - 0.5f) * CrossingWidth, (2 * MathF.Sin(time * 4)) - 26);
            (boat.Angle, swaying.Angle) = (4 * MathF.Cos(time * 4), (1.2f * MathF.Sin(time)) - 1.5f);
        }));
        return [page];
    }
}
