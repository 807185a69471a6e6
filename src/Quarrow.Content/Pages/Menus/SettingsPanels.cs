/*
 * Builds the five dialogs that the settings menu can open over itself. The property initialisers
 * create each panel closed and put it among the menu's children, so the panels exist, still
 * without content, as soon as the object does. Fill then adds the texts and buttons and connects
 * the clicks to the given rules. Call Fill once: a second run would add the content and the
 * handlers again.
 */
using Quarrow.Content.Pages.Start;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The panels that open on top of the settings menu.</summary>
internal sealed class SettingsPanels(Dialog menu)
{
    public Dialog Languages { get; } = Panel(menu, Icons.Globe, Hue.Teal, 760, l => l.LanguageTitle);

    public Dialog Privacy { get; } = Panel(menu, Icons.Shield, Hue.Teal, 660, l => l.PrivacyTitle);

    public Dialog Cloud { get; } = Panel(menu, Icons.CloudSave, Hue.Teal, 760, l => l.infoCloudtitle);

    /// <summary>
    /// The texts and handlers of this panel go by infografik, just as the privacy panel's close
    /// button runs closefaq; search for those names when changing either.
    /// </summary>
    public Dialog Battery { get; } = Panel(menu, Icons.Warning, Hue.Orange, 660, l => l.infografiktitle);

    public Dialog Credits { get; } = Panel(menu, Icons.Heart, Hue.Teal, 620, l => l.CreditsTitle);

    public void Fill(MenuGeneralSettings rules)
    {
        Languages.CloseButton.Clicked += rules.LangOpen;
        LanguagePage.AddChoices(Languages, rules.ChooseLanguage);

        Privacy.CloseButton.Clicked += rules.closefaq;
        Privacy.Add(Words.Centred(TextStyles.Body, l => l.PrivacyText));
        AddButton(Privacy, Words.Button(Tones.Neutral, l => l.PrivacyPolicy, Icons.Link), MenuGeneralSettings.PolicyOpen);

        Cloud.CloseButton.Clicked += rules.infocloudClose;
        Cloud.Add(Words.Centred(TextStyles.Body, l => l.infoCloudSubtitle));
        Cloud.Add(Step(Icons.CloudSave, l => l.infoCloudSavetitle, l => l.infoCloudSaveSubtitle));
        Cloud.Add(Step(Icons.CloudLoad, l => l.infoCloudLoadtitle, l => l.infoCloudLoadSubtitle));

        Battery.CloseButton.Clicked += rules.closeinfografik;
        Label warning = Words.Left(TextStyles.Body with { Size = 18 }, l => l.infografiksubtitle, grow: 1);
        Battery.Add(new Row(16) { new Image(Icons.Battery, 110), warning });
        // This button and the close button run the same handler, so both ways out behave alike.
        AddButton(Battery, Words.Button(Tones.Buy, l => l.done), rules.closeinfografik);

        Credits.CloseButton.Clicked += rules.CreditsClose;
        Credits.Add(new Image(Icons.Logo, 120) { Anchor = Anchor.Centre });
        Credits.Add(Words.Centred(TextStyles.Body, l => l.CreditsText));
        // A finished string, not a function of the language: it is put together when Fill runs and
        // reads the same in each language.
        Credits.Add(new Label(TextStyles.Note, $"Quarrow v{Engine.Device.Version}"));
    }

    /// <summary>
    /// Static because property initialisers cannot use the instance, so the menu comes in as an
    /// argument.
    /// </summary>
    private static Dialog Panel(Dialog menu, Icon icon, Hue hue, float width, Func<Lang, string> title)
    {
        Dialog panel = Words.Dialog(icon, hue, width, title);
        (panel.Layer, panel.Active) = (Layers.Prompt, false);
        // Goes in after the children the menu has by then, so the order of the properties is the
        // order of the panels: with 3 children already there, Languages goes in at 3 and Credits
        // at 7.
        return menu.Insert(menu.Children.Count, panel);
    }

    private static void AddButton(Dialog panel, TextButton button, Action click)
    {
        (button.Anchor, button.MinWidth) = (Anchor.Centre, 240);
        // Add hands the button back, which lets the click be connected in the same statement.
        panel.Add(button).Clicked += click;
    }

    private static Row Step(Icon icon, Func<Lang, string> title, Func<Lang, string> text) => new(16)
    {
        Skin = Skins.Card,
        Padding = new Insets(14, 12, 18, 15),
        Items =
        [
            new Image(icon, 76),
            new Column(4)
            {
                Grow = 1,
                Items = [Words.Left(TextStyles.Heading, title), Words.Left(TextStyles.Note with { Size = 19 }, text)],
            },
        ],
    };
}
