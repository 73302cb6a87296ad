/*
 * Follows stars from the moment they are gained to the stage they fill, and checks that leaving,
 * pausing or restarting neither loses nor doubles them. Stars fly before they are counted, and
 * each is worth 100 points and one step of a bar of 100. A full bar opens a reward that must be
 * claimed before play goes on. AtStage sets the progress of a running game, so a test can start
 * just short of a win.
 */
namespace Brixolo.Tests;

public class ClassicStageTests
{
    static UserProgress Progress => UserProgress.Current;

    /// <summary>
    /// 96 + 5 + 2 = 103 fills stage 4 and leaves 3 for stage 5, and the seven stars score 700.
    /// </summary>
    [Fact]
    public void AFullStageIsRecordedOnceAndItsExtraStarsCarryOver()
    {
        using var game = AtStage(4, exp: 96);

        game.Gain(5, 2).Until(Goals.Claim);
        Assert.Equal((5, 3, 700), (Progress.Stage_Level, Progress.Stage_Exp, game.Score));
        game.Tap(Goals.Claim).Wait(2);

        Assert.Equal(1, game.Prefs.GetInt("ClearStageLevel_4"));
        Assert.Equal(
            (1, 7),
            (game.Prefs.GetInt("getstars_multiple_5"), game.Prefs.GetInt(StarRecords.AllTimeKey))
        );
        // The first event names level 1 because AtStage raises the stage only after the game has
        // started and logged it.
        Assert.Equal(
            [
                "progression Start GameMode00 Level0001",
                "progression Complete GameMode00 Level0004 700",
                "progression Start GameMode00 Level0005",
            ],
            game.Events.Where(line => line.StartsWith("progression"))
        );
        Assert.Superset(new HashSet<string> { "Lv.5", "3/100" }, game.Sight.Texts.ToHashSet());
        Assert.Equal(Outcome.Playing, new Bot(game).Play(mostMoves: 1));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A count below zero is taken as none, so the win makes it 1, and a count at int.MaxValue
    /// stays there where adding one would overflow.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(-1, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void AStageWinCountsOnFromAStoredCountAndNeverBelowTheFirst(int stored, int after)
    {
        using var game = AtStage(4, exp: 96);
        game.Prefs.SetInt("ClearStageLevel_4", stored);

        game.Gain(5, 2).Until(Goals.Claim).Tap(Goals.Claim).Wait(2);

        Assert.Equal(after, game.Prefs.GetInt("ClearStageLevel_4"));
    }

    /// <summary>
    /// The pause popup opens while the win from 99 + 1 is still pending. Closing it must leave the
    /// reward to come, with its level and coins.
    /// </summary>
    [Fact]
    public void ClosingAPopupDoesNotCostAPendingWin()
    {
        using var game = AtStage(1, exp: 99);

        game.Gain(1).Wait(1.1f).Tap("ButtonPause").Until("Resume").Tap("Resume");
        game.Until(Goals.Claim).Tap(Goals.Claim).Wait(2);

        Assert.Equal((2, 1020), (Progress.Stage_Level, Progress.Coins));
    }

    /// <summary>
    /// At stage 3 a stored 100 is a win still owed, and 999 buys one stage only, with the rest held
    /// to 99. A stage below 1 becomes 1 without a win, and its 1250 shrinks to 50.
    /// </summary>
    [Theory]
    [InlineData(3, 100, true, "Lv.4", "0/100")]
    [InlineData(3, 999, true, "Lv.4", "99/100")]
    [InlineData(0, 1250, false, "Lv.1", "50/100")]
    [InlineData(int.MinValue, int.MinValue, false, "Lv.1", "0/100")]
    public void AResumedGameGetsItsPendingWinAndMendsImpossibleNumbers(
        int stage,
        int exp,
        bool wins,
        string label,
        string bar
    )
    {
        using var game = AtStage(stage, exp).Resume().Wait(2);

        Assert.Equal(wins, game.Sight.Sees(Goals.Panel));
        if (wins)
            game.Until(Goals.Claim).Tap(Goals.Claim).Wait(1);
        Assert.Superset(new HashSet<string> { label, bar }, game.Sight.Texts.ToHashSet());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// On the way home the stars are gained after Home is tapped, with the scene already being
    /// left. SaveGame runs while they fly, so the save and the landing could each pay them; the
    /// total must still be 3.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("crash")]
    [InlineData("home")]
    public void StarsInFlightArePaidOnceHoweverTheGameIsLeft(string way)
    {
        using var game = Play.Classic();
        if (way == "home")
            game.Tap("ButtonPause").Until("Home").Wait(0.3f).Tap("Home");
        game.Gain(3).Board.SaveGame();

        using var again = way switch
        {
            "quit" => game.Resume(),
            "crash" => game.ResumeAfterCrash(),
            _ => game.Until(Data.scene_home).Wait(2).Skip(Data.scene_play),
        };

        again.Wait(2);
        Assert.Equal((3, 3, 300), (Progress.Stars, Progress.Stage_Exp, again.Score));
        Assert.Equal(3, again.Prefs.GetInt(StarRecords.AllTimeKey));
    }

    /// <summary>
    /// The restart comes before the three stars land. The wait gives them time to arrive, and
    /// neither mode's counter nor the new score may move.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.Journey)]
    public void StarsInFlightNeverReachTheNextGame(PlayMode mode)
    {
        using var game = Play.In(mode).Gain(3);

        CtrUI.instance!.exits.OnClick_Restart_DailyChallenge_AfterTutorial();
        game.Wait(3);

        Assert.Equal((0, 0, 0, 0), (Progress.Stars, Progress.Stage_Exp, Progress.Stars_Journey, game.Score));
    }

    /// <summary>
    /// The last star fills the stage with the same move that blocks the board. The reward comes
    /// first, and the loss shows only once it is claimed.
    /// </summary>
    [Fact]
    public void AWinningMoveThatLeavesNoRoomIsPaidBeforeTheGameEnds()
    {
        using var game = AtStage(1, exp: 99);

        game.PlayLastMove().Until(Goals.Claim);
        Assert.False(game.Board.gameState.IsGameOver);

        game.Tap(Goals.Claim).Until("ButtonContinue_Coins");
    }

    /// <summary>
    /// Writes to the progress of the game just started, so the values skip whatever checks a resume
    /// makes. The caller disposes the driver.
    /// </summary>
    static Driver AtStage(int stage, int exp)
    {
        var game = Play.Classic();
        (Progress.Stage_Level, Progress.Stage_Exp) = (stage, exp);
        return game;
    }
}
