namespace Brixolo.Tests;

/// <summary>The figure board played by pointer, beside its plain rules played on a sketch of the same grid.</summary>
public class RulesTests
{
    /// <summary>Stones to break and bricks to merge with, on an otherwise open Classic board.</summary>
    const string Start = """
        . . . . . . . . .
        . # . . 2 . . # .
        . . . 1 1 . . . .
        . . . . . . 3 3 .
        # . 0 . # . . . #
        . . 0 . . . 2 . .
        . . . . . 3 . . .
        . # . . 1 . . # .
        . . . . . . . . .
        """;

    const int MostTurns = 200;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_move_merges_clears_pays_and_ends_the_game_as_the_plain_rules_foretell(int seed)
    {
        using var game = Play.Classic(Start, options: new DriveOptions { Seed = seed });
        var board = game.Board;

        for (var turn = 0; !board.gameState.IsGameOver; turn++)
        {
            Assert.True(turn < MostTurns, "The game should have been lost by now.");
            var (before, after, hand) = (BoardSketch.Of(board), BoardSketch.Of(board), board.tray.Hand);
            var moves = before.Moves(hand).ToList();
            Assert.NotEmpty(moves);
            // The bot's best earns stars; the moves between, spread over the grid, fill it up.
            var (slot, corner) =
                turn % 2 == 0
                    ? Planner.Choose(before, hand, Motive.Stars)!.Value
                    : moves[turn * 7 % moves.Count];
            var foretold = before.Try(hand[slot], corner, after);
            var (stars, stones) = (UserProgress.Current.Stars, StonesBroken(game));

            game.Drop(slot, corner.X, corner.Y).Settle();

            Assert.Equal(stars + foretold.Stars, UserProgress.Current.Stars);
            Assert.Equal(stones + foretold.Stones, StonesBroken(game));
            Assert.All(
                board.field.Cells,
                cell => Assert.Equal(after[cell], board.NumberAt(cell) ?? BoardSketch.Empty)
            );
            // A full stage opens its reward, which the player claims to play on.
            if (game.IsGoalReached)
                game.Until(Goals.Claim).Tap(Goals.Claim).Wait(2);
        }
        Assert.Empty(BoardSketch.Of(board).Moves(board.tray.Hand));
        Assert.Empty(game.Errors);
    }

    static int StonesBroken(Driver game) => game.Sounds.Count(sound => sound == "board_stone_break");
}
