namespace Quarrow.Game.Localisation;

/// <summary>The languages, by the numbers under which they are saved.</summary>
public enum LanguageCode
{
    /// <summary>None has been chosen yet.</summary>
    None,

    /// <summary>English.</summary>
    English,

    /// <summary>Spanish.</summary>
    Spanish,

    /// <summary>Korean.</summary>
    Korean,

    /// <summary>French.</summary>
    French,

    /// <summary>Turkish.</summary>
    Turkish,

    /// <summary>German.</summary>
    German,
}
