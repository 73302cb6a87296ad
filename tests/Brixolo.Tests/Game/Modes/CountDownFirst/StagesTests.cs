/*
 * Covers the goal of a Classic stage and the marks a game earns. Stages gives the stars a stage
 * needs and the dice faces that picture it, FirstArt.StageDice must give as many dice as there are
 * faces, and FirstBoard.FirstRules carries the goal into the rules of a game. MadeNumbers.Check
 * takes what a game reached, its phase and a question whether a key was marked before; it returns
 * the keys, whether to celebrate and the next phase.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>What a Classic stage asks for, and the marks a game leaves as its stars and numbers grow.</summary>
public class StagesTests
{
    /// <summary>
    /// The goal is two stars more than twice the stage number, so stage 5 needs 12. The cases show
    /// one die up to stage 5, two from 6 to 12, three from 13 to 19 and none at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 4 })]
    [InlineData(1, 4, new[] { 4 })]
    [InlineData(2, 6, new[] { 3 })]
    [InlineData(5, 12, new[] { 0 })]
    [InlineData(6, 14, new[] { 1, 1 })]
    [InlineData(11, 24, new[] { 6, 6 })]
    [InlineData(12, 26, new[] { 0, 0 })]
    [InlineData(13, 28, new[] { 1, 1, 1 })]
    [InlineData(19, 40, new[] { 0, 0, 0 })]
    [InlineData(20, 42, new int[0])]
    public void A_stage_needs_more_stars_the_higher_it_is_and_its_dice_picture_it(
        int stage,
        int stars,
        int[] faces
    )
    {
        Assert.Equal(stars, Stages.StarsToWin(stage));
        Assert.Equal(faces, Stages.DiceFaces(stage));
        Assert.Equal(faces.Length, FirstArt.StageDice(stage).Count);
    }

    [Fact]
    public void The_first_stage_of_a_classic_game_is_won_with_four_stars_that_pay_a_thousand_each()
    {
        var rules = FirstBoard.FirstRules;
        Assert.Equal((4, 1000), (rules.StageExp!(1), rules.PointsPerStar));
    }

    /// <summary>
    /// In Classic the stars decide: 16 stars give the twelve keys from Made5 to Made16, yet phase 1
    /// moves only to 2. On the day's board the highest number decides, so 9 stars with an 11 mark
    /// nothing.
    /// </summary>
    public static TheoryData<string, PlayMode, int, int, int, string[], bool, int> Marks =>
        new()
        {
            { "too few stars mark nothing", PlayMode.Classic, 4, 0, 0, [], false, 0 },
            { "five stars mark and start the first phase", PlayMode.Classic, 5, 0, 0, ["Made5"], true, 1 },
            {
                "the phase climbs one step a check",
                PlayMode.Classic,
                16,
                0,
                1,
                [.. Enumerable.Range(5, 12).Select(MadeNumbers.KeyOf)],
                true,
                2
            },
            {
                "the last phase stays",
                PlayMode.Classic,
                20,
                0,
                3,
                [.. Enumerable.Range(5, 16).Select(MadeNumbers.KeyOf)],
                true,
                3
            },
            {
                "a 12 on the day's board",
                PlayMode.DailyChallenge,
                0,
                12,
                0,
                ["ChallengeMade4096", "new_score_challenge"],
                true,
                0
            },
            { "an 11 on the day's board", PlayMode.DailyChallenge, 9, 11, 0, [], false, 0 },
            { "the Journey marks nothing", PlayMode.Journey, 9, 30, 0, [], false, 0 },
        };

    [Theory]
    [MemberData(nameof(Marks))]
    public void Made_numbers_mark_what_a_game_reached(
        string what,
        PlayMode mode,
        int stars,
        int highest,
        int phase,
        string[] keys,
        bool celebrates,
        int phaseAfter
    )
    {
        var marks = MadeNumbers.Check(mode, stars, highest, phase, _ => false);
        Assert.True(
            (keys.SequenceEqual(marks.Keys), celebrates, phaseAfter) == (true, marks.Celebrates, marks.Phase),
            what
        );
    }

    [Fact]
    public void A_mark_already_made_is_not_celebrated_again()
    {
        // Made5 is still unmarked here, so celebrating hangs on the highest number reached and not
        // on just any new key.
        Assert.False(MadeNumbers.Check(PlayMode.Classic, 6, 0, 1, key => key == "Made6").Celebrates);
        Assert.False(MadeNumbers.Check(PlayMode.DailyChallenge, 0, 13, 0, _ => true).Celebrates);
    }
}
