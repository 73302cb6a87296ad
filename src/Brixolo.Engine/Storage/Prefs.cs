namespace Brixolo.Engine.Storage;

/// <summary>The key-value store in memory. A key of another type reads as absent.</summary>
public sealed class Prefs(IEnumerable<KeyValuePair<string, PrefValue>>? stored = null)
{
    readonly Dictionary<string, PrefValue> values = new(stored ?? []);

    public static Prefs Current => Runtime.Current.Prefs;

    /// <summary>Grows with every change.</summary>
    public long Version { get; private set; }

    /// <summary>The newest version that the game has asked to have on disk.</summary>
    public long RequestedVersion { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key).Int ?? absent;

    public float GetFloat(string key, float absent = 0) => values.GetValueOrDefault(key).Float ?? absent;

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key).Text ?? absent;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Raises a counter, stopping at the ends of the range instead of wrapping.</summary>
    public void AddInt(string key, int amount) =>
        SetInt(key, (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Version++;
    }

    /// <summary>Only marks the store; whoever owns the file writes it between frames.</summary>
    public void Save() => RequestedVersion = Version;

    public KeyValuePair<string, PrefValue>[] Snapshot() => [.. values];

    public void Set(string key, PrefValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Version++;
    }
}
