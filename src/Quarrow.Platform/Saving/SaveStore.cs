using System.Globalization;

namespace Quarrow.Platform.Saving;

/// <summary>
/// Typed values under text keys. They live in memory, and what one frame changes reaches the disk together.
/// An absent key reads as its default. A value that cannot be read gives way to the backup's, or else to the default.
/// </summary>
public sealed partial class SaveStore
{
    private readonly Dictionary<string, object> values = [];
    private Dictionary<string, object?> backup = [];

    private delegate bool Parser<T>(object? stored, out T value);

    /// <summary>What absent keys read as; one that is not here either reads as the caller's fallback.</summary>
    public IReadOnlyDictionary<string, object> Defaults { get; set; } = new Dictionary<string, object>();

    /// <summary>The keys that hold a value.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Whether a key holds a value.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Reads an int.</summary>
    public int GetInt(string key, int fallback = 0) => Get(key, fallback, AsIs);

    /// <summary>Reads a float.</summary>
    public float GetFloat(string key, float fallback = 0) => Get(key, fallback, AsIs);

    /// <summary>Reads a bool.</summary>
    public bool GetBool(string key, bool fallback = false) => Get(key, fallback, AsIs);

    /// <summary>Reads a string.</summary>
    public string GetString(string key, string fallback = "") => Get(key, fallback, AsIs);

    /// <summary>Reads a finite double from its text.</summary>
    public double GetDouble(string key, double fallback = 0) => Get(key, fallback, AsDouble);

    /// <summary>Reads a point in time from its text.</summary>
    public DateTimeOffset GetTime(string key, DateTimeOffset fallback) => Get(key, fallback, AsTime);

    /// <summary>Stores an int.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float, or the nearest finite one.</summary>
    public void SetFloat(string key, float value) => Set(key, Finite(value));

    /// <summary>Stores a bool.</summary>
    public void SetBool(string key, bool value) => Set(key, value);

    /// <summary>Stores a string.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores a double, or the nearest finite one, as text that reads back the same on any device.</summary>
    public void SetDouble(string key, double value) => Set(key, Finite(value).ToString("R", CultureInfo.InvariantCulture));

    /// <summary>Stores a point in time, with its offset, as text that reads back the same on any device.</summary>
    public void SetTime(string key, DateTimeOffset value) => Set(key, value.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>Stores each of these ints, floats, bools and strings whose key is absent.</summary>
    public void FillIn(IReadOnlyDictionary<string, object> entries)
    {
        foreach ((string key, object value) in entries)
        {
            hasChanges |= values.TryAdd(key, value);
        }
    }

    /// <summary>Moves a stored int or float to the nearest one within a range. Any other value, or none, is left alone.</summary>
    public void Clamp(string key, int least, int most)
    {
        switch (values.GetValueOrDefault(key))
        {
            case int number: Set(key, Math.Clamp(number, least, most)); break;
            case float number: Set(key, Math.Clamp(number, least, most)); break;
        }
    }

    /// <summary>Deletes every value.</summary>
    public void Clear() => KeepOnly([]);

    /// <summary>Starts a new game with only these keys' values. The old game's backup goes too, so the two can never mix.</summary>
    public void KeepOnly(IEnumerable<string> keys)
    {
        foreach (string key in values.Keys.Except(keys).ToArray())
        {
            values.Remove(key);
        }

        (backup, hasChanges) = ([], true);
        games++;
    }

    /// <summary>The whole save as the bytes of its file.</summary>
    public byte[] Export() => SaveFormat.Write(ValuesOfFile);

    /// <summary>Replaces every value by those of a file, if that is a whole save of a version this game can read.</summary>
    public bool TryImport(byte[] file)
    {
        try
        {
            if (SaveFormat.Read(file) is not { } entries || entries.ContainsValue(null))
            {
                return false;
            }

            Clear();
            Load(entries, []);
            return true;
        }
        catch (SaveException)
        {
            return false;
        }
    }

    internal void Load(Dictionary<string, object?> entries, Dictionary<string, object?> backupEntries)
    {
        backup = backupEntries;
        foreach ((string key, object? value) in entries)
        {
            if (value is null)
            {
                ReportUnreadable(key);
            }

            if ((value ?? backup.GetValueOrDefault(key)) is { } readable)
            {
                values[key] = readable;
            }
        }
    }

    private static T Finite<T>(T value)
        where T : INumber<T>, IMinMaxValue<T> => T.IsNaN(value) ? T.Zero : T.Clamp(value, T.MinValue, T.MaxValue);

    private static bool AsIs<T>(object? stored, out T value)
    {
        value = stored is T typed ? typed : default!;
        return stored is T;
    }

    private static bool AsDouble(object? stored, out double value) =>
        double.TryParse(stored as string, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    // Only the year-first form: in "01/02/2026" nobody can tell the day from the month.
    private static bool AsTime(object? stored, out DateTimeOffset value) => DateTimeOffset.TryParseExact(
        stored as string, "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", CultureInfo.InvariantCulture, DateTimeStyles.None, out value);

    private T Get<T>(string key, T fallback, Parser<T> parse)
    {
        if (values.TryGetValue(key, out object? stored))
        {
            if (parse(stored, out T value))
            {
                return value;
            }

            ReportUnreadable(key);
            if (backup.GetValueOrDefault(key) is { } earlier && parse(earlier, out value))
            {
                values[key] = earlier;
                return value;
            }

            values.Remove(key);
        }

        return parse(Defaults.GetValueOrDefault(key), out T byDefault) ? byDefault : fallback;
    }

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
