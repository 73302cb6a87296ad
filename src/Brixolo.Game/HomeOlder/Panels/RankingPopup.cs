/*
 * Fills a fixed set of rows from ranking entries already stored in Prefs, and the last row from
 * the player's current data. Build makes the rows once and keeps them in a list;
 * ShowBeforeAnimation refills them by position, so the list's order decides which row is the
 * player's.
 */
using System.Globalization;

namespace Brixolo.Game.HomeOlder;

/// <summary>The rows of the last ranking that was loaded, and the player's own row under them.</summary>
public sealed class RankingPopup : GamePopup
{
    /// <summary>
    /// Serves as a count and as an index: Build makes 6 + 1 = 7 rows, of which 0 to 5 take stored
    /// entries and 6 is the player's.
    /// </summary>
    const int Shown = 6;

    public static readonly GamePopupTemplate Template = new("popup_ranking", Build);

    public readonly List<RankingList_Tournament> rows = [];

    RankingPopup() => backButton = Hide;

    public override void ShowBeforeAnimation()
    {
        var store = Prefs.Current;
        foreach (var (index, row) in rows.Index())
        {
            // Stored keys count from 1, so row 0 reads leaderboard_rank_1. Scores are kept as
            // text: "12,345" parses to 12345, and text that does not parse counts as 0, which the
            // row shows as a dash.
            var r = index + 1;
            if (index == Shown)
                row.SetList(
                    0,
                    GameData.Select_Icon,
                    GameData.NickName,
                    GameData.BestScore,
                    GameData.PlayerLevel,
                    UserProgress.Current.Coins,
                    0
                );
            else if (store.HasKey($"leaderboard_rank_{r}"))
                row.SetList(
                    store.GetInt($"leaderboard_rank_{r}"),
                    0,
                    store.GetString($"leaderboard_userName_{r}"),
                    int.TryParse(
                        store.GetString($"leaderboard_score_{r}"),
                        NumberStyles.AllowThousands,
                        CultureInfo.InvariantCulture,
                        out var score
                    )
                        ? score
                        : 0,
                    0,
                    0,
                    0
                );
            else
                row.Active = false;
        }
    }

    static RankingPopup Build()
    {
        var popup = new RankingPopup();
        var card = new Card("Ranking", popup.Hide, Hue.Amber)
        {
            Enumerable
                .Range(0, Shown + 1)
                .Select(_ =>
                {
                    var row = new RankingList_Tournament();
                    popup.rows.Add(row);
                    return (Node)row;
                }),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
