namespace Quarrow.Desktop.Windowing;

/// <summary>No window can be opened. The message is meant for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
