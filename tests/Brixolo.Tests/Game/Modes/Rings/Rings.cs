using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

/// <summary>Starts a ring game on a given board, in the pictures of <see cref="RingPicture"/>.</summary>
public static class Rings
{
    public static Driver Classic(string? board = null, string? piece = null, DriveOptions? options = null) =>
        In(PlayMode.Classic, board, piece, options);

    public static Driver In(
        PlayMode mode,
        string? board = null,
        string? piece = null,
        DriveOptions? options = null
    )
    {
        // A test that puts together its own launch keeps it; the rest play the ring edition as it ships.
        options ??= new DriveOptions { Board = Boards.Named("rings") };
        var game = Start.In(Data.scene_play, mode, options).Begin();
        return game.ArrangeRings(board, piece);
    }

    extension(Driver game)
    {
        public string RingPicture => RingPicture.Draw(game.RingBoard.Field);

        public Driver ArrangeRings(string? board = null, string? piece = null)
        {
            var rings = game.RingBoard;
            if (board is not null)
            {
                rings.Field.Restore(RingPicture.Parse(board).Copy());
                rings.ShowCells();
            }
            if (piece is not null)
                rings.SpawnNextRing(RingPicture.Slots(piece));
            rings.SaveGame();
            return game.Step();
        }
    }
}
