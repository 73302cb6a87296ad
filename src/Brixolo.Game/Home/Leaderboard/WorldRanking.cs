namespace Brixolo.Game.Home;

/// <summary>A made-up player.</summary>
public readonly record struct Rival(string Name, int Score, int Flag);

/// <summary>The simulated ranking, in which everything follows from a rank or from the player's stars.</summary>
public static class WorldRanking
{
    public const string RankKey = "Leaderboard_rankForYou";
    public const int Players = 1_000_000;
    const int StarsPerRank = 2;

    public static int RankOf(int stars) => Math.Clamp(Players - stars / StarsPerRank, 1, Players);

    public static Rival RivalAt(int rank, int playerRank)
    {
        // Those below the player have each moved down one place.
        var seed = rank > playerRank ? rank - 1 : rank;
        return new Rival(
            NameFrom("Leaderboard_Template_FirstName", "FirstName", seed)
                + " "
                + NameFrom("Leaderboard_Template_LastName", "LastName", 11 * seed),
            (Players - seed) * StarsPerRank,
            (seed % 727 * 239 + 1) % Icons.FlagCount
        );
    }

    static string NameFrom(string tableName, string column, int seed) =>
        DataTable.Named(tableName) is { Count: > 0 } table
            ? table.Text(Math.Min(seed % table.Count + 1, table.Count - 1), column)
            : "";
}
