using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Holds a line between two objects.</summary>
/// <param name="line">The rope that is drawn.</param>
public sealed class LineRendererTwo(Line line) : Component
{
    /// <summary>Where it begins.</summary>
    public required Node b1 { get; init; }

    /// <summary>Where it ends.</summary>
    public required Node b2 { get; init; }

    /// <summary>Runs late, so that the line never trails what it is tied to.</summary>
    protected override void AfterUpdate() => (line.From, line.To) = (b1.Position, b2.Position);
}
