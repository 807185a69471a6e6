using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>The sets that labels take their inline pictures from.</summary>
public static class Sprites
{
    /// <summary>Money, then the crystal.</summary>
    public static IReadOnlyList<Icon> Currencies { get; } = [Icons.Money, Icons.Crystal];

    public static IReadOnlyList<Icon> Time { get; } = [Icons.Clock];
}
