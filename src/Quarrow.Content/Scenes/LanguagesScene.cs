using Quarrow.Content.Pages.Start;
using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Scenes;

/// <summary>The consent screen and, after it, the first choice of language.</summary>
public static class LanguagesScene
{
    public static Node Build()
    {
        TitleCard overlay = new() { Active = false };
        Dialog languages = LanguagePage.Build(overlay);
        languages.Hide();
        return [new Canvas { new Seaside() }, ConsentPage.Build(next: languages), languages, overlay];
    }
}
