/*
 * Builds labels, buttons and dialogs whose words come from a function of the current language, not
 * a fixed string. The helpers all end in Saying, which attaches the behaviour that writes the
 * text.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Painting;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>Labels and buttons whose text is a key, so that they follow the player's language.</summary>
public static class Words
{
    public static Label Saying(this Label label, Func<Lang, string> text)
    {
        // The lambda reads Lang.Get on each run, so a language change is picked up whenever
        // InLanguage runs it again.
        label.Attach(new InLanguage(() => label.Text = text(Lang.Get)));
        return label;
    }

    public static Label Centred(TextStyle style, Func<Lang, string> text) => new Label(style).Saying(text);

    public static Label Left(TextStyle style, Func<Lang, string> text, float grow = 0) =>
        new Label(style) { TextAnchor = Anchor.Left, Grow = grow }.Saying(text);

    public static TextButton Button(Hue tone, Func<Lang, string> text, Icon? icon = null, float grow = 0)
    {
        // No words are passed here; the caption gets them from Saying.
        TextButton button = new(tone, icon: icon) { Grow = grow };
        button.Caption.Saying(text);
        return button;
    }

    public static Dialog Dialog(Icon icon, Hue hue, float width, Func<Lang, string> title)
    {
        Dialog page = new(icon, hue, width);
        page.Title.Saying(title);
        return page;
    }
}
