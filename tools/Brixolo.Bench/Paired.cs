namespace Brixolo.Bench;

/// <summary>
/// A measure taken in rounds, each followed by draws of the floor, in milliseconds. Load only ever adds time, so
/// each frame counts at its quickest over all rounds, and the floor, which is the same work every time, at its
/// quickest draw beside this measure. The ratio judged is that of the median frame to the floor.
/// </summary>
sealed record Paired(double[][] Rounds, double[][] Floors)
{
    public double Time => Quickest(Rounds);
    public double Floor => Floors.Min(round => round.Min());
    public double Ratio => Time / Floor;

    /// <summary>The lowest and highest ratio of a round's median to its own floor's, which shows the load.</summary>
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
