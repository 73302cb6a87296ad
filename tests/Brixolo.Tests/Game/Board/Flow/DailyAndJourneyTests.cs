/*
 * Plays Daily Challenge and Journey games to their goals and checks what is shown, stored and
 * paid. Most tests pay stars straight into the board's flow through Gain and then wait, because a
 * goal is met some time before its panel opens. The tests on persistence end that wait by leaving,
 * crashing or restarting, and then read the progress and the stored keys of the game that comes
 * back. The later tests arrange a nearly finished board, so that one drop decides between a win
 * and a full board.
 */
namespace Brixolo.Tests;

public class DailyAndJourneyTests
{
    const int Heart = 1;
    const int Cottage = 2;
    const int Smile = 3;

    /// <summary>
    /// Of the gains 1, 2 and 7 only the last two count towards the goal, once each whatever their
    /// size, so the row reads 2 of the day's number. The score takes in all ten stars.
    /// </summary>
    [Theory]
    [InlineData(14, "2/10")]
    [InlineData(16, "2/30")]
    [InlineData(31, "2/15")]
    public void TheDaySetsTheGoalAndEachGainOfTwoOrMoreCountsOnce(int day, string shown)
    {
        using var game = new Driver(new DriveOptions { Now = new DateTime(2026, 3, day) });

        game.Skip(Data.scene_play, PlayMode.DailyChallenge).Gain(1, 2, 7).Settle();

        Assert.Contains(shown, game.Sight.Texts);
        Assert.Equal(1000, game.Score);
    }

    /// <summary>
    /// One gain of 1 and ten gains of 4 make 41 stars. That meets the Daily goal of ten larger
    /// gains and the Journey goal of 40 stars alike, so both modes must store the same four
    /// tallies.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.DailyChallenge, 0)]
    [InlineData(PlayMode.DailyChallenge, 3)]
    [InlineData(PlayMode.Journey, 0)]
    [InlineData(PlayMode.Journey, 3)]
    public void AWonGamesTalliesAreRecordedOnceHoweverSoonItIsLeft(PlayMode mode, float stay)
    {
        using var game = Play.In(mode).Gain([1, .. Enumerable.Repeat(4, 10)]);

        // A stay of 0 restarts as soon as the panel is up, and 3 leaves time for a second
        // recording that would double the numbers.
        using var again = game.Until(Goals.Panel).Wait(stay).Restart();

        Assert.Equal(
            [1, 10, 41, 41],
            new[]
            {
                "getstars_multiple_1",
                "getstars_multiple_4",
                "My_High_Scores_Today_20260320",
                StarRecords.AllTimeKey,
            }.Select(key => again.Prefs.GetInt(key))
        );
    }

