/*
 * Checks the stored form of a ring game and its undo history. RingRecord.Write puts cells, colour
 * count and piece into a GameStateRings, and RingRecord.Read either rebuilds them for a board of a
 * given size or returns null. A bad game is refused whole, while a bad piece alone is dropped and
 * the cells are kept. SaveGameState and UndoGameState work on the state itself, so a snapshot has
 * to be taken before the next Write.
 */
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

/// <summary>What a stored ring game gives back, and what its undo takes back.</summary>
public class RingRecordTests
{
    static readonly RingNumbers Numbers = RingNumbers.Standard;

    /// <summary>
    /// The piece lists its colours as big, middle, small, with -1 for an empty slot, in the same
    /// order as the three marks of a cell in the picture.
    /// </summary>
    static GameStateRings Stored(string board, int[]? piece, int colors = 3, bool lost = false)
    {
        var state = new GameStateRings { IsGameOver = lost };
        RingRecord.Write(state, RingPicture.Parse(board), colors, piece);
        return state;
    }

    [Fact]
    public void Cells_are_stored_column_by_column()
    {
        var state = Stored("..3 ... ...\n... ... ...\n... ... .5.", [0, -1, -1]);

        var rings = state.GetRings()!;

        Assert.Equal(9, rings.Length);
        // The index is x * 3 + y with y counted from the bottom: the bottom right cell (2, 0) is 6
        // and the top left cell (0, 2) is 2.
        Assert.Equal(".5.", RingPicture.Mark(rings[6].State));
        Assert.Equal("..3", RingPicture.Mark(rings[2].State));
    }

    [Fact]
    public void A_stored_game_comes_back_whole_through_its_text()
    {
        var state = Stored("..3 ... ...\n... 12. ...\n... ... .5.", [4, -1, -1], colors: 5);

        var read = RecordJson.Read<GameStateRings>(RecordJson.Write(state))!;
        var resume = RingRecord.Read(read, new RingField(3, 3), Numbers)!;

        Assert.Equal([4, -1, -1], resume.Piece!);
        Assert.Equal(5, resume.Colors);
        Assert.Equal("12.", RingPicture.Mark(resume.Cells[4]));
    }

    /// <summary>
    /// Each state breaks one thing: the game is lost, no colours are in play, a ring has the colour
    /// 9, or the board has six cells where the field has nine.
    /// </summary>
    public static TheoryData<GameStateRings> Refused =>
        new()
        {
            Stored("... ... ...\n... ... ...\n1.. ... ...", [2, -1, -1], lost: true),
            Stored("... ... ...\n... ... ...\n1.. ... ...", [2, -1, -1], colors: 0),
            Stored("... ... ...\n... ... ...\n1.. ... 9..", [2, -1, -1]),
            Stored("... ...\n... ...\n1.. ...", [2, -1, -1]),
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_lost_game_or_cells_this_board_could_not_hold_are_not_read(GameStateRings state) =>
        Assert.Null(RingRecord.Read(state, new RingField(3, 3), Numbers));

    /// <summary>
    /// In turn: no entries, three empty slots, four entries where a piece has three, and a big ring
    /// with no big slot free.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { -1, -1, -1 })]
    [InlineData(new[] { 2, 7, 3, 1 })]
    [InlineData(new[] { 2, -1, -1 })]
    public void Cells_without_a_playable_piece_are_kept_for_a_new_game(int[] piece)
    {
        // The only free slot is the small one, so a big ring cannot be played either.
        var state = Stored("01. 012 012\n012 012 012\n012 012 012", piece);

        var resume = RingRecord.Read(state, new RingField(3, 3), Numbers)!;

        Assert.Null(resume.Piece);
        Assert.Equal("01.", RingPicture.Mark(resume.Cells[2]));
    }

    [Fact]
    public void Two_undos_go_back_to_the_start_and_a_third_finds_nothing()
    {
        var state = Stored("... ... ...\n... ... ...\n... ... ...", [1, -1, -1]);
        state.SaveGameState();
        RingRecord.Write(state, RingPicture.Parse("... ... ...\n... ... ...\n1.. ... ..."), 3, [-1, 2, -1]);
        state.SaveGameState();
        RingRecord.Write(state, RingPicture.Parse("... ... ...\n... ... ...\n12. ... ..."), 3, [0, -1, -1]);

        // Two snapshots were taken, each before the write that followed it, so two undos succeed
        // and the second one restores the empty board with its first piece.
        Assert.True(state.UndoGameState());
        Assert.True(state.UndoGameState());
        Assert.False(state.UndoGameState());

        Assert.Equal([1, -1, -1], state.GetNextRings()!);
        Assert.True(state.GetRings()!.All(cell => cell.State.IsEmpty()));
    }

    [Fact]
    public void A_snapshot_does_not_change_with_later_saves()
    {
        var state = Stored("... ... ...\n... ... ...\n1.. ... ...", [2, -1, -1]);
        state.SaveGameState();
        // This write would show through in the undone state if the snapshot shared its cells with
        // the live state.
        RingRecord.Write(state, RingPicture.Parse("... ... ...\n... ... ...\n12. ... ..."), 3, null);

        state.UndoGameState();

        Assert.Equal("1..", RingPicture.Mark(state.GetRings()![0].State));
    }
}
