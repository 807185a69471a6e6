namespace Quarrow.Game.Core.State;

/// <summary>A balance kept in two halves, which saturates at a ceiling instead of overflowing.</summary>
internal sealed class SplitBalance<T>(T ceiling)
    where T : struct, INumber<T>
{
    public T First { get; private set; }

    public T Second { get; private set; }

    public T Total => First + Second;

    /// <summary>Puts a whole amount into the first half.</summary>
    public void Load(T amount) => (First, Second) = (T.Clamp(amount, T.Zero, ceiling), T.Zero);

    /// <summary>Changes the first half only.</summary>
    public void Add(T amount) => First += Bounded(amount);

    /// <summary>Changes the total and shares it out again. An odd crystal goes to the second half.</summary>
    public void Resplit(T amount)
    {
        T total = Total + Bounded(amount);
        First = total / (T.One + T.One);
        Second = total - First;
    }

    private T Bounded(T amount) => T.IsNaN(amount) ? T.Zero : T.Max(T.Min(amount, ceiling - Total), -Total);
}
