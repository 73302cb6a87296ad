using System.Diagnostics;

namespace Brixolo.Bench;

/// <summary>What one move of a long game took, and what the save held after it.</summary>
sealed record Move(double Time, double Record, double File);

/// <summary>A long Classic game, played one move at a time.</summary>
sealed class LongGamePlayer : IDisposable
{
    const string Record = "Board_Classic";

    // The start of the key that each cleared stage leaves, which the save file must keep.
    static readonly string StageKey = ClassicMode.ClearKey(0).TrimEnd('0');

    readonly Bot bot;
    int moves;

    public LongGamePlayer()
    {
        Game = Tour.Classic.Open(new DriveOptions());
        bot = new Bot(Game);
        Began = Game.Now;
    }

    public Driver Game { get; }
    public DateTime Began { get; }

    public void PlayTo(int count)
    {
        while (moves < count)
            Move();
    }

    public Move Move()
    {
        PlayOn();
        if (
            Planner.Choose(BoardSketch.Of(Game.Board), Game.Board.tray.Hand, Motive.Stars)
            is not var (slot, corner)
        )
            throw new DriveException("No figure fits, yet the game is not over.");
        var start = Stopwatch.GetTimestamp();
        Game.Drop(slot, corner.X, corner.Y).Wait(3);
        var time = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        moves++;
        var store = Game.Settle().Prefs;
        var file = PrefsJson.Format(
            store.Snapshot().Where(pair => !pair.Key.StartsWith(StageKey, StringComparison.Ordinal))
        );
        return new(time, store.GetString(Record).Length, file.Length);
    }

    public void Dispose() => Game.Dispose();

    void PlayOn()
    {
        while (bot.Outcome != Outcome.Playing)
        {
            var button = bot.Outcome == Outcome.Won ? "buttonClaimCoins" : "ButtonContinue_Ads";
            Game.Until(button).Wait(0.5f).Tap(button).Wait(5);
        }
    }
}
