/*
 * Checks how a score becomes a number of colours and how the next piece is dealt to suit a board.
 * ColorsInPlay needs just the score and the thresholds, while RingDeal.Next takes the field, the
 * number of colours and their weights. Dealt pieces are held to rules, with MaxRingsCount as the
 * upper bound, and not to exact colours.
 */
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

public class RingDealTests
{
    static readonly RingNumbers Thresholds = new() { scoresForUpgrade = [500, 1500, 4000] };

    /// <summary>
    /// Three colours are there from the start and each threshold reached adds one, the threshold
    /// itself included: 1500 reaches 500 and 1500, so 3 + 2 = 5, and 10000 reaches all three for 6.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(499, 3)]
    [InlineData(1500, 5)]
    [InlineData(10000, 6)]
    public void The_score_brings_colours_into_play(int score, int colors) =>
        Assert.Equal(colors, RingScore.ColorsInPlay(score, Thresholds));

    [Fact]
    public void The_standard_thresholds_bring_all_eight_colours_into_play()
    {
        var numbers = RingNumbers.Standard;

        Assert.Equal(5, numbers.scoresForUpgrade.Count);
        Assert.True(
            numbers
                .scoresForUpgrade.Zip(numbers.scoresForUpgrade.Skip(1))
                .All(pair => pair.First < pair.Second)
        );
        Assert.True(numbers.scoresForUpgrade[0] > 0);
        // Three colours plus one for each of the five thresholds make eight.
        Assert.Equal(8, RingScore.ColorsInPlay(numbers.scoresForUpgrade[^1], numbers));
        Assert.True(
            numbers.colorsProbabilities.Count >= 8 && numbers.colorsProbabilities.All(weight => weight > 0)
        );
    }

    [Theory]
    [InlineData(
        """
            ... ... ...
            ... ... ...
            ... ... ...
            """
    )]
    [InlineData(
        """
            01. 2.1 .12
            01. 2.1 .12
            01. 2.1 .12
            """
    )]
    [InlineData(
        """
            012 012 012
            012 012 012
            01. 012 012
            """
    )]
    public void Every_piece_fits_a_cell_and_its_rings_differ_in_colour(string board)
    {
        using var game = new Driver();
        var field = RingPicture.Parse(board);
        var most = RingDeal.MaxRingsCount(field);

        // One draw proves little, so 200 are checked. On the second board each cell has one free
        // slot and on the third the bottom left cell alone has one, so a piece that fits there
        // holds a single ring.
        for (var i = 0; i < 200; i++)
        {
            var piece = RingDeal.Next(field, 5, RingNumbers.Standard.colorsProbabilities);
            var rings = piece.GetColors();

            Assert.InRange(rings.Count, 1, most);
            Assert.Equal(rings.Count, rings.Distinct().Count());
            Assert.True(rings.All(color => color is >= 0 and < 5));
            Assert.Contains(field.Cells, cell => field[cell].CanMerge(piece));
        }
    }

    [Fact]
    public void A_full_board_still_deals_one_ring_in_the_big_or_middle_slot()
    {
        using var game = new Driver();
        var field = RingPicture.Parse("012 012 012\n012 012 012\n012 012 012");

        var piece = RingDeal.Next(field, 3, RingNumbers.Standard.colorsProbabilities);

        // No ring fits, so the bound is 0, yet the deal does not go below one ring.
        Assert.Equal(0, RingDeal.MaxRingsCount(field));
        Assert.Single(piece.GetColors());
        Assert.Equal(RingSlots.Empty, piece[RingSlots.Small]);
        Assert.True(field.IsFull);
    }
}
