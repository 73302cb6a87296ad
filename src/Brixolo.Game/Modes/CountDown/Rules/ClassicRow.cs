namespace Brixolo.Game.Modes.CountDown;

/// <summary>A Classic game starts on one row of low numbers, shuffled, which always holds a 1.</summary>
public static class ClassicRow
{
    public static void Fill(Lanes lanes)
    {
        lanes.Clear();
        // The k-th number is at most k, so the row climbs no higher than the board is wide.
        var numbers = Enumerable.Range(1, lanes.Width).Select(most => Rng.Range(1, most + 1)).ToList();
        for (var x = 0; x < lanes.Width; x++)
        {
            var pick = Rng.Range(0, numbers.Count);
            lanes[x, 0] = new Cell(numbers[pick]);
            numbers.RemoveAt(pick);
        }
    }
}
