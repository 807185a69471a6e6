namespace Quarrow.Platform.Saving;

/// <summary>The game cannot go on with this data folder.</summary>
/// <param name="message">Why, in words for the player.</param>
/// <param name="cause">The error underneath, if any.</param>
public sealed class SaveException(string message, Exception? cause = null) : Exception(message, cause);
