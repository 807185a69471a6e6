using Quarrow.Game.Core.Presentation;

namespace Quarrow.Game.Shell.Guide;

/// <summary>Keeps the bottom button bar out of the way while one of the assistant's pop-ups is open.</summary>
public sealed class GuideBottomCloser : Component
{
    /// <summary>The pop-up, on the same object.</summary>
    public required PopUp Page { get; init; }

    /// <summary>The bottom button bar.</summary>
    public required Node bottomArea { get; init; }

    /// <inheritdoc/>
    protected override void OnCreate() => Page.Closing += bottomArea.Show;

    /// <inheritdoc/>
    protected override void OnEnable() => bottomArea.Hide();
}
