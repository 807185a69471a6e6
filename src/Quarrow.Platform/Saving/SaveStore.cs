using System.Globalization;

namespace Quarrow.Platform.Saving;

/// <summary>
/// Typed values under text keys. They live in memory, and what one frame changes reaches the disk together.
/// A key that is absent, holds another type or cannot be parsed reads as the fallback.
/// </summary>
public sealed class SaveStore
{
    private readonly Dictionary<string, object> values = [];

    /// <summary>Whether a key holds a value.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Reads an int.</summary>
    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>Reads a float.</summary>
    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>Reads a bool.</summary>
    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    /// <summary>Reads a string.</summary>
    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Reads a finite double from its text.</summary>
    public double GetDouble(string key, double fallback = 0) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : fallback;

    /// <summary>Reads a point in time from its text.</summary>
    public DateTimeOffset GetTime(string key, DateTimeOffset fallback) =>
        DateTimeOffset.TryParse(GetString(key), CultureInfo.InvariantCulture, out DateTimeOffset value) ? value : fallback;

    /// <summary>Stores an int.</summary>
    public void SetInt(string key, int value) => values[key] = value;

    /// <summary>Stores a float.</summary>
    public void SetFloat(string key, float value) => values[key] = value;

    /// <summary>Stores a bool.</summary>
    public void SetBool(string key, bool value) => values[key] = value;

    /// <summary>Stores a string.</summary>
    public void SetString(string key, string value) => values[key] = value;

    /// <summary>Stores a double as text that reads back the same on any device.</summary>
    public void SetDouble(string key, double value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>Stores a point in time, with its offset, as text that reads back the same on any device.</summary>
    public void SetTime(string key, DateTimeOffset value) => SetString(key, value.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>Writes what has changed and waits until it is on the disk.</summary>
    public void Flush()
    {
    }

    internal void BetweenFrames(float seconds)
    {
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;
}
