/*
 * Shows the score, the records and the rank on the result screen. Prepare writes the records as
 * they stood before the game, because the stored ones have already been raised by then; Reveal
 * counts the score up and, for a record, moves the old figures on to the new. The rank text comes
 * from Ranking, and is read again whenever a new rank may have arrived.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>Counts up the score and any new record, and keeps the rank beside them current.</summary>
public sealed class ResultScores : Behaviour
{
    const float CountTime = 0.5f;

    public Node objRibon = null!;
    public Label textScore = null!;
    public Label textBestScore = null!;
    public Label textBestLevel = null!;
    public Node bestLevelObject = null!;
    public Label textMyRank = null!;

    GameOutcome outcome = null!;

    public void Prepare(GameOutcome finished)
    {
        outcome = finished;
        objRibon.SetScale(0);
        WriteBestScore(outcome.before.score);
        WriteBestLevel(outcome.before.stageLevel);
        CheckMyRank();
    }

    /// <summary>
    /// Takes 0.5 seconds without a record and 1.2 with one, since each count-up is waited out by a
    /// delay of the same length.
    /// </summary>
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
        var before = outcome.before;
        // A record may rest on stars or stage alone, so the score can be below the old best.
        // Math.Max then keeps the figure still: 5000 before and 3000 now stays at 5000 instead of
        // counting down.
        this.CountTo(before.score, Math.Max(before.score, outcome.score), CountTime, WriteBestScore);
        this.CountTo(
            before.stageLevel,
            Math.Max(before.stageLevel, outcome.stageLevel),
            CountTime,
            WriteBestLevel
        );
        await Delay(CountTime);
        // The rank is asked for after a new best score only; the answer comes back later through
        // RankLoaded.
        if (outcome.IsBestScore && Outside.Leaderboard.IsSignedIn)
            Check_MyRank_Leaderboard_High_Scores();
    }

    public void CheckMyRank() => textMyRank.Text = Ranking.Current.RankText;

    public void Check_MyRank_Leaderboard_High_Scores() =>
        Ranking.Current.Check_MyRank_Leaderboard_High_Scores(() =>
            Outside.Leaderboard.LoadPlayerRank(RankLoaded)
        );

    public void RankLoaded(long rank)
    {
        // Stored first, because CheckMyRank reads the text from Ranking and not from the argument.
        Ranking.Current.StoreRank(rank);
        CheckMyRank();
    }

    public void ScoreLoaded(long score)
    {
        Ranking.ScoreLoaded(score);
        // Shows the stored best after Ranking has dealt with the loaded score, not the loaded
        // score itself.
        WriteBestScore(GameData.BestScore);
    }

    public void ShowLeaderBoard_High_Scores()
    {
        // When signed out, this press starts the sign-in and opens no board.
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
