/*
 * Checks level files from their text to the board: parsing and its error messages, the choice of
 * the goal, the laying out of the picture and the play itself. Small levels are written inline and
 * parsed, while the stored ones are loaded by number for a 12 by 12 board. The last test gives the
 * game a board too small for its level and follows the message home.
 */
namespace Brixolo.Tests;

public class LevelTests
{
    [Fact]
    public void EveryLevelLoadsAndHasAGoalThatThisBoardCanWin()
    {
        using var game = new Driver();

        // The comparison relies on the order of JourneyGoal: kinds from FixedBlocks onwards are
        // those this board cannot win.
        Assert.All(
            Enumerable
                .Range(1, JourneyProgress.Limit)
                .Select(number => LevelFile.Load("Levels", number, new Coords(12, 12))),
            level => Assert.True(LevelGoal.Of(level).Kind < JourneyGoal.FixedBlocks, level.name)
        );
        // One number past the limit must fail, which ties the limit to the last stored level.
        Assert.Throws<LevelException>(() =>
            LevelFile.Load("Levels", JourneyProgress.Limit + 1, new Coords(12, 12))
        );
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(40)]
    public void TheBotWins(int level) => Assert.Equal(Outcome.Won, LevelTrials.Play(level, seed: 1).Outcome);

    /// <summary>
    /// A later target replaces an earlier one only if it asks for something: 5 then 8 gives 8, but
    /// 5 then 0 keeps 5. A lone 0 falls back to Stones, and so does the name Stars, with its 4
    /// kept. RemoveFixedBlocks asks for something even without an amount.
    /// </summary>
    [Theory]
    [InlineData("goal: EmptyScoreGoal 900", JourneyGoal.Score, 900)]
    [InlineData(
        "goal: EmptyStarGoal 5\r\ngoal: FixedBlocks_w_StarGoal 8",
        JourneyGoal.StarsAmongFixedBlocks,
        8
    )]
    [InlineData("goal: EmptyStarGoal 5\ngoal: EmptyScoreGoal 0", JourneyGoal.Stars, 5)]
    [InlineData("goal: EmptyStarGoal 0", JourneyGoal.Stones, 0)]
    [InlineData("goal: EmptyStarGoal 5\ngoal: Stars 4", JourneyGoal.Stones, 4)]
    [InlineData("goal: RemoveFixedBlocks", JourneyGoal.FixedBlocks, 0)]
    public void TheLastTargetThatAsksForAnythingIsTheGoal(string goals, JourneyGoal kind, int amount)
    {
        var goal = LevelGoal.Of(LevelFile.Parse(goals + "\n. d"));

        // The letter d stands for block 3, counted from a as 0, and the picture holds one of it.
        Assert.Equal((kind, amount, 1), (goal.Kind, goal.Amount, goal.Blocks[3]));
    }

    [Fact]
    public void APictureIsLaidOutUprightAndAStoneGoalAlwaysHasStones()
    {
        using var game = Play.Classic(".");

        // The numbers in a file are one higher than on the board, so 1 becomes 0 and 4 becomes 3.
        // The 5 and the d leave their cells empty, and the result is the count of stones, here 1.
        Assert.Equal(1, LayOut("1 # 5\nd . 4"));
        Assert.Equal("0 # . . . . . . .\n. . 3 . . . . . .", game.Picture);
        game.Arrange(".");
        // A picture without stones is given 9 of them, which with its two bricks makes 11 cells.
        Assert.Equal((9, 11), (LayOut("1 2"), game.Cells.Length));

        int LayOut(string picture) =>
            LevelLayout.PreCreateItems(
                LevelFile.Parse("goal: DefaultStoneGoal\n" + picture),
                JourneyGoal.Stones,
                game.Board
            );
    }

    [Theory]
    [InlineData("", "lacks")]
    [InlineData(". 1", "lacks")]
    [InlineData("goal: DefaultStoneGoal\n. 1\n. 1 1", "Line 3")]
    [InlineData("goal: DefaultStoneGoal\n\n. ?", "Line 3")]
    [InlineData("goal: EmptyStarGoal -4\n.", "Line 1")]
    [InlineData("goal: EmptyStarGoal 99999999999\n.", "Line 1")]
    [InlineData("aim: EmptyStarGoal 4\n.", "Line 1")]
    public void AMalformedFileSaysWhatIsWrong(string text, string said) =>
        Assert.Contains(said, Assert.Throws<LevelException>(() => LevelFile.Parse(text)).Message);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelThatCannotBePlayedSaysSoAndLeadsHome(bool byButton)
    {
        // Each preset gets a 9 by 9 board, too small for the 12 by 12 level.
        var presets = Launch.Standard.Presets.Select(preset =>
            preset with
            {
                gamePrefab = () => Board1010Screen.Build(9),
            }
        );
        var options = new DriveOptions { Launch = Launch.Standard with { Presets = [.. presets] } };
        using var game = Start.In(Data.scene_play, PlayMode.Journey, options);

        Assert.Contains(
            "Journey level 1 cannot be played. It is 12 by 12 cells, and the board only 9 by 9.",
            game.Sight.Texts
        );
        (byButton ? game.Tap("Home") : game.Press(Key.Escape)).Until(Data.scene_home);

        // Leaving this way must not count as clearing the level, and the failure is told to the
        // player without being logged as an error.
        Assert.Equal(0, JourneyProgress.Completed);
        Assert.Empty(game.Errors);
    }
}
