namespace Quarrow.Platform;

/// <summary>Uniform random numbers. The same seed gives the same sequence.</summary>
/// <param name="seed">Selects the sequence.</param>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    // Scrambled, because the library's generator gives a seed and its negative the same sequence.
    private readonly Random random = new((int)((uint)seed * 2654435761u >> 1));

    /// <summary>An integer from <paramref name="min"/> up to, not including, <paramref name="limit"/>.</summary>
    public int Int(int min, int limit) => random.Next(min, limit);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Float(float min, float max) => float.Lerp(min, max, (float)random.Next(FloatSteps + 1) / FloatSteps);

    /// <summary>True with the given probability.</summary>
    public bool Chance(float probability) => random.NextSingle() < probability;

    /// <summary>One entry of a list that is not empty.</summary>
    public T Pick<T>(IReadOnlyList<T> entries) => entries[random.Next(entries.Count)];
}
