using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Bench;

/// <summary>
/// The first count-down board's rainbow clears, one after another: every stack is turned into rainbows by the star
/// brick and sent down a lane, onto bricks laid out again under each new stack, so that each rainbow's cross has a
/// column and rows to take.
/// </summary>
static class RainbowClears
{
    /// <summary>Enough for every stack of the burst, however many it gets to.</summary>
    const int Charges = 99;

    /// <summary>Long enough for a few stacks, each turned, dropped and cleared with what settles after it.</summary>
    const int Frames = 960;

    /// <summary>
    /// Rows in which no two neighbours are equal, so that nothing merges before the rainbows land, about a lane
    /// left empty, so that the rainbows fall to the floor and each takes a whole row.
    /// </summary>
    const string Laid = "4 5 . 5 4\n5 4 . 4 5\n4 5 . 5 4";

    const int Hole = 2;

    public static readonly Burst Burst = new(
        "a rainbow clear, rainbows on end",
        BoardInputs.FirstCountDown,
        game =>
        {
            var board = game.Runtime.Stage.Find<FirstBoard>()!;
            board.boosters.itemStar = Charges * StarBrick.ChargeSize;
            board.boosters.Reset();
            return frame => Play(game, board);
        },
        Frames,
        Board: Boards.Named("countdown-first")
    );

    static void Play(Driver game, FirstBoard board)
    {
        var lane = game.ToPixel(game.Sight.PointOf($"Lane{Hole}"));
        if (game.Runtime.Pointer.IsDown)
            game.Runtime.Pointer.Release(lane);
        else if (
            board is not { stack: { } stack, Holds.Any: false, driver.isFalling: false, IsAnimating: false }
        )
            return;
        else if (Numbers.IsRainbow(stack.Numbers[0]))
            game.Runtime.Pointer.Press(lane);
        // The charge stays spent on the stack until it lands.
        else if (!board.boosters.isUsingBooster_0)
        {
            LayOut(board, stack);
            board.boosters.Press(FirstBooster.StarBrick);
        }
    }

    static void LayOut(FirstBoard board, FirstStack stack)
    {
        var laid = FirstPicture.Parse(Laid);
        stack.Lift(board.grid);
        foreach (var cell in board.grid.Cells())
            board.grid[cell] = laid[cell];
        stack.Place(board.grid);
        board.view.Sync(board.grid, stack);
    }
}
