/*
 * Checks what the player is shown around the falling stack. Survey measures the board without that
 * stack, and LandingSpots uses the survey to place and warn the spots; SpotMarks then draws spots
 * as pictures that can blink. StarBricks is apart from these: it finds the bricks that pay stars
 * and clears them from the board.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>The landing spots, the caution and the star bricks, as the player sees them around the stack.</summary>
public class WarningTests
{
    [Fact]
    public void Spots_stand_on_the_lane_and_turn_red_in_the_game_over_rows()
    {
        var lanes = LanesPicture.Parse("1 . . . .\n1 . . . .\n1 . . . .\n1 . . . .");
        var survey = Survey.Of(lanes, falling: null);

        var spots = LandingSpots.For(lanes, survey, lane: 0, count: 3);

        // Lane 0 is filled up to row 3, so its spots begin at row 4, and those in rows 5 and 6 are
        // warned.
        Assert.Equal([(4, false), (5, true), (6, true)], spots.Select(spot => (spot.Cell.Y, spot.Warned)));
        Assert.Equal([0, 1, 2], LandingSpots.For(lanes, survey, 1, 3).Select(spot => spot.Cell.Y));
        Assert.True(!survey.Caution && survey.Top == 3);
    }

    [Fact]
    public void A_spot_above_the_board_is_not_shown_and_a_high_brick_raises_the_caution()
    {
        var lanes = LanesPicture.Parse("2 . . . .\n1 . . . .\n1 . . . .\n1 . . . .\n1 . . . .");
        var survey = Survey.Of(lanes, falling: null);

        Assert.True(survey.Caution);
        // Five bricks fill rows 0 to 4. The third spot would be in row 7, above the top row 6, and
        // is left out.
        Assert.Equal([5, 6], LandingSpots.For(lanes, survey, 0, 3).Select(spot => spot.Cell.Y));
    }

    /// <summary>
    /// The two 9s reach row 5. As the falling stack they are passed over, which leaves row 3 as the
    /// top and no caution; as settled bricks they raise it. A 2048 in row 4 raises none, though a 2
    /// in the same place does.
    /// </summary>
    [Theory]
    [InlineData(". . 9 . .\n. . 9 . .\n. . 1 . .\n. . 1 . .\n. . 1 . .\n. . 1 . .", true, false)]
    [InlineData(". . 9 . .\n. . 9 . .\n. . 1 . .\n. . 1 . .\n. . 1 . .\n. . 1 . .", false, true)]
    [InlineData("2048 . . . .\n1 . . . .\n1 . . . .\n1 . . . .\n1 . . . .", false, false)]
    public void The_caution_asked_every_frame_is_the_survey_s(string picture, bool stackHigh, bool caution)
    {
        var lanes = LanesPicture.Parse(picture);
        BrickStack? falling = stackHigh ? new BrickStack(2, 4, [9, 9]) : null;

        Assert.Equal(caution, Survey.Of(lanes, falling).Caution);
        Assert.Equal(caution, Survey.CautionOf(lanes, falling));
    }

    [Fact]
    public void The_survey_passes_over_the_falling_stack_and_counts_fixed_bricks_apart()
    {
        var lanes = LanesPicture.Parse(". . 9 . .\n. . 9 . .\n3* . 1 . .");

        var survey = Survey.Of(lanes, new BrickStack(2, 1, [9, 9]));

        // Without the 9s there remain a fixed 3 and a loose 1, both in row 0: two bricks, one of
        // them loose.
        Assert.Equal((0, 3, 2, 1), (survey.Top, survey.Largest, survey.Count, survey.Loose));
    }

    [Fact]
    public void Star_bricks_pay_their_number_less_six_and_clear_every_brick_of_that_number()
    {
        var lanes = LanesPicture.Parse("9 . . . .\n12 . 9 . .\n3 . 1 . 8");

        var stars = StarBricks.Find(lanes, new BrickStack(4, 0, [8]));
        var cleared = StarBricks.Clear(lanes, stars);

        // The 12 pays 12 - 6 = 6 and comes first, then the two 9s pay 3 apiece. The 8 is the
        // falling stack, so it is neither paid nor cleared.
        Assert.Equal([6, 3, 3], stars.Select(star => star.Stars));
        Assert.Equal(3, cleared.Count);
        Assert.Equal("3 . 1 . 8", LanesPicture.Draw(lanes));
    }

    [Fact]
    public void Spots_are_half_seen_a_lone_bricks_fainter_and_warned_ones_blink_out_under_the_caution()
    {
        using var game = new Driver();
        var (under, over) = (new Node(), new Node());
        var marks = new SpotMarks(under, over, 100, cell => new Vector2(cell.X, cell.Y));
        float[] Seen() => [.. under.Children.Concat(over.Children).Where(mark => mark.Active).Select(Alpha)];

        // The second argument holds the stack's cells: with one cell the spot is seen at 0.1, with
        // two at 0.5.
        marks.Show([new(0, new Coords(1, 0), false)], [new Coords(2, 6)]);
        Assert.Equal([0.1f], Seen());

        Coords[] pair = [new(2, 6), new(2, 5)];
        LandingSpot[] high = [new(0, new Coords(1, 4), false), new(1, new Coords(1, 5), true)];
        marks.Show(high, pair);
        marks.Blinking(0.3f);
        Assert.Equal([0.5f, 1], Seen());

        // Each 0.3 s turns the warned mark off or on again, while the plain one stays at 0.5.
        marks.Show(high, pair, blinking: true);
        marks.Blinking(0.3f);
        Assert.Equal([0.5f, 0], Seen());
        marks.Blinking(0.3f);
        Assert.Equal([0.5f, 1], Seen());
    }

    static float Alpha(Node mark) => ((Picture)mark).Alpha;
}
