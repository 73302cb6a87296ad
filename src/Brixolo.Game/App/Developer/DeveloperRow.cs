namespace Brixolo.Game.App;

/// <summary>A line of the developer panel. Its buttons are named "DebugButton_", the stem and their own ending.</summary>
sealed record DeveloperRow(string Caption, string Stem, params DeveloperButton[] Buttons)
{
    public (string Name, Func<string> Read)? ReadOut { get; private init; }

    /// <summary>A line with a button for each value of a switch.</summary>
    public static DeveloperRow Switch(string caption, string stem, Action<bool> set) =>
        new(
            caption,
            stem,
            new("Off", "False", () => set(false)),
            new DeveloperButton("On", "True", () => set(true))
        );

    public DeveloperRow Showing(string name, Func<string> read) => this with { ReadOut = (name, read) };

    public string NameOf(DeveloperButton button) => $"DebugButton_{Stem}_{button.Ending}";
}

sealed record DeveloperButton(string Text, string Ending, Action Press);
