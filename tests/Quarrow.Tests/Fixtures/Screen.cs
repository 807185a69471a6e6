using Quarrow.Platform.Ui;

namespace Quarrow.Tests.Fixtures;

/// <summary>Finds things the way a player does: by what they say.</summary>
public static class Screen
{
    public static IEnumerable<Label> Labels => Engine.Stage.Root.Subtree().OfType<Label>().Where(label => label.IsShown);

    public static Label Saying(string text) => Labels.Single(label => label.Text == text);

    public static bool Says(string text) => Labels.Any(label => label.Text == text);
}
