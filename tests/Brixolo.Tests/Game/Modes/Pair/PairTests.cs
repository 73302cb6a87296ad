using Brixolo.Game.Modes.Pair;

namespace Brixolo.Tests;

/// <summary>The pair board: a piece dropped, its merges of three, and the blast past seven.</summary>
public class PairTests
{
    static string Settle(string before, Coords[] placed, out int points)
    {
        var grid = NumberPicture.Parse(before);
        points = PairMerges.Points(PairMerges.Settle(grid, placed));
        return NumberPicture.Draw(grid);
    }

    [Theory]
    // Two equal neighbours are not enough.
    [InlineData("2 . .\n2 . .", 0, 1, "2 . .\n2 . .", 0)]
    // A third merges the group into the brick just placed, here at the end of a line of three.
    [InlineData("2 2 2\n. . .", 2, 1, ". . 3\n. . .", 3)]
    // Five 4s make one 5, scored once.
    [InlineData("4 4 4\n4 4 .", 0, 0, ". . .\n5 . .", 5)]
    // Three 7s make an 8, which blasts its cell and the eight around it.
    [InlineData(". 1 . 2\n7 7 . .\n. 7 . 3", 1, 1, ". . . 2\n. . . .\n. . . 3", 8)]
    public void A_placed_brick_takes_a_group_of_three_or_more(
        string before,
        int x,
        int y,
        string after,
        int points
    )
    {
        Assert.Equal(after, Settle(before, [new(x, y)], out var scored));
        Assert.Equal(points, scored);
    }

    [Fact]
    public void The_smaller_placed_brick_merges_first_and_the_other_takes_its_new_number()
    {
        var after = Settle(
            """
            2 . .
            2 2 3
            . . 3
            """,
            [new(2, 1), new(1, 1)],
            out var points
        );

        Assert.Equal(". . .\n. . 4\n. . .", after);
        Assert.Equal(3 + 4, points);
    }

    [Fact]
    public void A_pair_turns_clockwise_and_four_turns_bring_it_back()
    {
        var piece = new PairPiece([2, 5]);
        List<string> cells = [];
        for (var turn = 0; turn <= 4; turn++, piece = piece.Turn())
            cells.Add(string.Join(' ', piece.Cells.Select(cell => $"{cell.X}{cell.Y}")));

        Assert.Equal(["00 10", "01 00", "10 00", "00 01", "00 10"], cells);
    }

    [Theory]
    [InlineData("1 . 2\n3 4 .", 1)] // two free cells that do not touch
    [InlineData("1 . .\n3 4 5", 2)]
    public void A_pair_with_no_room_comes_as_a_single_brick(string picture, int most)
    {
        using var game = new Driver();
        var grid = NumberPicture.Parse(picture);

        var pieces = Enumerable.Range(0, 100).Select(_ => PairPiece.Deal(grid)).ToList();

        Assert.Equal(most, pieces.Max(piece => piece.Numbers.Length));
        Assert.All(pieces, piece => Assert.Equal(piece.Numbers.Distinct().Count(), piece.Numbers.Length));
        Assert.All(pieces.SelectMany(piece => piece.Numbers), number => Assert.InRange(number, 1, 6));
        Assert.Equal(most == 1 ? [3] : [3, 5], PairPiece.Restore(grid, [3, 5]).Numbers);
    }

    // A debug build allocates where an optimised one does not, so only an optimised one can show this.
#if DEBUG
    [Fact(Skip = "A debug build allocates where an optimised one does not.")]
#else
    [Fact]
#endif
    public void Dealt_pieces_keep_their_numbers_through_later_deals_which_allocate_nothing()
    {
        using var game = new Driver();
        var grid = NumberPicture.Parse(". . .\n. . .");
        var first = PairPiece.Deal(grid);
        var shown = string.Join(' ', first.Numbers);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var deal = 0; deal < 100; deal++)
            PairPiece.Deal(grid);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(shown, string.Join(' ', first.Numbers));
    }

    [Fact]
    public void The_game_ends_only_when_no_cell_is_free()
    {
        var grid = NumberPicture.Parse("1 2\n3 .");

        Assert.False(PairMerges.IsOver(grid, new PairPiece([4])));
        grid[1, 0] = 5;
        Assert.True(PairMerges.IsOver(grid, new PairPiece([4])));
    }
}
