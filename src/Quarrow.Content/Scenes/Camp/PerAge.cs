using System.Collections.Concurrent;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>Something slow that is made once for each age, by whichever thread asks first.</summary>
public sealed class PerAge<T>(Func<int, T> make)
{
    private readonly ConcurrentDictionary<int, Lazy<T>> made = [];

    public T this[int age] => made.GetOrAdd(age, key => new Lazy<T>(() => make(key))).Value;
}
