namespace Brixolo.Game.PlayUi;

/// <summary>Counts up the score and any new record, and keeps the rank beside them current.</summary>
public sealed class ResultScores : Behaviour
{
    const float CountTime = 0.5f;

    public Node objRibon = null!;
    public Label textScore = null!;
    public Label textBestScore = null!;
    public Label textBestLevel = null!;
    public Label textMyRank = null!;

    GameOutcome outcome = null!;

    public void Prepare(GameOutcome finished)
    {
        outcome = finished;
        objRibon.SetScale(0);
        WriteBestScore(outcome.bestScore);
        WriteBestLevel(outcome.bestStageLevel);
        CheckMyRank();
    }

    public async Task Reveal()
    {
        this.CountTo(
            0,
            outcome.score,
            CountTime,
            score => textScore.Text = Utility.ChangeThousandsSeparator(score)
        );
        await Delay(CountTime);
        GameManager.Instance.CheckUnlockDailyChallengeMenu();
        if (!outcome.IsRecord)
            return;

        objRibon.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
        await Delay(0.2f);
        this.CountTo(
            outcome.bestScore,
            Math.Max(outcome.bestScore, outcome.score),
            CountTime,
            WriteBestScore
        );
        this.CountTo(
            outcome.bestStageLevel,
            Math.Max(outcome.bestStageLevel, outcome.stageLevel),
            CountTime,
            WriteBestLevel
        );
        await Delay(CountTime);
        // The board raises the best score during play, so a new record arrives here as an equal one.
        if (outcome.score >= outcome.bestScore && Outside.Leaderboard.IsSignedIn)
            Check_MyRank_Leaderboard_High_Scores();
    }

    public void CheckMyRank() => textMyRank.Text = Ranking.Current.RankText;

    public void Check_MyRank_Leaderboard_High_Scores() =>
        Ranking.Current.Check_MyRank_Leaderboard_High_Scores(() =>
            Outside.Leaderboard.LoadPlayerRank(RankLoaded)
        );

    public void RankLoaded(long rank)
    {
        Ranking.Current.StoreRank(rank);
        CheckMyRank();
    }

    public void ScoreLoaded(long score)
    {
        Ranking.ScoreLoaded(score);
        WriteBestScore(GameData.BestScore);
    }

    public void ShowLeaderBoard_High_Scores()
    {
        if (!Outside.Leaderboard.IsSignedIn)
        {
            Ranking.Current.LogIn_GameService();
            return;
        }
        Outside.Leaderboard.Show();
        CheckMyRank();
        Ranking.RememberSignIn();
    }

    void WriteBestScore(int score) => textBestScore.Text = Utility.ChangeThousandsSeparator(score);

    void WriteBestLevel(int level) => textBestLevel.Text = "Lv. " + Utility.ChangeThousandsSeparator(level);
}
