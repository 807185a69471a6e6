/*
 * Builds the consent dialog from top to bottom: welcome text, a switch for personalised ads, two
 * policy links, a well of partner links and the accept button. A GDPR object attached to the
 * dialog supplies the click handlers and holds the switch, the dialog and the page to go to next.
 * Build returns the dialog without adding it to a scene, so the caller does that.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Shell;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Start;

/// <summary>The consent screen. It comes before the choice of language, so it is in English.</summary>
public static class ConsentPage
{
    private const string Welcome = "<b>Welcome to Quarrow!</b>\nThis game shows no advertisements and sends no analytics.\n"
        + "Your camp is saved on this computer.";

    /// <summary>
    /// The with expression makes a copy, so the larger size applies to this page's notes and leaves
    /// the theme's own style alone.
    /// </summary>
    private static readonly TextStyle Note = TextStyles.Note with { Size = 18.5f };

    /// <param name="next">The page that accepting leads to.</param>
    public static Dialog Build(Node next)
    {
        Dialog page = StartDialog.Create(Icons.Shield, "Your privacy", 800);
        Switch consent = new();
        // This comes before the content because the links, the partner buttons and the accept
        // button all take their handlers from it. The switch is created even earlier and joins the
        // layout further down.
        GDPR rules = page.Attach(new GDPR { _adsperson = consent, _this = page, _langs = next });

        page.Add(new Label(TextStyles.Body, Welcome));
        page.Add(new Row(16)
        {
            Skin = Skins.Card,
            Padding = new Insets(16, 12, 20, 15),
            Items =
            [
                new Image(Icons.Advertising, 56),
                new Column(2)
                {
                    Grow = 1,
                    Items =
                    [
                        new Label(TextStyles.Heading, "Allow personalised ads") { TextAnchor = Anchor.Left },
                        new Label(Note, "With no ads to show, your choice is only stored.") { TextAnchor = Anchor.Left },
                    ],
                },
                consent,
            ],
        });
        // The methods are passed, not called, so an address is opened only on a click.
        page.Add(new Row(12) { Link("Privacy policy", rules.ourprivacy), Link("Data privacy", rules.OpenDataURL) });
        page.Add(Partners(rules));
        page.Add(new TextButton(Tones.Buy, "Accept") { Width = 300, Height = 66, OnClick = rules.Agree });
        return page;
    }

    private static TextButton Link(string text, Action open) => new(Tones.Neutral, text, Icons.Link) { Grow = 1, OnClick = open };

    private static Column Partners(GDPR rules)
    {
        Row links = new(8);
        // The row gets one button for each partner counted in Addresses, all with equal Grow, so a
        // larger count makes each button narrower.
        foreach (int partner in Enumerable.Range(0, Addresses.PartnerCount))
        {
            ThickButton link = links.Add(new ThickButton(Hue.Cream, 12) { Grow = 1, Height = 46 });
            // The loop variable is new on each pass, so every handler keeps its own number.
            // Numbers start at 0 for the rule and at 1 for the player: the button that reads
            // "Partner 1" passes 0.
            link.Clicked += () => rules.OpenPartnerPrivacy(partner);
            link.Face.Padding = new Insets(6, 2, 6, 7);
            link.Face.Add(new Image(Icons.Link, 20));
            link.Face.Add(new Label(TextStyles.Body with { Size = 19 }, $"Partner {partner + 1}") { MaxLines = 1 });
        }

        return new Column(8)
        {
            Skin = Skins.Well,
            Padding = 12,
            Items = [new Label(Note, "Privacy pages of the advertising partners. The game sends them nothing."), links],
        };
    }
}
