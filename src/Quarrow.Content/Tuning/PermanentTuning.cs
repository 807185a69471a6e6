namespace Quarrow.Content.Tuning;

/// <summary>The values of one permanent upgrade.</summary>
/// <param name="FirstPrice">The crystals that its first level costs.</param>
/// <param name="Step">The percent that each level adds.</param>
/// <param name="Maximum">Its highest percent.</param>
public sealed record PermanentTuning(int FirstPrice, float Step, int Maximum)
{
    public static PermanentTuning Process { get; } = new(10, 2, 100);

    public static PermanentTuning Income { get; } = new(10, 5, 100);

    public static PermanentTuning Reputation { get; } = new(5, 5, 100);

    public static PermanentTuning Advertising { get; } = new(10, 2, 50);

    public static PermanentTuning VisitorSpeed { get; } = new(5, 5, 100);
}
