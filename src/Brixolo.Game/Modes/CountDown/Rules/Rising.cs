namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// One rise of a rising Journey board. In a lane where a row enters from below, everything moves up one row;
/// elsewhere only the lowest fixed brick and what stands above it. The top two rows never move.
/// </summary>
public static class Rising
{
    /// <summary>The bricks that moved up, and the cells that were filled from below.</summary>
    public static (List<Fall> Moved, List<Coords> Entered) Rise(Lanes lanes, RisingRows below, int rises)
    {
        // Once every row has come up, they come again from the first.
        var incoming = below.Rows[rises % below.Count];
        List<Fall> moved = [];
        List<Coords> entered = [];
        var highest = lanes.Height - 3;
        for (var x = 0; x < lanes.Width; x++)
        {
            var lowestFixed = Enumerable
                .Range(0, highest + 1)
                .Where(y => lanes[x, y].Fixed)
                .DefaultIfEmpty(lanes.Height)
                .Min();
            var from = incoming[x].IsEmpty ? lowestFixed : 0;
            for (var y = highest; y >= from; y--)
            {
                if (lanes[x, y].IsEmpty)
                    continue;
                lanes[x, y + 1] = lanes[x, y];
                lanes[x, y] = Cell.Empty;
                moved.Add(new Fall(new Coords(x, y), new Coords(x, y + 1)));
            }
            if (!incoming[x].IsEmpty && lanes[x, 0].IsEmpty)
            {
                lanes[x, 0] = incoming[x];
                entered.Add(new Coords(x, 0));
            }
        }
        return (moved, entered);
    }

    /// <summary>Landings left before the next rise, as the counter beside the board shows them.</summary>
    public static int LandingsLeft(int moves, int landings) => moves - landings % moves;

    /// <summary>The board rises on the landing made while the counter shows 1.</summary>
    public static bool RisesAfter(int moves, int landings) => moves >= 1 && landings % moves == moves - 1;
}
