/*
 * Checks one turn of the ring game on RingRound, without a running game. Land puts the piece into
 * a cell and returns the turn, or null if it cannot be placed; CheckLines must follow on that same
 * turn to find the lines and fill in its points. The field is changed in place, so the tests read
 * the cleared board from the round and the points, lines and stars from the turn.
 */
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

/// <summary>A drop, as the player sees the board before and after it.</summary>
public class RingTurnTests
{
    /// <summary>
    /// Each case gives the board before, the piece, its x and y, the board after and the points.
    /// The one line of three rings scores 1330 and the one line of six rings 600 + 30 + 1000 =
    /// 1630, so the three extra rings add 300. Filling a cell with one colour scores no points, as
    /// it pays in stars.
    /// </summary>
    public static TheoryData<string, string, int, int, string, int> Drops =>
        new()
        {
            // A cell filled with one colour takes that colour off the whole board; its small rings are stars.
            {
                """
                    ... ... ...
                    ... ... ...
                    .11 ... .01
                    """,
                "1..",
                0,
                0,
                """
                    ... ... ...
                    ... ... ...
                    ... ... .0.
                    """,
                0
            },
            // A row sharing a colour clears that colour from the row and scores.
            {
                """
                    ... ... ...
                    ... ... ...
                    2.. .2. ...
                    """,
                "..2",
                2,
                0,
                """
                    ... ... ...
                    ... ... ...
                    ... ... ...
                    """,
                1330
            },
            // A line that shares two colours is one line, and both colours' rings count.
            {
                """
                    ... ... ...
                    ... ... ...
                    23. 32. ...
                    """,
                "23.",
                2,
                0,
                """
                    ... ... ...
                    ... ... ...
                    ... ... ...
                    """,
                600 + 30 + 1000
            },
            // A diagonal counts as a line; the other rings stay.
            {
                """
                    ... ... 1..
                    ... .1. ...
                    .0. ... ...
                    """,
                "1..",
                0,
                0,
                """
                    ... ... ...
                    ... ... ...
                    .0. ... ...
                    """,
                1330
            },
            // Nothing shared: the piece only lands.
            {
                """
                    ... ... ...
                    ... ... ...
                    0.. 1.. ...
                    """,
                ".2.",
                2,
                0,
                """
                    ... ... ...
                    ... ... ...
                    0.. 1.. .2.
                    """,
                0
            },
        };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_clears_and_scores(string before, string piece, int x, int y, string after, int points)
    {
        var round = new RingRound(RingPicture.Parse(before));

        var turn = round.Land(RingPicture.Slots(piece), new(x, y))!;
        round.CheckLines(turn, colorsInPlay: 3);

        // The board is compared after both steps, since a landed piece may be cleared again in the
        // same turn.
        Assert.Equal(Picture(after), RingPicture.Draw(round.Field));
        Assert.Equal(points, turn.Points);
    }

    [Fact]
    public void The_tutorial_move_clears_colour_one_and_earns_the_two_stars_of_its_goal()
    {
        var round = new RingRound(RingPicture.Parse("... ... ...\n... ... ...\n.11 ... .01"));

        var turn = round.Land(RingDeal.Tutorial(), new(0, 0))!;
        round.CheckLines(turn, colorsInPlay: 3);

        // The cell .11 becomes 111 with the piece, so colour 1 leaves the whole board. Both cells
        // that held a small ring of that colour earn a star: (0, 0) and (2, 0).
        Assert.Equal(1, turn.OneColor);
        Assert.Equal([new(0, 0), new(2, 0)], turn.StarCells);
        Assert.Equal(1, round.CurrentColor);
    }

    [Fact]
    public void Crossing_lines_count_their_shared_ring_once_and_score_with_the_last_cleared_colour()
    {
        // A row and a column of colour 4 meet at the corner: five rings, two lines.
        var round = new RingRound(RingPicture.Parse("4.. ... ...\n.4. ... ...\n..4 4.. ..."))
        {
            CurrentColor = 1,
        };

        var turn = round.Land(RingPicture.Slots(".4."), new(2, 0))!;
        round.CheckLines(turn, colorsInPlay: 4);

        // The left column was already complete before the drop, but lines are looked for in
        // CheckLines, so it counts in this turn together with the new bottom row. Three rings each
        // make six, less the one shared at (0, 0), which gives five. That shared ring is also the
        // one small ring removed, hence a single star cell.
        Assert.Equal(2, turn.Lines.Count);
        Assert.Equal(5, turn.RingsRemoved);
        Assert.Equal(5100, turn.Points);
        Assert.Equal([new(0, 0)], turn.StarCells);
    }

    /// <summary>
    /// Only the slots decide, not the colours: 1.2 has its middle free for .4., while ..3 and ..1
    /// both want the small slot. A piece without rings fits even a full cell.
    /// </summary>
    [Theory]
    [InlineData("1.2", ".4.", true)]
    [InlineData("102", ".4.", false)]
    [InlineData("102", "...", true)]
    [InlineData("...", "45.", true)]
    [InlineData("..3", "..1", false)]
    public void A_piece_fits_where_each_of_its_rings_finds_a_free_slot(
        string cell,
        string piece,
        bool fits
    ) => Assert.Equal(fits, RingPicture.Slots(cell).CanMerge(RingPicture.Slots(piece)));

    [Fact]
    public void A_piece_that_does_not_fit_or_lands_off_the_board_changes_nothing()
    {
        var round = new RingRound(RingPicture.Parse("... ... ...\n... ... ...\n1.. ... ..."));

        Assert.Null(round.Land(RingPicture.Slots("2.."), new(0, 0)));
        // Column 3 is the first one past the right edge of a board whose x runs from 0 to 2.
        Assert.Null(round.Land(RingPicture.Slots("2.."), new(3, 0)));
        Assert.Equal("1..", RingPicture.Mark(round.Field[new(0, 0)]));
    }

    /// <summary>
    /// Drops blank lines and trims each row, which also removes a carriage return if the source
    /// file has Windows line ends, so that the text can equal what Draw returns.
    /// </summary>
    static string Picture(string text) =>
        string.Join(
            '\n',
            text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );
}
