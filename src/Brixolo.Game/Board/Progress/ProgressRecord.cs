namespace Brixolo.Game.Board;

/// <summary>The stored form of <see cref="UserProgress"/>: these fields are its keys, in order.</summary>
sealed class ProgressRecord
{
    public int coins;
    public int level;
    public int exp;
    public int stage_level;
    public int stage_exp;
    public int stars_thisstage;
    public int stars_journey;
    public int stars;
    public int booster_1;
    public int booster_2;
    public int booster_3;
    public int gamephase;
    public int made_step_1;
    public int made_step_2;
    public int made_step_3;
    public int challengemade_number;
    public int piggy_bank;
    public List<string> purchasedItems = [];
    public List<PurchaseProgress> purchaseInProgress = [];
    public string currentGameId = "";

    public bool IsWellFormed =>
        purchasedItems.TrueForAll(item => item is not null)
        && purchaseInProgress.TrueForAll(each => each is not null);

    public sealed class PurchaseProgress
    {
        public string item = "";
        public int value;
    }
}

static class StoredRecord
{
    /// <summary>The record under a key. Text that is not one is copied aside, since the next save replaces it.</summary>
    public static T? Read<T>(string key, Func<T, bool> isWellFormed)
        where T : class
    {
        var text = Prefs.Current.GetString(key);
        if (text.Length == 0)
            return null;
        if (RecordJson.Read<T>(text) is { } record && isWellFormed(record))
            return record;
        if (Prefs.Current.GetString(key + "_damaged") != text)
            Log.Warning($"The record \"{key}\" could not be read; it is kept as \"{key}_damaged\".");
        Prefs.Current.SetString(key + "_damaged", text);
        return null;
    }

    public static void Write(string key, object record)
    {
        Prefs.Current.SetString(key, RecordJson.Write(record));
        Prefs.Current.Save();
    }
}
