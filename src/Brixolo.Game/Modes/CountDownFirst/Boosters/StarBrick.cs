namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The star brick: a whole charge of the star bar turns the falling stack into rainbow bricks, which clear their
/// cross when they land. The bar fills from collected star items, more slowly the more charges it holds.
/// </summary>
public static class StarBrick
{
    /// <summary>Units of one whole charge.</summary>
    public const int ChargeSize = 39;

    public const int Lowest = Numbers.FirstRainbow;
    public const int Upper = Numbers.FirstRainbow + 1;

    // A star item's units by the charges already held: 13, 11, 9, 7, 5, then 3.
    const int FirstItemUnits = 13;
    const int UnitsLessPerCharge = 2;
    const int MostHeldForMore = 4;
    const int LeastItemUnits = 3;

    public static int Charges(int units) => Math.Max(0, units) / ChargeSize;

    /// <summary>What is left after one charge is spent; never below nothing.</summary>
    public static int Spend(int units) => Math.Max(0, units - ChargeSize);

    /// <summary>The bar shows one unit more than it holds, so it looks full one unit early.</summary>
    public static float Fill(int units) => (Math.Max(0, units) % ChargeSize + 1) / (float)ChargeSize;

    public static int ItemUnits(int held) =>
        held is >= 0 and <= MostHeldForMore ? FirstItemUnits - UnitsLessPerCharge * held : LeastItemUnits;

    /// <summary>The stack as rainbows; what its bricks carried is collected where each stands.</summary>
    public static FirstStack Turn(FirstStack stack, TurnTally tally)
    {
        foreach (var (cell, piece) in stack.Cells.Zip(stack.Pieces))
            tally.Collect(Collecting.Brick(cell, piece));
        return stack with
        {
            Numbers = [.. stack.Numbers.Select((_, index) => index == 0 ? Lowest : Upper)],
            Items = [],
        };
    }
}
