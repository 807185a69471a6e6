namespace Quarrow.Game.Shell.Leaderboard;

/// <summary>One entry of the server's list.</summary>
/// <param name="Name">The player's name, as they typed it.</param>
/// <param name="Score">Their reputation, as their game shows it.</param>
/// <param name="IsOwn">Whether it is this player's.</param>
public readonly record struct ScoreLine(string Name, string Score, bool IsOwn)
{
    private const int MostLines = 100;
    private const int LongestField = 64;
    private const string OwnMark = "9999";

    /// <summary>Reads fields between ";" in threes, dropping what is left over. Null if the text is no list at all.</summary>
    public static ScoreLine[]? Parse(string answer)
    {
        string[] fields = answer.TrimEnd('\r', '\n').Split(';', (MostLines * 3) + 1);
        string[][] groups = [.. fields.Chunk(3).Where(group => group.Length == 3)];
        bool isList = groups.Length == 0
            ? fields is [""]
            : groups.SelectMany(group => group).All(field => field.Length <= LongestField && !field.Any(char.IsControl));
        return isList ? [.. groups.Select(group => new ScoreLine(group[0], group[1], group[2] == OwnMark))] : null;
    }
}
