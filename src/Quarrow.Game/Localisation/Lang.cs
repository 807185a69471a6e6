using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation.Packs;

namespace Quarrow.Game.Localisation;

/// <summary>A language pack: one text for each key. Read a text through <see cref="Get"/> at the moment it is shown.</summary>
public abstract partial class Lang
{
    // In the order of the language codes. Packs hold no state, so one of each serves everybody.
    private static readonly Lang[] All = [new LangEN(), new LangSP(), new LangKR(), new LangFR(), new LangTR(), new LangGR()];

    /// <summary>The pack made current last; null until there has been a language.</summary>
    public static Lang? currentLang { get; private set; }

    /// <summary>The pack of the player's language. Without a valid code it is the last pack used, or else English.</summary>
    public static Lang Get => (currentLang = PackOf(GameManager.Language) ?? currentLang) ?? All[0];

    /// <summary>Makes a language the player's, and saves the choice.</summary>
    public static void Choose(LanguageCode code)
    {
        currentLang = PackOf(code) ?? throw new ArgumentOutOfRangeException(nameof(code), code, "There is no such language.");
        GameManager.Language = code;
        Engine.Save.SetInt(SaveKeys.Language, (int)code);
    }

    /// <summary>Forgets the current pack, as at the start of the process.</summary>
    public static void Reset() => currentLang = null;

    private static Lang? PackOf(LanguageCode code) => code > LanguageCode.None && (int)code <= All.Length ? All[(int)code - 1] : null;
}
