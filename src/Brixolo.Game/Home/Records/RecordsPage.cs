/*
 * Shows one of three records tabs at a time and fills the star and trophy numbers from stored
 * data. RecordsScreen.Build assigns the fields and both arrays, so it must finish before a method
 * here runs. A tab click goes through Open, which switches title, highlight and panel; the second
 * and third clicks also wake their grid and send it a delayed scroll. The numbers do not refresh
 * by themselves: the home asks for them at its start and when the day changes.
 */
namespace Brixolo.Game.Home;

/// <summary>The records page and its three tabs: stars, trophies and the leaderboard.</summary>
public sealed class RecordsPage : Node
{
    /// <summary>
    /// The value indexes both arrays below and the upper-cased name becomes the title, so
    /// Collection lights entry 1 and reads COLLECTION. Reordering or renaming changes what the
    /// player sees.
    /// </summary>
    public enum Category
    {
        Record,
        Collection,
        Leaderboard,
    }

    const float OpeningDelay = 0.25f;

    public Label textTitleRecord_Category = null!;
    public readonly Node[] image_Record_Category = new Node[3];
    public readonly Node[] Panel_Record_Category = new Node[3];
    public Node Button_Leaderboard_MyRank = null!;
    public CollectionGridTravex Panel_Collection = null!;
    public LeaderboardGridTravex Panel_Leaderboard = null!;

    public Label textStars_Today = null!;
    public Label textStars_ThisWeek = null!;
    public Label textStars_ThisMonth = null!;
    public Label textStars_ThisYear = null!;
    public Label[] textStars_Multiple = [];
    public Label textnumberOfTrophies_Gold_Total = null!;
    public Label textnumberOfTrophies_Silver_Total = null!;
    public Label textnumberOfTrophies_Bronze_Total = null!;

    Category indexRecord_Category;

    public void Click_Record_Category_1() => Open(Category.Record);

    public void Click_Record_Category_2()
    {
        Open(Category.Collection);
        // Open switches only the panel around the grid, so a grid once woken stays active and
        // later clicks send it no further scroll.
        if (Panel_Collection.Active)
            return;
        Panel_Collection.Active = true;
        Flow_Go_CurrentYear_For_Collection();
    }

    public void Click_Record_Category_3()
    {
        Open(Category.Leaderboard);
        if (Panel_Leaderboard.Active)
            return;
        Panel_Leaderboard.Active = true;
        Delay(OpeningDelay)
            .Then(Panel_Leaderboard.Commands.RequestSmoothScrollToSpecified_Rank_Home_BottomMenu);
    }

    public void Flow_Go_CurrentYear_For_Collection() =>
        _Flow_DrawerCommandPanel_Collection_BottomMenu().Forget();

    /// <summary>
    /// The grid is woken from the callback, so nothing changes here until the copy calls back.
    /// </summary>
    public void LoadLeaderboardUsersData() => PlatformScores.Copy(() => Panel_Leaderboard.Active = true);

    public void ShowMyRankButton(bool pageIsCentered) =>
        Button_Leaderboard_MyRank.Active = pageIsCentered && indexRecord_Category == Category.Leaderboard;

    public void CheckMyHighStarScores()
    {
        // Read once, so that the four periods are keyed by the same date even when midnight passes
        // in between.
        var today = Time.Today;
        Show(textStars_Today, StarRecords.TodayKey(today));
        Show(textStars_ThisWeek, StarRecords.WeekKey(today));
        Show(textStars_ThisMonth, StarRecords.MonthKey(today));
        Show(textStars_ThisYear, StarRecords.YearKey(today));
        // The first label stands for 2 stars, so index 0 reads the key for 2 and index 7 the key
        // for 9.
        foreach (var (i, text) in textStars_Multiple.Index())
            Show(text, StarRecords.GainsKey(i + 2));
    }

    /// <summary>
    /// This also rewrites the stored tallies and saves them. The older home then puts its own
    /// totals in the same three labels, so its call has to come second.
    /// </summary>
    public void CheckNumberOfThropy()
    {
        var total = TrophyTally.CheckNumberOfThropy();
        textnumberOfTrophies_Gold_Total.Text = $"{total.Gold}";
        textnumberOfTrophies_Silver_Total.Text = $"{total.Silver}";
        textnumberOfTrophies_Bronze_Total.Text = $"{total.Bronze}";
    }

    static void Show(Label text, string key) => text.Text = $"{Prefs.Current.GetInt(key)}";

    void Open(Category category)
    {
        indexRecord_Category = category;
        textTitleRecord_Category.Text = category.ToString().ToUpperInvariant();
        for (var i = 0; i < Panel_Record_Category.Length; i++)
            Panel_Record_Category[i].Active = image_Record_Category[i].Active = i == (int)category;
        ShowMyRankButton(pageIsCentered: true);
    }

    /// <summary>
    /// Jumps to the current year's item after 0.25 s, then scrolls smoothly to the same item 0.25 s
    /// later. Callers do not wait for it.
    /// </summary>
    async Task _Flow_DrawerCommandPanel_Collection_BottomMenu()
    {
        await Delay(OpeningDelay);
        Panel_Collection.Commands.RequestScrollToSpecified_Collection_Home_BottomMenu(
            CollectionGridTravex.CurrentYearItem
        );
        await Delay(OpeningDelay);
        Panel_Collection.Commands.RequestSmoothScrollToSpecified_Collection_Home_BottomMenu(
            CollectionGridTravex.CurrentYearItem
        );
    }
}
