/*
 * Turns requests such as "show the player's rank" into row indices and moves the list there.
 * Targets come from the stored rank or the journey progress at the moment of the call. They end in
 * RequestScrollTo, which jumps, or RequestSmoothScrollTo, which animates; both centre the row and
 * check it with Holds, so the list needs its count before a request can work.
 */
namespace Brixolo.Game.Home;

/// <summary>The scroll requests that screens make of a list. One for a row outside the list is ignored.</summary>
public sealed class DrawerCommandPanel(RecyclingList list) : Behaviour
{
    const float Middle = 0.5f;

    public float scrollDuration = 0.75f;

    static int Rank => Prefs.Current.GetInt(WorldRanking.RankKey, WorldRanking.Players);
    static int Cleared => Math.Max(0, JourneyProgress.Completed);
    /// <summary>
    /// Counts from the highest level down: with a maximum of 200 and 7 cleared, level 8 is at 200 -
    /// 1 - 7 = 192.
    /// </summary>
    static int NextLevelItem => JourneyProgress.LevelMax().Plus(-1L - Cleared);

    public void RequestScrollTo(int index)
    {
        if (Holds(index))
            list.JumpTo(list.OffsetOf(index, Middle));
    }

    /// <summary>
    /// onDone runs only after a scroll that started; an index outside the list drops it too.
    /// </summary>
    public void RequestSmoothScrollTo(int index, Action? onDone = null)
    {
        if (!Holds(index))
            return;
        var scroll = list.ScrollTo(list.OffsetOf(index, Middle), Math.Clamp(scrollDuration, 0.01f, 9));
        if (onDone is not null)
            scroll.Then(onDone);
    }

    public void RequestGallerySetting(float value) => list.Gallery = Math.Clamp(value, 0, 1);

    public void RequestScrollToSpecified_Level_Map_InitialShow() =>
        RequestScrollTo(Math.Max(JourneyProgress.LevelMax(absent: 200).Plus(-Cleared), 5));

    /// <summary>Five rows short of the next level, so that the smooth scroll has some way to go.</summary>
    public void RequestScrollToSpecified_Level_Map_Home_BottomMenu() =>
        RequestScrollTo(NextLevelItem.Plus(Cleared > 0 ? 5 : -5));

    public void RequestSmoothScrollToSpecified_Level_Map_Home_BottomMenu() =>
        RequestSmoothScrollTo(Math.Max(0, NextLevelItem));

    public void RequestSmoothScrollToSpecified_Level_Map_Home_Panel() =>
        RequestSmoothScrollTo(NextLevelItem.Plus(-1));

    public void RequestScrollToSpecified_Rank_InitialShow() => RequestScrollTo(Rank.Plus(-5));

    public void RequestSmoothScrollToSpecified_Rank_Home_BottomMenu() => ScrollToPlayer();

    public void RequestSmoothScrollToSpecified_Rank_Home_Panel() => ScrollToPlayer();

    /// <summary>
    /// Jumps despite its name, about a thousand rows away from the player, so that a later smooth
    /// scroll has a long run. Rank 5,000 starts at index 4,008; rank 400 has too few rows above it
    /// and starts below, at 1,408.
    /// </summary>
    public void RequestSmoothScrollToSpecified_Rank_Game_Initial() =>
        RequestScrollTo(Rank.Plus(Rank <= 1000 ? 1008 : -992));

    public void RequestSmoothScrollToSpecified_Rank_Game_Final_0() => ScrollToPlayer();

    public void RequestSmoothScrollToSpecified_Rank_Game_Final() => ScrollToPlayer();

    public void RequestScrollToSpecified_Collection_Home_BottomMenu(int indexYear) =>
        RequestScrollTo(indexYear);

    public void RequestSmoothScrollToSpecified_Collection_Home_BottomMenu(int indexYear) =>
        RequestSmoothScrollTo(indexYear);

    // The leader has no row above to aim at.
    void ScrollToPlayer() => RequestSmoothScrollTo(Math.Max(0, Rank.Plus(-2)));

    bool Holds(int index) => index >= 0 && index < list.Count;
}
