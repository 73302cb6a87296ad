namespace Brixolo.Drive;

/// <summary>How the protocol plays one kind of board in its own terms: what <c>board</c> answers, and what <c>drop</c>, <c>cell</c> and <c>slot</c> do.</summary>
public interface IBoardPlay
{
    bool Plays(BaseGameController board);

    object Answer(Driver game);

    Driver Drop(Driver game, int slot, int x, int y);

    Driver TapCell(Driver game, int x, int y);

    Driver TapSlot(Driver game, int slot);

    /// <summary>Whether a move of the board's own kind can be made now, beside the tray's figures.</summary>
    bool CanPlay(Driver game) => false;

    /// <summary>Makes one such move, as a player who does not think hard would.</summary>
    void PlayAtRandom(Driver game, Random random) { }
}

public static class BoardPlays
{
    /// <summary>Adding a board is a line here.</summary>
    static readonly IBoardPlay[] All =
    [
        new FigurePlay(),
        new RingBoardPlay(),
        new CountDownPlay(),
        new NumberPlay(),
        new FirstCountPlay(),
    ];

    public static IBoardPlay For(Driver game) =>
        BaseGameController.Current is { } board && All.FirstOrDefault(play => play.Plays(board)) is { } play
            ? play
            : new NoBoardPlay();
}

/// <summary>What answers while no board is being played: every board command is refused alike.</summary>
sealed class NoBoardPlay : IBoardPlay
{
    public bool Plays(BaseGameController board) => false;

    public object Answer(Driver game) => throw None;

    public Driver Drop(Driver game, int slot, int x, int y) => throw None;

    public Driver TapCell(Driver game, int x, int y) => throw None;

    public Driver TapSlot(Driver game, int slot) => throw None;

    static DriveException None => new("No board is being played.");
}

/// <summary>The figure board: slots of the tray, and bricks as x, y and number.</summary>
sealed class FigurePlay : IBoardPlay
{
    public bool Plays(BaseGameController board) => board is GameController1010;

    public object Answer(Driver game) =>
        new
        {
            width = game.Board.bricksCount.X,
            height = game.Board.bricksCount.Y,
            score = game.Score,
            cells = game.Cells,
            hand = game.Hand,
        };

    public Driver Drop(Driver game, int slot, int x, int y) => game.Drop(slot, x, y);

    public Driver TapCell(Driver game, int x, int y) => game.TapCell(x, y);

    public Driver TapSlot(Driver game, int slot) => game.TapSlot(slot);
}
