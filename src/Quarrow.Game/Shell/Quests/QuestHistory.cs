using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Quests;

/// <summary>The last four completed quests, newest first, in the words they had on the page.</summary>
/// <param name="rows">The rows that show them.</param>
public sealed class QuestHistory(IReadOnlyList<(Node Row, Label Title, Label Subtitle)> rows)
{
    /// <summary>The save keys of each row's two strings.</summary>
    public static IReadOnlyList<(string Title, string Subtitle)> Keys { get; } =
        [.. Enumerable.Range(1, 4).Select(row => ($"oldquesttitle{row}", $"oldquestsubtitle{row}"))];

    /// <summary>Stores the quest just completed, and drops the oldest.</summary>
    internal void WriteOldOnes(string title, string subtitle)
    {
        foreach ((string titleKey, string subtitleKey) in Keys.Take(GameManager.Kacgorevtamamlandi))
        {
            (string, string) older = (Engine.Save.GetString(titleKey), Engine.Save.GetString(subtitleKey));
            Engine.Save.SetString(titleKey, title);
            Engine.Save.SetString(subtitleKey, subtitle);
            (title, subtitle) = older;
        }

        Show();
    }

    internal void Show()
    {
        foreach ((int index, (Node row, Label title, Label subtitle)) in rows.Index())
        {
            (title.Text, subtitle.Text) = (Engine.Save.GetString(Keys[index].Title), Engine.Save.GetString(Keys[index].Subtitle));
            row.Active = index < GameManager.Kacgorevtamamlandi && title.Text.Length > 0;
        }
    }
}
