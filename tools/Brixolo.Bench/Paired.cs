namespace Brixolo.Bench;

/// <summary>
/// A measure taken in rounds, each followed by the floor, in milliseconds. Load only ever adds time, so each
/// frame of a round and each draw of the floor counts at its quickest over all rounds, and the ratio judged is
/// that of their medians.
/// </summary>
sealed record Paired(double[][] Rounds, double[][] Floors)
{
    public double Time => Quickest(Rounds);
    public double Floor => Quickest(Floors);
    public double Ratio => Time / Floor;

    /// <summary>The lowest and highest ratio of the medians of a single round, which shows the load.</summary>
    public string Spread
    {
        get
        {
            var ratios = Rounds
                .Zip(Floors, (round, floor) => Run.MedianOf(round) / Run.MedianOf(floor))
                .ToList();
            return $"{ratios.Min():0.0} to {ratios.Max():0.0}";
        }
    }

    static double Quickest(double[][] rounds) =>
        Run.MedianOf(Enumerable.Range(0, rounds[0].Length).Select(i => rounds.Min(round => round[i])));
}
