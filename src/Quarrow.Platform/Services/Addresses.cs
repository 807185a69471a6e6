using System.Diagnostics.CodeAnalysis;

namespace Quarrow.Platform.Services;

/// <summary>The outside pages that the game can open. They are settings, and each is empty until it is set.</summary>
public sealed record Addresses
{
    /// <summary>How many advertising partners have a privacy page: four ad networks and an attribution service.</summary>
    public const int PartnerCount = 5;

    /// <summary>The maker's privacy policy.</summary>
    public string Privacy { get; set; } = "";

    /// <summary>The analytics service's data-privacy page.</summary>
    public string DataPrivacy { get; set; } = "";

    /// <summary>The privacy pages of the advertising partners.</summary>
    public IReadOnlyList<string> PartnerPrivacy { get; set; } = [.. Enumerable.Repeat("", PartnerCount)];

    /// <summary>The game's page in a store, where it can be rated.</summary>
    public string Store { get; set; } = "";

    /// <summary>The maker's contact page.</summary>
    public string Contact { get; set; } = "";

    /// <summary>The maker's photo-sharing profile.</summary>
    public string PhotoProfile { get; set; } = "";

    /// <summary>The maker's video channel.</summary>
    public string VideoChannel { get; set; } = "";

    /// <summary>Whether an address is a whole http or https one, the only kind that is ever opened.</summary>
    public static bool IsWeb([NotNullWhen(true)] string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
