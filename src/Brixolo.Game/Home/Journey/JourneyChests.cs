namespace Brixolo.Game.Home;

/// <summary>The values are stored.</summary>
public enum ChestState
{
    Available = 0,
    Claimed = 1,
}

/// <summary>Which Journey levels carry chest 1 or 2, and what has become of each.</summary>
public static class JourneyChests
{
    static readonly string[] Prizes = ["Coin", "Booster_1", "Booster_2", "Booster_3"];
    static readonly int[] Chests = [1, 2];

    public static string Key(int level, int chest) => $"JourneyLevel_{level:00000}_Reward_{chest}";

    public static bool Exists(int level, int chest)
    {
        var table = DataTable.Named("Journey_Rewards_Level");
        return Prizes.Any(prize => table.Number(level, $"Reward_{chest}_{prize}") > 0);
    }

    /// <summary>Every gift of the level has been opened on the map, which a level without one never is.</summary>
    public static bool IsOpened(int level)
    {
        int[] gifts = [.. Chests.Where(chest => Exists(level, chest))];
        return gifts.Length > 0 && gifts.All(chest => StateOf(level, chest) == ChestState.Claimed);
    }

    /// <summary>None for a chest that was never shown.</summary>
    public static ChestState? StateOf(int level, int chest) =>
        Prefs.Current.HasKey(Key(level, chest)) ? (ChestState)Prefs.Current.GetInt(Key(level, chest)) : null;

    /// <summary>Gives a chest its key. It asks for no save, so that scrolling never writes to the disk.</summary>
    public static ChestState Reveal(int level, int chest)
    {
        if (StateOf(level, chest) is { } state)
            return state;
        Prefs.Current.SetInt(Key(level, chest), (int)ChestState.Available);
        return ChestState.Available;
    }
}
