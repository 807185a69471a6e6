namespace Quarrow.Content.Models.Kit;

/// <summary>A repeatable run of choices for one builder, apart from the game's random sources.</summary>
public sealed class Dice(int seed)
{
    private int rolls;

    public float Range(float min, float max) => float.Lerp(min, max, (Noise.Hash(rolls++, 0, seed) + 1) / 2);

    /// <summary>A whole number from 0 to one less than a count.</summary>
    public int Below(int count) => Math.Min((int)Range(0, count), count - 1);

    public bool Chance(float share) => Range(0, 1) < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>A level offset anywhere within a radius.</summary>
    public Vector3 InDisc(float radius)
    {
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(sin, 0, cos) * radius * MathF.Sqrt(Range(0, 1));
    }
}
