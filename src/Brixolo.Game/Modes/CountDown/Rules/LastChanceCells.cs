/*
 * Picks a cell test by the kind of last chance, then sweeps the board with it; the board is only
 * read, so clearing the returned cells is left to the caller.
 */
namespace Brixolo.Game.Modes.CountDown;

/// <summary>The cells that a last chance of each kind clears on the lanes; a kind the board cannot do clears none.</summary>
public static class LastChanceCells
{
    public static IReadOnlyList<Coords> Of(Lanes lanes, LastChance chance)
    {
        var (width, height, lines) = (lanes.Width, lanes.Height, chance.LinesCount);
        var middle = new Coords(width / 2, height / 2);
        // On the standard 5 by 7 board, two lines strike rows 5 and 6, or lanes 1 and 2, since the
        // halved margin rounds down.
        Func<Coords, bool> struck = chance.LastChanceType switch
        {
            LastChanceType.Numbers => cell => !lanes[cell].IsEmpty && lanes[cell].Number <= chance.MaxNumber,
            LastChanceType.CrossLines => cell => cell.X == middle.X || cell.Y == middle.Y,
            LastChanceType.LinesHorizontal => cell => cell.Y >= height - lines,
            LastChanceType.LinesVertical => cell =>
                cell.X >= (width - lines) / 2 && cell.X < (width - lines) / 2 + lines,
            LastChanceType.Explosion => cell =>
                Math.Abs(cell.X - middle.X) <= 1 && Math.Abs(cell.Y - middle.Y) <= 1,
            _ => _ => false,
        };
        // Empty cells drop out here, so the shape tests look at position alone; fixed bricks are
        // kept like loose ones.
        return [.. lanes.All().Where(cell => struck(cell) && !lanes[cell].IsEmpty)];
    }
}
