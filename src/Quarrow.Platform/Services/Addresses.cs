namespace Quarrow.Platform.Services;

/// <summary>The outside pages that the game can open. They are settings; the defaults are on a reserved domain.</summary>
public sealed record Addresses
{
    /// <summary>How many advertising partners have a privacy page: four ad networks and an attribution service.</summary>
    public const int PartnerCount = 5;

    /// <summary>The maker's privacy policy.</summary>
    public string Privacy { get; set; } = "https://quarrow.example/privacy";

    /// <summary>The analytics service's data-privacy page.</summary>
    public string DataPrivacy { get; set; } = "https://quarrow.example/privacy/data";

    /// <summary>The privacy pages of the advertising partners.</summary>
    public IReadOnlyList<string> PartnerPrivacy { get; set; } =
        [.. Enumerable.Range(1, PartnerCount).Select(number => $"https://quarrow.example/privacy/partner-{number}")];
}
