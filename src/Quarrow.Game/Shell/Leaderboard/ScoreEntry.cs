using System.Globalization;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Leaderboard;

/// <summary>One row of the leaderboard.</summary>
public sealed class ScoreEntry : Component
{
    /// <summary>The row's template.</summary>
    public const string Path = "Leaderboard/ScoreEntry";

    private static readonly Colour Red = new(1, 0, 0);

    /// <summary>The rank number.</summary>
    public required Label Rank { get; init; }

    /// <summary>The crown behind the first rank.</summary>
    public required Node King { get; init; }

    /// <summary>The player's name.</summary>
    public required Label ScoreText { get; init; }

    /// <summary>The player's reputation.</summary>
    public required Label Reputation { get; init; }

    /// <summary>What sets the player's own row off, besides its red letters.</summary>
    public required Node OwnMark { get; init; }

    /// <summary>Fills a new row.</summary>
    public void Fill(int rank, ScoreLine line)
    {
        (Rank.Text, ScoreText.Text, Reputation.Text) = (rank.ToString(CultureInfo.InvariantCulture), line.Name, line.Score);
        (King.Active, OwnMark.Active) = (rank == 1, line.IsOwn);
        if (line.IsOwn)
        {
            (Rank.Style, ScoreText.Style) = (Rank.Style with { Colour = Red }, ScoreText.Style with { Colour = Red });
        }
        else if (rank == 1)
        {
            Rank.Style = Rank.Style with { Colour = Colour.White, Outline = 0.1f };
        }
    }
}
