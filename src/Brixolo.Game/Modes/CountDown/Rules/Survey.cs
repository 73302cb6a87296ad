namespace Brixolo.Game.Modes.CountDown;

/// <summary>What the settled bricks look like once a stack is in play: how high they stand and what they hold.</summary>
public sealed record Survey(int Top, IReadOnlyList<int> LaneTops, int Largest, int Count, int Loose)
{
    /// <summary>A brick this high makes the caution pulse over the board.</summary>
    public const int CautionRow = 4;

    public bool Caution => Top >= CautionRow;

    /// <summary>The same as the survey's caution, without building the survey, since it is asked every frame.</summary>
    public static bool CautionOf(Lanes lanes, BrickStack? falling)
    {
        for (var y = CautionRow; y < lanes.Height; y++)
        for (var x = 0; x < lanes.Width; x++)
            if (lanes[x, y] is { IsEmpty: false, Number: <= Lanes.LargestCounted } && !Holds(falling, x, y))
                return true;
        return false;
    }

    static bool Holds(BrickStack? falling, int x, int y) =>
        falling is { } stack && x == stack.Lane && y >= stack.Row && y < stack.Row + stack.Count;

    /// <summary>The falling stack's cells are passed over; the stack is not part of the board yet.</summary>
    public static Survey Of(Lanes lanes, BrickStack? falling)
    {
        var skipped = falling?.Cells.ToHashSet() ?? [];
        var counted = lanes
            .All()
            .Where(cell =>
                !skipped.Contains(cell) && lanes[cell] is { IsEmpty: false, Number: <= Lanes.LargestCounted }
            )
            .ToList();
        var laneTops = Enumerable
            .Range(0, lanes.Width)
            .Select(x => counted.Where(cell => cell.X == x).Select(cell => cell.Y).DefaultIfEmpty(0).Max())
            .ToArray();
        return new Survey(
            laneTops.Max(),
            laneTops,
            counted.Select(cell => lanes[cell].Number).DefaultIfEmpty(0).Max(),
            counted.Count,
            counted.Count(cell => !lanes[cell].Fixed)
        );
    }
}

/// <summary>Where each brick of the stack would come to rest in a lane, and whether that is near the top.</summary>
public readonly record struct LandingSpot(int Brick, Coords Cell, bool Warned);

public static class LandingSpots
{
    /// <summary>
    /// The spots stand on the lane's top brick; a spot in the game-over rows is warned, and one above the board is
    /// not shown.
    /// </summary>
    public static List<LandingSpot> For(Lanes lanes, Survey survey, int lane, int count)
    {
        var top = survey.LaneTops[lane];
        var empty = top == 0 && lanes[lane, 0].IsEmpty;
        var bottom = empty ? 0 : top + 1;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(brick => new LandingSpot(
                    brick,
                    new Coords(lane, bottom + brick),
                    !empty && bottom + brick >= lanes.GameOverRow
                ))
                .Where(spot => spot.Cell.Y < lanes.Height),
        ];
    }
}
