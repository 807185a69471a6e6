using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Leaderboard;

/// <summary>What the leaderboard page shows: its words, the player's own name and reputation, and the rows.</summary>
public sealed class Scrolllist : Component
{
    private IReadOnlyList<ScoreLine> shown = [];

    /// <summary>The heading of the name entry.</summary>
    public required Label leaderboardname { get; init; }

    /// <summary>The caption of the button that confirms the name.</summary>
    public required Label namebutondone { get; init; }

    /// <summary>The warning that the name is final.</summary>
    public required Label youcantchange { get; init; }

    /// <summary>The page's title.</summary>
    public required Label leaderboardtitle { get; init; }

    /// <summary>How reputation is earned.</summary>
    public required Label reputationsubtitle { get; init; }

    /// <summary>The player's name.</summary>
    public required Label _myname { get; init; }

    /// <summary>The player's reputation.</summary>
    public required Label _myrep { get; init; }

    /// <summary>Holds the rows.</summary>
    public required Node ScrollContain { get; init; }

    /// <summary>Shown while a list is on its way.</summary>
    public required Node LoadingText { get; init; }

    /// <summary>Shows the player's name and reputation, with the click sound.</summary>
    public void Namegive()
    {
        ShowPlayer();
        SoundManager.Click();
    }

    /// <summary>Makes the rows anew, unless they show this list already.</summary>
    public void getScrollEntrys(IReadOnlyList<ScoreLine> lines)
    {
        if (lines.SequenceEqual(shown))
        {
            return;
        }

        shown = lines;
        ScrollContain.Children.ToList().ForEach(row => row.Destroy());
        for (int i = 0; i < lines.Count; i++)
        {
            ScrollContain.Add(Engine.Content.Create(ScoreEntry.Path)).Get<ScoreEntry>().Fill(i + 1, lines[i]);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        ShowPlayer();
        Lang words = Lang.Get;
        (leaderboardname.Text, namebutondone.Text, youcantchange.Text) = (words.leaderboardname, words.namebutondone, words.youcantchange);
        (leaderboardtitle.Text, reputationsubtitle.Text) = (words.leaderboardtitle, words.reputationsubtitle);
    }

    private void ShowPlayer() =>
        (_myname.Text, _myrep.Text) = (Engine.Save.GetString(SaveKeys.PlayerName), ShortScaleString.parseDouble(GameManager.Reputation));
}
