namespace Brixolo.Bench;

/// <summary>Prints each measure beside its target as a row of a Markdown table.</summary>
/// <param name="only">Words of which a measure must hold one to be taken, or none for every measure.</param>
sealed class Report(string[] only)
{
    public bool Wants(string measure) =>
        only.Length == 0 || only.Any(word => measure.Contains(word, StringComparison.OrdinalIgnoreCase));

    readonly List<string> asides = [];

    public int Misses { get; private set; }

    public void Begin() => Console.WriteLine("| Measure | Measured | Reach | |\n|---|---|---|---|");

    public void Row(string measure, string measured, string reach, bool met)
    {
        if (!Wants(measure))
            return;
        Misses += met ? 0 : 1;
        Console.WriteLine($"| {measure} | {measured} | {reach} | {(met ? "met" : "**missed**")} |");
    }

    /// <summary>Text kept until the table is done, so that it does not break the table.</summary>
    public void Aside(string text) => asides.Add(text);

    public void End() => asides.ForEach(aside => Console.WriteLine($"\n{aside}"));

    public void Ratio(
        string measure,
        double value,
        double against,
        string unit,
        double most,
        string aside = ""
    ) =>
        Row(
            measure,
            $"{value:#,0.##} {unit} against {against:#,0.##}, {value / against:0.00} ×{aside}",
            $"≤ {most} ×",
            value / against <= most
        );
}
