namespace Brixolo.Tests;

/// <summary>A board of numbers started as a player starts it, and played until it comes to rest.</summary>
static class NumberBoards
{
    public static Driver Playing(string board, PlayMode mode = PlayMode.Classic) =>
        Start
            .In(Data.scene_play, mode, new DriveOptions { Board = Boards.Named(board) })
            .Tap("ScreenTapToPlay")
            .Wait(0.1f);

    public static T Board<T>(Driver game)
        where T : class => (T)NumberPlay.Of(game);

    /// <summary>Until nothing moves, or the game is over and waits for its continue.</summary>
    public static Driver Settle(Driver game) =>
        game.Wait(0.2f)
            .Until(() => NumberPlay.Of(game) is { IsBusy: false } or { IsGameOver: true }, "A settled board");

    public static Driver TapCell(Driver game, Coords cell) => new NumberPlay().TapCell(game, cell.X, cell.Y);

    public static void Lay(INumberBoard board, string picture) => board.Lay(NumberPicture.Parse(picture));
}
