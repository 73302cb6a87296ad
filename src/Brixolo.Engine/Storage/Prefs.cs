namespace Brixolo.Engine.Storage;

/// <summary>
/// The key-value store in memory. A key of another type reads as absent, but a number reads as an integer
/// wherever it is a whole one.
/// </summary>
public sealed class Prefs
{
    readonly Dictionary<string, PrefValue> values = [];

    /// <summary>What the file held under keys that the store has no type for; never written back.</summary>
    readonly Dictionary<string, string> unreadable = [];

    /// <summary>Records whose newest text is not yet made a string. A key is here or in values, never in both.</summary>
    readonly Dictionary<string, RecordText> unmade = [];

    readonly Dictionary<string, RecordText> records = [];

    public Prefs(IEnumerable<KeyValuePair<string, PrefValue>>? stored = null)
    {
        foreach (var (key, value) in stored ?? [])
            if (value.Unreadable is { } json)
                unreadable[key] = json;
            else
                values[key] = value;
    }

    public static Prefs Current => Runtime.Current.Prefs;

    /// <summary>Grows with every change.</summary>
    public long Version { get; private set; }

    /// <summary>The newest version that the game has asked to have on disk.</summary>
    public long RequestedVersion { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key) || unmade.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key).Whole ?? absent;

    public float GetFloat(string key, float absent = 0) => values.GetValueOrDefault(key).Real ?? absent;

    public string GetString(string key, string absent = "") =>
        Made(key).GetValueOrDefault(key).Text ?? absent;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Raises a counter, stopping at the ends of the range instead of wrapping.</summary>
    public void AddInt(string key, int amount) =>
        SetInt(key, (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue));

    /// <summary>The value under a key whatever its type, also one that the store could not take.</summary>
    public PrefValue? Find(string key) =>
        Made(key).TryGetValue(key, out var value) ? value
        : unreadable.TryGetValue(key, out var json) ? PrefValue.OfUnreadable(json)
        : default(PrefValue?);

    public void DeleteKey(string key)
    {
        unreadable.Remove(key);
        if (values.Remove(key) | unmade.Remove(key))
            Version++;
    }

    /// <summary>Only marks the store; whoever owns the file writes it between frames.</summary>
    public void Save() => RequestedVersion = Version;

    public KeyValuePair<string, PrefValue>[] Snapshot()
    {
        foreach (var (key, text) in unmade)
            values[key] = text.Text;
        unmade.Clear();
        return [.. values];
    }

    /// <summary>
    /// Stores a record as the text of <see cref="RecordJson.Write"/>, written into buffers kept for its key, so
    /// that saving it again and again allocates nothing until the text is read or written out.
    /// </summary>
    public void SetRecord(string key, object record)
    {
        if (!records.TryGetValue(key, out var text))
            records[key] = text = new RecordText();
        var changed = text.Write(record);
        var stored =
            unmade.GetValueOrDefault(key) == text
            || (
                values.TryGetValue(key, out var old)
                && ReferenceEquals(old.Text, text.Made)
                && old.Text is not null
            );
        if (!changed && stored)
            return;
        unreadable.Remove(key);
        values.Remove(key);
        unmade[key] = text;
        Version++;
    }

    public void Set(string key, PrefValue value)
    {
        if (value.Unreadable is not null)
            throw new ArgumentException("Only an integer, a float or a string can be stored.", nameof(value));
        unreadable.Remove(key);
        Made(key);
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Version++;
    }

    Dictionary<string, PrefValue> Made(string key)
    {
        if (unmade.Remove(key, out var text))
            values[key] = text.Text;
        return values;
    }
}
