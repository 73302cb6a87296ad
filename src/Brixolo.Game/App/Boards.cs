namespace Brixolo.Game.App;

/// <summary>A board that the game can be started on: its name for the command line, its title, its save and its launch.</summary>
/// <param name="Name">What follows <c>--board</c>.</param>
/// <param name="Title">What the window and the log call it.</param>
public sealed record BoardChoice(string Name, string Title, Launch Launch)
{
    /// <summary>
    /// What the board's own files in the data folder add to their names, so that two boards on one folder
    /// share no save, log, analytics or reminders.
    /// </summary>
    public string FileSuffix { get; init; } = $"-{Name}";

    /// <summary>The save file in the data folder, without its extension.</summary>
    public string SaveName => $"prefs{FileSuffix}";

    public string LogFile => $"brixolo{FileSuffix}.log";
    public string AnalyticsFile => $"analytics{FileSuffix}.jsonl";
    public string NotificationsFile => $"notifications{FileSuffix}.jsonl";

    public string WindowTitle => Name == Boards.Default.Name ? Data.title : $"{Data.title} ({Title})";

    public override string ToString() => Name;
}

/// <summary>Every board that the game can be started on. Adding one is a line here.</summary>
public static class Boards
{
    public static readonly IReadOnlyList<BoardChoice> All =
    [
        // Today's game keeps the files that it has always had.
        new("blocks", "Blocks", Launch.Standard) { FileSuffix = "" },
        new("rings", "Rings", Modes.Rings.RingsLaunch.Launch),
        new("countdown", "Count-down", Modes.CountDown.CountDownLaunch.Launch),
        new("tap", "Tap", Modes.Tap.TapLaunch.Launch),
        new("path", "Path", Modes.Path.PathLaunch.Square),
        new("hexpath", "Hexagonal path", Modes.Path.PathLaunch.Hexagonal),
        new("powers", "Powers of two", Modes.Powers.PowersLaunch.Launch),
        new("sumten", "Sum to ten", Modes.SumTen.SumTenLaunch.Launch),
        new("pair", "Pair", Modes.Pair.PairLaunch.Launch),
        new(
            "countdown-first",
            "First count-down",
            HomeOlder.OlderHomeScreen.Of(Modes.CountDownFirst.FirstLaunch.Launch)
        ),
    ];

    public static BoardChoice Default => All[0];

    public static string Names(IReadOnlyList<BoardChoice>? among = null) =>
        string.Join(", ", (among ?? All).Select(board => board.Name));

    /// <summary>For a command line: the board of a name, or the words that refuse the name, with the default.</summary>
    public static (BoardChoice Board, string? Refusal) Parse(
        string name,
        IReadOnlyList<BoardChoice>? among = null
    )
    {
        try
        {
            return (Named(name, among), null);
        }
        catch (UnknownBoardException unknown)
        {
            return (Default, unknown.Message);
        }
    }

    /// <exception cref="UnknownBoardException">No board has that name.</exception>
    public static BoardChoice Named(string name, IReadOnlyList<BoardChoice>? among = null) =>
        (among ?? All).FirstOrDefault(board => board.Name == name)
        ?? throw new UnknownBoardException($"There is no board '{name}'. The boards are: {Names(among)}.");
}

public sealed class UnknownBoardException(string message) : Exception(message);
