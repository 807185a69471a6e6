namespace Quarrow.Content.Scenes.Camp;

/// <summary>
/// Something slow that is made for an age by whichever thread asks first. Only the age last asked for is held on to: a
/// player never goes back, and the models of five ages would fill the memory.
/// </summary>
public sealed class PerAge<T>(Func<int, T> make)
{
    private readonly Dictionary<int, WeakReference<Lazy<T>>> earlier = [];
    private (int Age, Lazy<T>? Made) latest;

    public T this[int age] => Find(age).Value;

    private Lazy<T> Find(int age)
    {
        lock (earlier)
        {
            if (latest.Made is null || latest.Age != age)
            {
                Lazy<T> made = earlier.TryGetValue(age, out WeakReference<Lazy<T>>? weak) && weak.TryGetTarget(out Lazy<T>? kept)
                    ? kept
                    : new Lazy<T>(() => make(age));
                earlier[age] = new WeakReference<Lazy<T>>(made);
                latest = (age, made);
            }

            return latest.Made;
        }
    }
}
