namespace Brixolo.Game.HomeOlder;

/// <summary>
/// What the older home's main page shows of the player: the stage dice, the stage bar and the player card,
/// and which modes stand open. Classic always does; Journey after the fourth stage.
/// </summary>
public sealed class OlderMainPage : Node
{
    public const int JourneyAfterStage = 4;
    const string DailyWonKey = "numberOfDaysCompleted_Total";

    // Each mode says once that it opened, and only to a player who has not played it yet.
    readonly ModeGate journeyNotice = new("setToast_UnlockedJourney", "Journey unlocked!! Play the Journey.");
    readonly ModeGate dailyNotice = new(
        "setToast_UnlockedDailyChallenge",
        "Unlock Daily Challenges! Play Daily Challenges."
    );

    public readonly Row GoalDice = new(10);
    public readonly Row CurrentDice = new(10);
    public Label textStage = null!;
    public ProgressBar Fbk_HorizontalBar_Home = null!;
    public Picture avatar = null!;
    public Label textName = null!;
    public Label textLevel = null!;
    public Node SubPanel_UnlockJourney_NoticeWindow = null!;
    public Node Button_Play_Journey = null!;
    public Node SubPanel_Unlock_NoticeWindow = null!;
    public Node Button_Play_DailyChallenge = null!;
    public Node SubPanel_Unlock_DailyChallenge = null!;
    public Node Button_Play_DailyChallenge_Page = null!;

    public static bool JourneyOpen => GameData.BestStageLevel > JourneyAfterStage;

    public void Refresh(bool dailyOpen)
    {
        var progress = UserProgress.Current;
        var stage = progress.Stage_Level;
        textStage.Text = $"STAGE {stage}";
        Show(GoalDice, StageDice.Goal(stage));
        Show(CurrentDice, StageDice.Current(stage - 1));
        var (have, needed) = StageBar.Of(stage, progress.Stage_Exp);
        Fbk_HorizontalBar_Home.SetCount(have, needed);
        avatar.Art = new AvatarArt(GameData.Select_Icon);
        textName.Text = GameData.NickName.Length == 0 ? NickNames.Guest : GameData.NickName;
        textLevel.Text = $"Lv.{GameData.PlayerLevel}";
        Button_Play_Journey.Active = JourneyOpen;
        SubPanel_UnlockJourney_NoticeWindow.Active = !JourneyOpen;
        Button_Play_DailyChallenge.Active = dailyOpen;
        SubPanel_Unlock_NoticeWindow.Active = !dailyOpen;
        Button_Play_DailyChallenge_Page.Active = dailyOpen;
        SubPanel_Unlock_DailyChallenge.Active = !dailyOpen;
        // When both open at once, the Journey's notice is the one left on screen.
        dailyNotice.Switch(dailyOpen, Prefs.Current.GetInt(DailyWonKey) == 0);
        journeyNotice.Switch(JourneyOpen, JourneyProgress.Completed == 0);
    }

    static void Show(Row dice, int[] faces)
    {
        dice.DestroyChildren();
        foreach (var face in faces)
            dice.Add(Die(face));
    }

    static Node Die(int face)
    {
        var die = new Picture(new DiceArt(face)).Sized(84);
        if (face == StageDice.Faces - 1)
            die.Add(new Picture(Icons.Star, 56).At(0, 4));
        return die;
    }
}
