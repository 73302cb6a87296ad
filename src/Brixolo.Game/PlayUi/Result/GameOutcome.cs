namespace Brixolo.Game.PlayUi;

/// <summary>A finished game, beside the records as they stood when it began.</summary>
public sealed record GameOutcome(PlayMode gameMode, int score, int stars, int stageLevel, Bests before)
{
    /// <summary>An endless game has only its score to beat.</summary>
    public bool IsRecord => keepsStars ? before.AreBeatenBy(score, stars, stageLevel) : IsBestScore;
    public bool IsBestScore => score > before.score;
    public bool keepsStars { get; init; } = true;

    public static GameOutcome OfLastGame() =>
        new(
            GameManager.Instance.game_mode,
            PlayManager.Instance.score,
            PlayManager.Instance.stars,
            UserProgress.Current.Stage_Level,
            UserProgress.Current.CurrentGameState?.BestsAtStart ?? Bests.Stored()
        )
        {
            keepsStars = PlayManager.Instance.keepsStars,
        };

    /// <summary>
    /// Ends a lost Classic game whose result was never seen to its end. Its stage would otherwise be offered
    /// as the one to play, and a later game with fewer stars hailed as a record.
    /// </summary>
    public static void CloseLostGame()
    {
        var progress = UserProgress.Current;
        var classic = GameSession.Setup.Launch.PresetFor(PlayMode.Classic);
        if (progress.GetGameState<GameState>(classic.name) is not { IsGameOver: true } lost)
            return;
        GameData.BestStars = Math.Max(GameData.BestStars, lost.Stars);
        (progress.Stage_Level, progress.Stage_Exp) = (0, 0);
    }

    /// <summary>Counts the game in the statistics and records at once, since the player may not stay for the reveal.</summary>
    public void Store()
    {
        var visit = PlayManager.Instance;
        visit.countPlay++;
        if (stars > 0)
        {
            visit.countAllStars = visit.countAllStars.Plus(stars);
            Prefs.Current.AddInt("total_stars", stars);
        }
        GameData.SaveData();
        GameData.Score = score;
        GameData.Stars = stars;
        UserProgress.Current.GamePhase = 0;
        GameData.BestScore = Math.Max(GameData.BestScore, score);
        GameData.BestStageLevel = Math.Max(GameData.BestStageLevel, stageLevel);
        GameData.BestStars = Math.Max(GameData.BestStars, stars);
        Prefs.Current.Save();
    }

    public void Report()
    {
        var manager = GameManager.Instance;
        manager.playtime_end = (int)Time.Elapsed;
        manager.playtime += manager.playtime_end - manager.playtime_begin;

        var played = GameData.CountPlay;
        PlayStats.Record_PlayStats_level_play(played, stageLevel);
        AppStats.LogEvent_AppStats_Event_level_play(played);
        if (played == 0)
            AppStats.LogEvent_AppStats_Event_level_play_1st(stageLevel);
        else if (played == 1)
            AppStats.LogEvent_AppStats_Event_level_play_2nd(stageLevel);
    }
}
