namespace Brixolo.Game.Modes.CountDown;

/// <summary>A brick moving from one cell to another.</summary>
public readonly record struct Fall(Coords From, Coords To);

/// <summary>Gravity: loose bricks fall into the gaps below them; fixed ones hang and hold up what is on them.</summary>
public static class Settling
{
    public static List<Fall> Normalize(Lanes lanes)
    {
        List<Fall> falls = [];
        foreach (var cell in lanes.All())
        {
            if (lanes[cell] is not { IsEmpty: false, Fixed: false } brick)
                continue;
            var to = cell;
            while (lanes.IsFree(to + Coords.Down))
                to += Coords.Down;
            if (to == cell)
                continue;
            lanes[to] = brick;
            lanes[cell] = Cell.Empty;
            falls.Add(new Fall(cell, to));
        }
        return falls;
    }
}
