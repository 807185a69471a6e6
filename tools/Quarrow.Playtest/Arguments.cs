using System.Globalization;

namespace Quarrow.Playtest;

/// <summary>The words after the verb. A verb takes the ones it knows and then calls <see cref="ExpectNoMore"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> words = [.. words];

    /// <summary>The word after an option, or null if the option is not given.</summary>
    public string? Option(string name)
    {
        int index = words.IndexOf(name);
        if (index < 0)
        {
            return null;
        }

        string value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Whether an option without a value is given.</summary>
    public bool Flag(string name) => words.Remove(name);

    public string Required(string name) => Option(name) ?? throw new UsageException($"{name} is missing.");

    /// <summary>A whole number in a range. Without a fallback the option must be given.</summary>
    public int Number(string name, int? fallback = null, int min = int.MinValue, int max = int.MaxValue)
    {
        if ((fallback is null ? Required(name) : Option(name)) is not { } text)
        {
            return fallback.GetValueOrDefault();
        }

        return int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= min && number <= max
            ? number
            : throw new UsageException($"{name} cannot be {text}.");
    }

    /// <summary>The first word that is left. Take the options first.</summary>
    public string Positional(string name)
    {
        if (words is not [string first, ..] || first.StartsWith("--", StringComparison.Ordinal))
        {
            throw new UsageException($"{name} is missing.");
        }

        words.RemoveAt(0);
        return first;
    }

    public void ExpectNoMore()
    {
        if (words.Count > 0)
        {
            throw new UsageException($"Unknown argument {words[0]}.");
        }
    }
}