    [Theory]
    [InlineData(PlayMode.DailyChallenge, "home")]
    [InlineData(PlayMode.DailyChallenge, "crash")]
    [InlineData(PlayMode.Journey, "home")]
    [InlineData(PlayMode.Journey, "crash")]
    public void AWinIsKeptByItsMoveAndPaidOnceThoughThePlayerLeavesBeforeTheCelebration(
        PlayMode mode,
        string leaving
    )
    {
        using var game = Play.In(mode).Gain([.. Enumerable.Repeat(4, 10)]);
        // Read while the reward is still unpaid, so that a payment left out and a payment made
        // twice both miss this sum.
        var coins = UserProgress.Current.Coins + RewardClaim.CoinsFor(mode);

        // Both ways out come before the claim button is pressed. The restart that follows gives
        // the reward another chance to be paid wrongly.
        using var left =
            leaving == "home" ? game.Wait(1.5f).GoHome().Wait(3) : game.Wait(0.5f).ResumeAfterCrash();
        using var again = left.Wait(1).Restart();

        Assert.Equal(
            (mode == PlayMode.DailyChallenge, mode == PlayMode.Journey ? 1 : 0),
            (DailyProgress.IsWon(Time.Today), JourneyProgress.Completed)
        );
        Assert.Equal(10, Prefs.Current.GetInt("getstars_multiple_4"));
        Assert.Equal(coins, UserProgress.Current.Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLastStoneWinsAndTheEventsNameTheLevel()
    {
        // The level asks for 14 stones and this board holds two, so 12 already count as cleared.
        // Each dot lands beside a 0 that touches a stone: the first drop leaves one, 14 - 1 = 13,
        // and the second leaves none.
        using var game = Goals.Journey(Cottage, "# 0 . . . 0 #", [Shape.Dot, Shape.Dot]);

        game.Drop(slot: 0, x: 2, y: 0).Settle().Wait(2);
        Assert.Contains("13/14", game.Sight.Texts);
        Assert.False(game.Board.isLevelComplete);
        game.Drop(slot: 1, x: 4, y: 0).Until(Goals.Panel);

        Assert.Equal(
            ["progression Start GameMode02 Level0002", "progression Complete GameMode02 Level0002 212"],
            game.Events.Where(line => line.StartsWith("progression"))
        );
    }

    [Fact]
    public void PointsFromPlacingAloneCanReachAScoreGoal()
    {
        using var game = Goals.Journey(Smile, ".", [Shape.Dot]);
        // One point short of the goal on an empty board, where the dot has nothing to merge with
        // and only the points for placing it can close the gap.
        game.Board.gameState.Score = game.Board.flow.Mode.Widget!.Bar.Maximum - 1;

        game.Drop(slot: 0, x: 0, y: 0).Until(Goals.Panel);
    }

    [Fact]
    public void ABlockGoalCountsEachColourAndIsWonWhenAllAreFreed()
    {
        using var game = Goals.Journey(Heart, ".");
        var flow = game.Board.flow;
        ((JourneyMode)flow.Mode).LoadLevel(LevelFile.Parse("goal: RemoveFixedBlocks\na d d"));

        // The picture asks for one a and two d. Two of block 3 fill the d at 2/2, while block 0
        // counts for neither, so the a stays at 0/1 and a single checker shows. Block 7 below is
        // what fills the a.
        flow.CheckWin_Journey(numberItemFixed: 2, numberBlock: 3);
        flow.CheckWin_Journey(numberItemFixed: 1, numberBlock: 0);
        game.Gain(1).Wait(3);
        Assert.Superset(new HashSet<string> { "0/1", "2/2" }, game.Sight.Texts.ToHashSet());
        Assert.Single(game.Sight.Nodes, node => node.Name == "imageGoal_Block_Sub_Checker");
        Assert.False(flow.IsGoalReached);

        flow.CheckWin_Journey(numberItemFixed: 1, numberBlock: 7);
        game.Gain(1).Until(Goals.Panel);
    }

    [Theory]
    [InlineData(PlayMode.DailyChallenge, 10)]
    [InlineData(PlayMode.Tutorial, 1)]
    public void AGoalThatIsReachedAsTheBoardFillsIsAWin(PlayMode mode, int gains)
    {
        using var game = Play.In(mode).PlayLastMove().Gain([.. Enumerable.Repeat(2, gains)]);

        // The wait after the panel would let a late game over show itself.
        game.Until(Goals.Panel).Wait(2);

        Assert.False(game.Board.gameState.IsGameOver);
    }

    [Fact]
    public void ALevelStartsWithoutTheLastOnesStarsAndItsWinningMoveNeedsNoRoom()
    {
        using var game = Goals
            .Journey(Heart)
            .Gain(7)
            .Settle()
            .GoHome()
            .Skip(Data.scene_play, PlayMode.Journey);
        Assert.Contains("0/40", game.Sight.Texts);

        // The 39 stars and the one star of the last move make exactly 40, so the win and the full
        // board come from the same move.
        game.Begin().Gain(39).PlayLastMove().Until(Goals.Panel);

        Assert.False(game.Board.gameState.IsGameOver);
    }
}
