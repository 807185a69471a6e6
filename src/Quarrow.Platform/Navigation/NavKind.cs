namespace Quarrow.Platform.Navigation;

/// <summary>The kinds of surface that a scene offers to its agents.</summary>
public enum NavKind
{
    /// <summary>Where people go: the ground, decks and piers, and the swimming area.</summary>
    Land,

    /// <summary>Where boats and sea animals go.</summary>
    Sea,

    /// <summary>Where cars go.</summary>
    Road,
}
