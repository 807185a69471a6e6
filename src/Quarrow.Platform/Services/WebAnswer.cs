using System.Text;

namespace Quarrow.Platform.Services;

/// <summary>How a web request ended.</summary>
/// <param name="Body">What the server sent.</param>
/// <param name="Error">Why it failed, or null. It never holds the address, which may carry a secret.</param>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    /// <summary>The HTTP status; 0 if no answer came.</summary>
    public int Status { get; init; }

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Body);
}
