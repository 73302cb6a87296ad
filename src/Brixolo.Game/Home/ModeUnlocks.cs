/*
 * Decides which modes can be played and keeps their buttons, covers and labels in step. Pages
 * register each button and cover pair with a ModeGate through Guard, and the gate's Switch later
 * shows one of the two at every place. ModeUnlocks works out the conditions from progress and
 * passes them to its three gates. Its label fields start as null and are filled by the page
 * builders, so the pages must be built before CheckAll runs.
 */
namespace Brixolo.Game.Home;

/// <summary>A mode's play buttons, and the covers that stand in for them while it is locked.</summary>
public sealed class ModeGate(string noticeKey, string notice)
{
    readonly List<(Node Button, Node Cover)> places = [];

    /// <summary>Lays a button and its cover over each other.</summary>
    public Node Guard(Node button, Node cover)
    {
        places.Add((button, cover));
        return new Node { button, cover.Hidden() };
    }

    /// <summary>
    /// The notice appears once per noticeKey. While the mode is locked or the notice is not yet
    /// due, nothing is stored, so a later call can still give it.
    /// </summary>
    public void Switch(bool unlocked, bool noticeIsDue)
    {
        foreach (var (button, cover) in places)
            (button.Active, cover.Active) = (unlocked, !unlocked);
        if (!unlocked || !noticeIsDue || Prefs.Current.GetInt(noticeKey) == 1)
            return;
        Prefs.Current.SetInt(noticeKey, 1);
        Prefs.Current.Save();
        CommonUI.Current.SetToast(notice);
    }
}

/// <summary>Which modes are open, what their buttons say, and the one notice that each gives on opening.</summary>
public sealed class ModeUnlocks
{
    /// <summary>
    /// Names the same level as JourneyLevelsForClassic; change the two together.
    /// </summary>
    public const string ClassicHint = "Beat Journey Lv.3 to unlock";
    public const string DailyHint = "Reach Journey Lv.11 or Classic Lv.5";

    const int JourneyLevelsForClassic = 3;
    const int StageForNotices = 5;

    public Label textPlayClassic = null!;
    public Label textPlayClassic_Home = null!;
    public Label textPlayJourney = null!;
    public Label textPlayJourney_Home = null!;

    public ModeGate Journey { get; } =
        new("setToast_UnlockedJourney", "Journey unlocked!!\n Play the Journey.");
    public ModeGate Classic { get; } =
        new("setToast_UnlockedClassic", "Classic unlocked!!\n Play the Classic.");
    public ModeGate Daily { get; } =
        new("setToast_UnlockedDailyChallenge", "Unlock Daily Challenges! Play Daily Challenges.");

    public void CheckAll()
    {
        SwitchFunction_UnlockJourneyMenu(true);
        // Either route opens Classic: three Journey levels, or any Classic stage already reached.
        SwitchFunction_UnlockClassicMenu(
            JourneyProgress.Completed >= JourneyLevelsForClassic || GameData.BestStageLevel > 0
        );
        CheckUnlockDailyChallengeMenu_Home();
    }

    public void CheckUnlockDailyChallengeMenu_Home()
    {
        GameManager.Instance.CheckUnlockDailyChallengeMenu();
        Daily.Switch(
            GameManager.Instance.switch_Unlock_DailyChallenge,
            GameData.BestStageLevel >= StageForNotices
        );
    }

    void SwitchFunction_UnlockJourneyMenu(bool switchUnlock)
    {
        Journey.Switch(switchUnlock, GameData.BestStageLevel >= StageForNotices);
        textPlayJourney_Home.Text = textPlayJourney.Text = HomePlay.HasJourneyLevelLeft
            ? $"Play Journey Lv.{JourneyProgress.NextLevel}"
            : "Cleared all Journey levels.";
    }

    void SwitchFunction_UnlockClassicMenu(bool switchUnlock)
    {
        // The notice needs Journey progress, so a player with none whose best stage opened Classic
        // gets the button without the toast.
        Classic.Switch(switchUnlock, JourneyProgress.Completed > 0);
        textPlayClassic_Home.Text = textPlayClassic.Text =
            $"Play Classic Lv.{UserProgress.Current.Stage_Level}";
    }
}
