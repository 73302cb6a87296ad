using System.Text.Json.Nodes;

namespace Brixolo.Drive;

/// <summary>The game broke one of its promises.</summary>
public sealed class Fault(string message) : Exception(message);

/// <summary>
/// A game that is played by protocol lines alone and checked after every frame. The same seed and lines
/// therefore lead to the same fault again.
/// </summary>
public sealed class Script : IDisposable
{
    readonly List<string> lines = [];
    int running;

    public Script(DriveOptions options, Tally tally)
    {
        Game = new Driver(options);
        Ledger = new Ledger(Game, tally);
        Watchdog = new Watchdog(Game);
        Game.Stepped += Check;
        Game.ClickedAt += pixel => Note($"click {pixel.X:F1} {pixel.Y:F1}");
        Game.Acting += Note;
    }

    public Driver Game { get; }
    public Ledger Ledger { get; }
    public Watchdog Watchdog { get; }
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Lines the script answers itself. Kept with the others, a replay audits where the trial did.</summary>
    public const string LedgerOff = "ledger off",
        LedgerOn = "ledger on";

    public JsonObject Run(string line)
    {
        lines.Add(line);
        if (line is LedgerOff or LedgerOn)
        {
            Ledger.Audits = line == LedgerOn;
            return [];
        }
        if (line.StartsWith("load "))
            Ledger.Close();
        running++;
        JsonObject answer;
        try
        {
            answer = Commands.Run(Game, line);
        }
        finally
        {
            running--;
        }
        ThrowOnError();
        // A line may be cut short by the game's own way out.
        return answer["error"] is { } error && !Game.HasQuit ? throw new Fault($"{error}") : answer;
    }

    public void Run(params IEnumerable<string> several)
    {
        foreach (var line in several.TakeWhile(_ => !Game.HasQuit))
            Run(line);
    }

    public void Dispose() => Game.Dispose();

    // A board's own moves go to the game directly. Kept as lines, they play again the same.
    void Note(string line)
    {
        if (running == 0)
            lines.Add(line);
    }

    void Check()
    {
        ThrowOnError();
        Ledger.Check();
        if (!Game.HasQuit)
            Watchdog.Check();
    }

    void ThrowOnError()
    {
        if (Game.Errors is [var error, ..])
            throw new Fault($"An error was logged: {error}");
    }
}
