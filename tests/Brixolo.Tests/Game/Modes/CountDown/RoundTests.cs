/*
 * Plays a CountDownRound to its end, or for a set number of landings, through Drop and checks the
 * state it is left in. The lane comes from TutorialScript, from the falling number, from a
 * constant, or from the lane the stack is already in. Each test keeps a Driver open for its whole
 * length, though it plays on the round directly.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>Whole games as a player plays them, a tapped lane at a time.</summary>
public class RoundTests
{
    [Fact]
    public void A_new_player_who_follows_the_guide_wins_the_tutorial_in_three_drops()
    {
        using var game = new Driver();
        var round = CountDownRound.Tutorial();

        foreach (var step in new[] { 1, 2, 3 })
            round.Drop(TutorialScript.GuidedLane(step)!.Value);

        Assert.True(round.IsWon);
        Assert.Equal(2, round.Stars);
        Assert.Equal(". . . . .", LanesPicture.Draw(round.Board).Split('\n')[^1]);
    }

    [Fact]
    public void Freeing_every_fixed_brick_wins_a_fixed_brick_level_and_pays_for_each()
    {
        using var game = new Driver();
        var level = CountDownLevelFile.Parse(1, "goal: RemoveFixedBlocks\n. . . . .\nb b . b b");
        var round = CountDownRound.Journey(level);
        var score = 0;

        while (!round.IsWon && !round.IsOver)
        {
            // A 1 goes to the gap in lane 2. Other numbers go to the edges in turn: lane 4 after
            // an even count of landings, lane 0 after an odd one.
            var lane = round.Falling.Numbers[0] == 1 ? 2 : 4 - round.Landings % 2 * 4;
            score += round.Drop(lane).Freed.Count() * Settlement.PointsPerFreedBrick;
        }

        Assert.True(round.IsWon);
        Assert.Equal(4, round.Freed[1]);
        Assert.Equal(400, score);
    }

    [Fact]
    public void A_rising_level_lifts_its_board_every_few_landings_and_deals_single_bricks()
    {
        using var game = new Driver();
        var level = CountDownLevelFile.Parse(
            2,
            "goal: RemoveFixedBlocks_w_Scrollingboard\nmoves: 3\n.\n.\n.\n.\n.\n.\n.\nc\nd"
        );
        var round = CountDownRound.Journey(level);

        // With a rise after three landings, six landings give two.
        for (var landing = 0; landing < 6 && !round.IsOver; landing++)
        {
            Assert.Single(round.Preview);
            round.Drop(4);
        }

        Assert.Equal(2, round.Rises);
    }

    [Fact]
    public void A_game_ends_when_a_lane_reaches_the_game_over_row()
    {
        using var game = new Driver();
        var round = CountDownRound.Classic();

        // The cap of 200 landings stops a game that would not end, and the IsOver check then
        // fails.
        while (!round.IsOver && round.Landings < 200)
            round.Drop(round.Falling.Lane);

        Assert.True(round.IsOver);
        Assert.True(round.Board.IsFull);
        Assert.False(round.IsWon);
    }
}
