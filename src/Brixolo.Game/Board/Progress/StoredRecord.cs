namespace Brixolo.Game.Board;

/// <summary>A record kept as JSON text under one key of the store, such as the progress or a board's game.</summary>
static class StoredRecord
{
    /// <summary>
    /// The record under a key, in which each field that does not fit has its default; none if there is no
    /// record, or if it could not have arisen. What was damaged is copied aside, since the next save
    /// replaces it, and the player is told.
    /// </summary>
    public static T? Read<T>(string key, Func<T, bool>? canArise = null)
        where T : class
    {
        if (Prefs.Current.Find(key) is not { } stored || stored.Text == "")
            return null;
        var reading = stored.Text is { } text ? RecordJson.ReadFields<T>(text) : new(null, []);
        if (reading.Record is { } record && canArise?.Invoke(record) == false)
            reading = new(null, []);
        if (!reading.IsWhole)
            SetAside(key, stored, reading.BadFields);
        return reading.Record;
    }

    public static void Write(string key, object record)
    {
        Prefs.Current.SetRecord(key, record);
        Prefs.Current.Save();
    }

    // Whatever its type, so that nothing of it is lost; the same text set aside before was told of then.
    static void SetAside(string key, PrefValue stored, IReadOnlyList<string> badFields)
    {
        var aside = key + "_damaged";
        var old = stored.Unreadable is { } json ? json : stored;
        if (Prefs.Current.Find(aside) == old)
            return;
        Prefs.Current.Set(aside, old);
        Prefs.Current.Save();
        var lost = badFields.Count > 0 ? $"{string.Join(", ", badFields)} start afresh" : "it starts afresh";
        Log.Warning($"The record \"{key}\" was damaged: {lost}. It is kept as \"{aside}\".");
        if (Runtime.Shared<Told>() is { IsDone: false } told)
        {
            told.IsDone = true;
            SaveNotices.Tell(SaveNotice.PartReset);
        }
    }

    /// <summary>One note in a run says it for every record.</summary>
    sealed class Told
    {
        public bool IsDone;
    }
}
