using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Scenes;

/// <summary>The consent screen and, after it, the first choice of language.</summary>
public static class LanguagesScene
{
    public static Node Build()
    {
        Widget overlay = new() { Active = false };
        Widget languages = new() { new LanguageChooseStart { _ldng = overlay } };
        languages.Hide();
        Widget consent = new();
        consent.Attach(new GDPR { _adsperson = consent.Add(new Toggle()), _this = consent, _langs = languages });
        return new Node { consent, languages, overlay };
    }
}
