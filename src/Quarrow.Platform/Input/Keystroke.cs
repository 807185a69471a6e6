namespace Quarrow.Platform.Input;

/// <summary>One thing typed: characters, or else a key that types none.</summary>
/// <param name="Key">The key, when there are no characters.</param>
/// <param name="Text">The characters, or null.</param>
public readonly record struct Keystroke(Key Key, string? Text = null);
