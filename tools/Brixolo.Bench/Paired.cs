namespace Brixolo.Bench;

/// <summary>
/// A measure taken in rounds, each followed at once by draws of the floor, in milliseconds, of which a share is
/// taken: the median frame, or the 99th percentile of a burst. The same frame of each round is the same work, as
/// a motion comes round again each lap and a burst, or a board that plays on by itself, plays the same game from
/// its seed; and load only ever adds time: so each frame counts at its quickest over the rounds.
/// </summary>
sealed record Paired(double[][] Rounds, double[][] Floors, double Share = 0.5)
{
    public double Time => Run.Percentile(Quickest, Share);

    /// <summary>Each frame at its quickest over the rounds.</summary>
    public double[] Quickest =>
        [.. Enumerable.Range(0, Rounds[0].Length).Select(i => Rounds.Min(round => round[i]))];

    /// <summary>The lowest and highest ratio of a round's frame to its own floor's median, which shows the load.</summary>
    public string Spread
    {
        get
        {
            var ratios = Rounds
                .Zip(Floors, (round, floor) => Run.Percentile(round, Share) / Run.MedianOf(floor))
                .ToList();
            return $"{ratios.Min():0.0} to {ratios.Max():0.0}";
        }
    }
}
