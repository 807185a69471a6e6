using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Start;

/// <summary>The first choice of language: six flags, each with its language's own name.</summary>
public static class LanguagePage
{
    /// <param name="overlay">What covers the page once a language is chosen.</param>
    public static Dialog Build(Node overlay)
    {
        Dialog page = StartDialog.Create(Icons.Globe, "Choose your language", 760);
        LanguageChooseStart rules = page.Attach(new LanguageChooseStart { _ldng = overlay });
        AddChoices(page, rules.Choose);
        return page;
    }

    /// <summary>A language's flag and its own name for itself.</summary>
    public static (Icon Flag, string Name) Of(LanguageCode language) => language switch
    {
        LanguageCode.Spanish => (Icons.FlagSpain, "Español"),
        LanguageCode.Korean => (Icons.FlagSouthKorea, "한국어"),
        LanguageCode.French => (Icons.FlagFrance, "Français"),
        LanguageCode.Turkish => (Icons.FlagTurkey, "Türkçe"),
        LanguageCode.German => (Icons.FlagGermany, "Deutsch"),
        _ => (Icons.FlagUnitedKingdom, "English"),
    };

    /// <summary>Adds a button for each language, three to a row.</summary>
    public static void AddChoices(Dialog page, Action<LanguageCode> choose)
    {
        foreach (LanguageCode[] row in Enum.GetValues<LanguageCode>().Except([LanguageCode.None]).Chunk(3))
        {
            page.Add(new Row(16) { Items = [.. row.Select(code => Choice(Of(code).Flag, Of(code).Name, () => choose(code)))] });
        }
    }

    private static ThickButton Choice(Icon flag, string name, Action choose)
    {
        ThickButton button = new(Hue.Cream, 22) { Grow = 1, Height = 184, OnClick = choose };
        (button.Face.Flow, button.Face.Gap) = (Flow.Column, 4);
        Image cloth = button.Face.Add(new Image(flag, 112));
        button.Face.Add(new Label(TextStyles.Heading with { Size = 26 }, name) { MaxLines = 1 });

        // Cream has little room to brighten, so the flag rises to the pointer instead.
        Follower hover = new();
        button.Attach(new EachPicture(() =>
        {
            float lift = hover.Toward(button.IsHovered ? 1 : 0);
            (cloth.Scale, cloth.Angle) = (1 + (0.1f * lift), -4 * lift);
        }));
        return button;
    }
}
