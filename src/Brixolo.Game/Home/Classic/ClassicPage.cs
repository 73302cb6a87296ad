/*
 * Shows the player's Classic progress on widgets that are put into its fields from outside. `Open`
 * fills the labels at once through `CheckMyRank` and the bar after a delay through
 * `UpdateProgressBar`. From then on `Update` compares the rank on show with the current one and
 * refills the labels when they differ.
 */
namespace Brixolo.Game.Home;

/// <summary>The Classic page: the stage, the way to the next one, and the records.</summary>
public sealed class ClassicPage : Node, IEveryFrame
{
    const int ExpPerStage = 100;
    const int ExpForSecondGift = 80;
    const int StageForSecondGift = 3;

    public Label textCurrentLevel_Classic = null!;
    public Label textBestLevel_Classic = null!;
    public Label textBestScore_Classic = null!;
    public Label textBestScore_Classic_Home = null!;
    public Label textRank_Classic = null!;
    public Label textRank_Classic_Home = null!;
    public ProgressBar Fbk_HorizontalBar_Home = null!;
    public Node[] GiftBox = [];

    int? shownRank;

    static UserProgress Progress => UserProgress.Current;

    // A full bar is a stage won but not yet paid, which the board pays on resuming.
    static int KeptExp =>
        Progress.Stage_Exp < ClassicMode.ExpWrap ? Progress.Stage_Exp : Progress.Stage_Exp % ExpPerStage;

    /// <summary>
    /// Anything above 100 that `KeptExp` lets through shows as a full bar.
    /// </summary>
    static int ShownExp => Math.Clamp(KeptExp, 0, ExpPerStage);

    public void Open()
    {
        Delay(1).Then(UpdateProgressBar);
        CheckMyRank();
    }

    public void Click_Leaderboard()
    {
        if (Outside.Leaderboard.IsSignedIn)
        {
            Outside.Leaderboard.Show();
            Ranking.RememberSignIn();
        }
        else
            Ranking.Current.LogIn_GameService();
        // The rank is asked for again after either branch. The labels then show what is known now,
        // and `Update` brings in a later answer.
        Ranking.Current.Check_MyRank_Leaderboard_High_Scores();
        CheckMyRank();
    }

    public void CheckMyRank()
    {
        // Remembering the rank here is what stops `Update` from refilling the labels on every
        // frame.
        shownRank = Ranking.Current.myRank;
        textBestLevel_Classic.Text = $"Lv.{GameData.BestStageLevel}";
        textBestScore_Classic.Text = Utility.ChangeThousandsSeparator(GameData.BestScore);
        textBestScore_Classic_Home.Text = "Best " + Utility.ChangeThousandsSeparator(GameData.BestScore);
        textCurrentLevel_Classic.Text = $"Lv.{Progress.Stage_Level}";
        textRank_Classic_Home.Text = textRank_Classic.Text = Ranking.Current.RankText;
    }

    // The rank arrives a moment after it is asked for.
    public void Update()
    {
        if (shownRank != Ranking.Current.myRank)
            CheckMyRank();
    }

    protected override void Start()
    {
        SetDiceImages_Goal();
        Fbk_HorizontalBar_Home.SetText(ShownExp, ExpPerStage);
    }

    void SetDiceImages_Goal()
    {
        // The first gift alone is visible until `UpdateProgressBar` decides on the second.
        foreach (var gift in GiftBox)
            gift.Active = gift == GiftBox[0];
    }

    void UpdateProgressBar()
    {
        // This writes the wrapped value back into the progress, so opening the page changes stored
        // state as well as the bar.
        Progress.Stage_Exp = KeptExp;
        var exp = ShownExp;
        Fbk_HorizontalBar_Home.SetValue((float)exp / ExpPerStage, exp, ExpPerStage);
        Fbk_HorizontalBar_Home.SetText(exp, ExpPerStage);
        // At stage 3, 79 exp hides the second gift and 80 shows it. Below that stage the gift
        // keeps the state that `Start` gave it.
        if (Progress.Stage_Level >= StageForSecondGift)
            GiftBox[1].Active = exp >= ExpForSecondGift;
    }
}
