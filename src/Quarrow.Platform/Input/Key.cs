namespace Quarrow.Platform.Input;

/// <summary>The keys that do something other than type a character.</summary>
public enum Key
{
    /// <summary>The back key, which is Escape.</summary>
    Back,

    /// <summary>Confirms a text.</summary>
    Enter,

    /// <summary>Erases before the caret.</summary>
    Backspace,

    /// <summary>Erases after the caret.</summary>
    Delete,

    /// <summary>Moves the caret back.</summary>
    Left,

    /// <summary>Moves the caret on.</summary>
    Right,

    /// <summary>Moves the caret to the start.</summary>
    Home,

    /// <summary>Moves the caret to the end.</summary>
    End,
}
