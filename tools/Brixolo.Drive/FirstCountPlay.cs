using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>The first count-down board: a tapped lane sends the stack there and drops it; the board is its bricks, the stack and the preview.</summary>
sealed class FirstCountPlay : IBoardPlay
{
    public bool Plays(BaseGameController board) => board is FirstBoard;

    public object Answer(Driver game)
    {
        var board = Board(game);
        var stackCells = board.stack?.Cells ?? [];
        return new
        {
            width = board.grid.Width,
            height = board.grid.Height,
            score = board.gameState.Score,
            cells = board
                .grid.Filled()
                .Where(cell => !stackCells.Contains(cell))
                .Select(cell =>
                    new[]
                    {
                        cell.X,
                        cell.Y,
                        board.grid[cell]!.Value.Number,
                        board.grid[cell]!.Value.Fixed ? 1 : 0,
                    }
                ),
            stack = board.stack is { } stack
                ? new
                {
                    lane = stack.Lane,
                    row = stack.Bottom,
                    numbers = stack.Numbers,
                }
                : null,
            board.preview,
        };
    }

    /// <summary>Taps the lane and waits until the stack has landed and its turn has played out.</summary>
    public Driver Drop(Driver game, int slot, int x, int y)
    {
        var board = Board(game);
        var landings = board.Landings;
        game.Tap($"Lane{x}");
        return game.Until(() => board.Landings > landings || board.gameState.IsGameOver, "the landing");
    }

    /// <summary>The brick there while the target is armed, else the lane.</summary>
    public Driver TapCell(Driver game, int x, int y) =>
        Board(game) is { boosters.Armed: FirstBooster.Target } board
        && board.view[new Coords(x, y)] is { } brick
            ? game.Click(brick.CanvasBounds.Centre)
                .Until(() => board.boosters.Armed is null, "the target's work")
            : Drop(game, 0, x, y);

    public Driver TapSlot(Driver game, int slot) =>
        throw new DriveException("The count-down board has no slots.");

    /// <summary>
    /// A lane can be tapped, a guided stack waits for its tap, an armed booster wants its target, or the star
    /// brick's panel waits to be closed.
    /// </summary>
    public bool CanPlay(Driver game) =>
        game.Runtime.Stage.Find<FirstBoard>() is { stack: not null } board
        && !board.isPopup
        && !OlderPopups.Current.IsAnyPopupOpen()
        && (
            board.boosters.Armed is FirstBooster.Target or FirstBooster.Rotation
            || (board.boosters.IsOffering && game.Sight.CanPress(board.boosters.row.dimmer))
            || (
                (board.Guided is not null || (!board.Holds.Any && !board.driver.isFalling))
                && game.Sight.CanPress(board.view.lanesInput)
            )
        );

    // Most turns are lane taps; now and then a booster, and once armed it is used or called off.
    const double BoosterChance = 0.12;
    const double CallOffChance = 0.25;

    public void PlayAtRandom(Driver game, Random random)
    {
        var board = Board(game);
        if (board.boosters.IsOffering)
            AnswerStarOffer(game, random);
        else if (board.boosters.Armed is { } armed)
            UseArmed(game, board, armed, random);
        else if (random.NextDouble() < BoosterChance)
            UseABooster(game, (FirstBooster)random.Next(4));
        else if (game.Sight.CanPress(board.view.lanesInput))
            game.Tap($"Lane{random.Next(board.grid.Width)}");
    }

    static void UseArmed(Driver game, FirstBoard board, FirstBooster armed, Random random)
    {
        var bricks = board
            .grid.Filled()
            .Where(cell => board.stack?.Cells.Contains(cell) != true)
            .Select(cell => board.view[cell])
            .OfType<FirstBrick>()
            .ToList();
        // A stack of equal numbers looks the same turned, so it is called off instead.
        var turns = board.stack?.Numbers.Distinct().Count() > 1;
        if (random.NextDouble() < CallOffChance && CanTap(game, "BoosterDimmer"))
            game.Tap("BoosterDimmer");
        else if (armed == FirstBooster.Target && bricks is [_, ..])
            game.Click(bricks[random.Next(bricks.Count)].CanvasBounds.Centre);
        else if (armed == FirstBooster.Rotation && turns && CanTap(game, "RotateStack"))
            game.Tap("RotateStack");
        else if (CanTap(game, "BoosterDimmer"))
            game.Tap("BoosterDimmer");
    }

    // The star brick's panel is taken up while its try is free, or closed on the dimmer.
    static void AnswerStarOffer(Driver game, Random random)
    {
        if (random.NextDouble() >= CallOffChance && CanTap(game, "TryStarBrick"))
            game.Tap("TryStarBrick");
        else if (CanTap(game, "BoosterDimmer"))
            game.Tap("BoosterDimmer");
    }

    static bool CanTap(Driver game, string name) => game.Sight.Controls.Any(node => node.Name == name);

    /// <summary>Its button when it can be seen; a star brick without a charge is tried as its try-now gives it.</summary>
    static void UseABooster(Driver game, FirstBooster booster)
    {
        var button = BoosterSlot.ButtonName(booster);
        if (CanTap(game, button))
            game.Tap(button);
        else if (booster == FirstBooster.StarBrick)
            game.Act($"{TryCommand} {booster}");
    }

    /// <summary>The protocol word for a booster given as its try-now gives it.</summary>
    public const string TryCommand = "try";

    public static void TryNow(Driver game, string booster) =>
        Board(game).boosters.TryNow(Enum.Parse<FirstBooster>(booster));

    static FirstBoard Board(Driver game) =>
        game.Runtime.Stage.Find<FirstBoard>()
        ?? throw new DriveException("No first count-down board is being played.");
}
