using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Guide;

/// <summary>One thing that the assistant says.</summary>
/// <param name="Node">The panel.</param>
/// <param name="Button">Answers it.</param>
public sealed record GuidePanel(Node Node, Button Button);
