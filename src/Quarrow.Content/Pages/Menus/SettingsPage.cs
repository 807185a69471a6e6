/*
 * Builds the settings page and ties its controls to one MenuGeneralSettings. The constructor makes
 * the side panels, then the rules that refer to them and to new switches and level buttons, and
 * only then the sections that lay those same controls out. Small helpers make the tiles, links and
 * switch rows. AddCloudSection can be called later to add one more section at the bottom.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Start;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The settings menu: four sections in two rows, with room for the cloud save below them.</summary>
public sealed class SettingsPage
{
    private readonly Dialog page = Words.Dialog(Icons.Gear, Tones.Neutral, 1080, l => l.Ayarlar);
    private readonly MenuGeneralSettings rules;

    public SettingsPage(Node scene, MainScreen screen)
    {
        (page.Body.Gap, page.Body.Padding) = (10, new Insets(18, 14, 18, 20));
        // Panels and rules need each other, so this goes in two steps: the panels exist before the
        // rules that hold them, and Fill hands them the finished rules afterwards.
        SettingsPanels panels = new(page);
        // The switches and level buttons are created here without a place on the page. The
        // sections below lay out these same objects, so what the rules change is what the player
        // sees.
        rules = new MenuGeneralSettings
        {
            Page = page.AddClosedTo(scene, 0.25f),
            _musicon = new Switch(),
            _effecton = new Switch(),
            _notifOn = new Switch(),
            LevelButtons = new Dictionary<GraphicsLevel, Button>
            {
                [GraphicsLevel.Low] = Level(Icons.QualityLow, l => l.low),
                [GraphicsLevel.Medium] = Level(Icons.QualityMedium, l => l.mid),
                [GraphicsLevel.High] = Level(Icons.QualityHigh, l => l.high),
            },
            _selectLangarea = panels.Languages,
            _privcypage = panels.Privacy,
            _infocloud = panels.Cloud,
            _akicibiroyuninfo = panels.Battery,
            Credits = panels.Credits,
        };
        panels.Fill(page.Attach(rules));
        page.Add(new CardRow
        {
            Section(l => l.MusicandSoundEffecT,
                Switched(Icons.Music, l => l.MusicSwitch, rules._musicon),
                Switched(Icons.Speaker, l => l.EffectsSwitch, rules._effecton),
                Switched(Icons.Bell, l => l.NotificationText, rules._notifOn)),
            Section(l => l.GraphicQuality, new CardRow { Items = [.. rules.LevelButtons.Values] }),
        });
        // This must follow the assignment of rules, because Language and some of the links take
        // their handlers from it.
        page.Add(new CardRow
        {
            Section(l => l.LanguageSupport, new Row(8)
            {
                Language(),
                Link(Icons.Letter, l => l.Supportext, MenuGeneralSettings.SupportOpen),
                Link(Icons.Shield, l => l.PrivacyTitle, rules.FaqOpen),
            }),
            Section(l => l.Digerleri, new Row(8)
            {
                Link(Icons.Star, l => l.Rateus, MenuGeneralSettings.Rateus),
                Link(Icons.Photo, l => l.FollowLink, MenuGeneralSettings.instagramOpen),
                Link(Icons.Heart, l => l.CreditsTitle, rules.Creditsopen),
            }),
        }).Grow = 0;
        screen.Plug(MainPage.Settings, Icons.Gear, rules.Page);
    }

    /// <summary>Adds the section of the cloud save, with its advice and the button that explains it, around a row of controls.</summary>
    /// <param name="controls">The fields and buttons.</param>
    /// <param name="remark">Goes to the right of the heading.</param>
    public void AddCloudSection(Widget controls, Widget remark)
    {
        // The handler comes from the rules made in the constructor, so the cloud section shares
        // the panel given to them as _infocloud.
        IconButton explain = new(Icons.Info, Tones.Neutral, 52, round: true) { Name = "Cloud info", OnClick = rules.infocloudOpen };
        Label advice = Words.Left(TextStyles.Note, l => l.Subtitleayarlar);
        (controls.Grow, advice.MaxLines) = (1, 1);
        // The widgets passed in are changed: the controls grow to fill the row beside the info
        // button, and the remark is made to float, so that it sits level with the heading and
        // takes no room in the column.
        Column section = Section(l => l.CloudSaveLoad, new Row(10) { controls, explain }, advice);
        (remark.Floats, remark.Anchor, remark.Margin) = (true, Anchor.TopRight, new Insets(0, 4, 14, 0));
        section.Add(remark);
        page.Add(section).Grow = 0;
    }

    /// <summary>
    /// The heading is put in front of the items, so callers pass only what goes below it.
    /// </summary>
    private static Column Section(Func<Lang, string> title, params ReadOnlySpan<Node> items) => new(6)
    {
        Skin = Skins.Well,
        Grow = 1,
        Padding = new Insets(12, 8, 12, 10),
        Items = [Words.Left(TextStyles.Heading with { Size = 20 }, title), .. items],
    };

    /// <summary>
    /// Changes the height of the toggle it is given and places that very toggle, which the rules
    /// hold as well.
    /// </summary>
    private static Row Switched(Icon icon, Func<Lang, string> text, Toggle toggle)
    {
        toggle.Height = 40;
        Label label = Words.Left(TextStyles.Body with { Size = 19 }, text, grow: 1);
        label.MaxLines = 1;
        return new Row(10) { Skin = Skins.Card, Padding = new Insets(10, 4, 8, 7), Items = [new Image(icon, 36), label, toggle] };
    }

    private static ThickButton Level(Icon picture, Func<Lang, string> text)
    {
        ThickButton button = Tile(Tones.Neutral, new Image(picture, 96), Words.Centred(TextStyles.Outlined(20), text));
        Image tick = button.Add(new Image(Icons.Tick, 36) { Floats = true, Anchor = Anchor.TopRight, Margin = new Insets(0, -10, -5, 0) });
        // The tick has no state of its own but follows the button's tint. Only an alpha of exactly
        // 1 shows it, so a level button dimmed to 0.6, or even 0.99, has none.
        button.Attach(new EachPicture(() => tick.Active = button.SkinTint.A == 1));
        return button;
    }

    private static ThickButton Link(Icon icon, Func<Lang, string> text, Action open) => Link(new Image(icon, 46), text, open);

    /// <summary>
    /// Takes a finished image, so that Language can pass a flag whose icon changes later; the
    /// overload above wraps a fixed icon.
    /// </summary>
    private static ThickButton Link(Image picture, Func<Lang, string> text, Action open)
    {
        ThickButton button = Tile(Hue.Cream, picture, Words.Centred(TextStyles.Heading with { Size = 18 }, text));
        button.Clicked += open;
        return button;
    }

    /// <summary>
    /// Turns the button's face into a column, which puts the picture above the caption, and keeps
    /// the caption to one line so that tiles in a row match.
    /// </summary>
    private static ThickButton Tile(Hue tone, Image picture, Label caption)
    {
        ThickButton button = new(tone) { Grow = 1 };
        (button.Face.Flow, button.Face.Gap, button.Face.Padding, caption.MaxLines) = (Flow.Column, 2, new Insets(8, 6, 8, 11), 1);
        button.Face.Add(picture);
        button.Face.Add(caption);
        return button;
    }

    /// <summary>
    /// An instance method, unlike the other tile helpers, because it needs the rules for its click.
    /// </summary>
    private ThickButton Language()
    {
        Image flag = new(null, 46);
        // The image starts without an icon and gets its flag from this callback, which looks up
        // the current language each time it runs.
        flag.Attach(new InLanguage(() => flag.Icon = LanguagePage.Of(GameManager.Language).Flag));
        // The caption ignores the texts it is offered and takes the name from the same
        // LanguagePage entry as the flag, so the two agree.
        return Link(flag, _ => LanguagePage.Of(GameManager.Language).Name, rules.LangOpen);
    }
}
