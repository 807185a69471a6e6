/*
 * Builds the rating request as a closed pop-up, with RateUs answering its two buttons and
 * RateUsOpener holding the pop-up so that it can be opened. The title, the request and the caption
 * of the rating button get no text here and are handed to RateUs. Stars draws the moving arch
 * above them.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Shell.Prompts;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Online;

/// <summary>The request for a rating, under an arch of five stars.</summary>
public static class RatingPage
{
    public static void AddTo(Node scene)
    {
        Label request = new(TextStyles.Body with { Size = 23 });
        TextButton rate = new(Tones.Buy, icon: Icons.Star) { MinWidth = 230 };
        TextButton later = Words.Button(Tones.Neutral, words => words.maybelater);
        later.MinWidth = rate.MinWidth;
        Dialog page = new(Icons.Heart, Hue.Amber, 600) { Stars(), request, new Row(14) { Anchor = Anchor.Centre, Items = [later, rate] } };
        // Leaves the two buttons as the ways out, so each answer passes through RateUs.
        page.CloseButton.Hide();
        PopUp popUp = page.AddClosedTo(scene);
        RateUs dialog = page.Attach(new RateUs { _title = page.Title, _subtitle = request, _btntext = rate.Caption, Page = popUp });
        rate.Clicked += dialog.Feedbacknow;
        later.Clicked += dialog.Close2;
        // The opener has its own node in the scene because the page itself starts closed.
        scene.Add(new Node("Rating prompt") { new RateUsOpener { _rater = popUp } });
    }

    private static Row Stars()
    {
        Row arch = new(4) { Anchor = Anchor.Centre, ItemAnchor = Anchor.Centre, Height = 132 };
        // Places run from -2 to 2, with 0 in the middle, so size and height depend on the distance
        // and the tilt on the side. The sizes come out as 72, 90, 108, 90, 72 and the angles as
        // -22, -11, 0, 11, 22.
        foreach (int place in Enumerable.Range(-2, 5))
        {
            Image star = arch.Add(new Image(Icons.Star, 108 - (Math.Abs(place) * 18)) { Angle = place * 11 });
            // The square bends the row into an arch: resting offsets are 20, -1, -8, -1, 20, where
            // less is higher. The sine adds up to 4 either way, and subtracting the place makes
            // each star lag its left neighbour, so a wave runs to the right.
            star.Attach(new EachPicture(
                () => star.Offset = new Vector2(0, (place * place * 7) - 8 + (4 * (float)Math.Sin((Engine.Time * 4) - place)))));
        }

        return arch;
    }
}
