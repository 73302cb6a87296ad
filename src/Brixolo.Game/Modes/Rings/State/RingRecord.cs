namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// What a stored ring game gives back: the cells always, the piece and colours only if it can go on. A game
/// left between a drop and its next piece has none on hand, and goes on with a new one.
/// </summary>
public sealed record RingResume(int[][] Cells, int[]? Piece, int Colors, bool DealsAnew = false);

/// <summary>Reads and writes the ring part of a saved game.</summary>
public static class RingRecord
{
    /// <summary>
    /// A fresh state for every cell, so that a snapshot never changes after it was taken. No piece is stored
    /// as none, never as the piece that was just dropped.
    /// </summary>
    public static void Write(GameStateRings state, RingField field, int colors, int[]? piece)
    {
        state.SetRings([.. field.Copy().Select(slots => new RingState { State = slots })]);
        state.Colors = colors;
        state.SetNextRings(piece);
    }

    /// <summary>
    /// Nothing for a lost game or cells that this board could not have stored. Cells without a piece that
    /// fits among them start a new game over those cells.
    /// </summary>
    public static RingResume? Read(GameStateRings state, RingField field, RingNumbers numbers)
    {
        if (
            state.IsGameOver
            || state.GetRings() is not { } stored
            || stored.Length != field.Width * field.Height
        )
            return null;
        if (state.Colors <= 0 || !stored.All(cell => cell?.State.AreValid(numbers.colorsCount) == true))
            return null;
        var cells = stored.Select(cell => (int[])cell.State.Clone()).ToArray();
        var restored = new RingField(field.Width, field.Height);
        restored.Restore(cells);
        var colors = Math.Min(state.Colors, numbers.colorsCount);
        if (state.GetNextRings() is not { } held)
            return new(cells, null, colors, DealsAnew: !restored.IsFull);
        var piece = held.AreValid(numbers.colorsCount) ? held : null;
        var playable =
            piece is not null
            && !piece.IsEmpty()
            && restored.Cells.Any(cell => restored[cell].CanMerge(piece));
        return new(cells, playable ? piece : null, colors);
    }
}
