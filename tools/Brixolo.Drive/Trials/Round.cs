using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brixolo.Drive;

/// <summary>Runs one trial for each of many seeds, side by side, and reports what they reached and found.</summary>
public sealed class Round(string name, int jobs)
{
    /// <summary>Real time. Game time cannot catch a frame that never ends.</summary>
    static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(10);

    public Tally Tally { get; } = new();

    /// <summary>The board that every trial of the round plays.</summary>
    public BoardChoice Board { get; init; } = Boards.Default;

    /// <summary>False when any trial failed.</summary>
    public bool Run(IEnumerable<int> seeds, Action<int> trial)
    {
        var (waiting, watch) = (new ConcurrentQueue<int>(seeds), Stopwatch.StartNew());
        var (total, failed) = (waiting.Count, 0);
        var workers = Enumerable.Range(0, jobs).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        Console.WriteLine(
            $"{name}: {total - failed} of {total} passed in {watch.Elapsed.TotalSeconds:F0} s\n{Tally}"
        );
        return failed == 0;

        void Work()
        {
            while (waiting.TryDequeue(out var seed))
                if (!Passes(seed, trial))
                    Interlocked.Increment(ref failed);
        }
    }

    /// <summary>Plays a trial, and leaves the script of one that fails in a file.</summary>
    public void Play(int seed, Action<Script> trial, DriveOptions? options = null)
    {
        using var script = new Script(options ?? new DriveOptions { Seed = seed, Board = Board }, Tally);
        try
        {
            trial(script);
            script.Run("quit");
        }
        catch (Exception exception)
        {
            var file = Path.Combine(Path.GetTempPath(), $"brixolo-{Board.Name}-{name}-{seed}.txt");
            File.WriteAllLines(file, script.Lines);
            throw new Fault(
                $"{Describe(exception)}\n    Replay: Brixolo.Drive replay {file} --seed {seed} --board {Board.Name}"
            );
        }
        finally
        {
            Tally.Count("seconds of game time", script.Game.Frames / 60);
        }
    }

    static string Describe(Exception exception) => exception is Fault ? exception.Message : $"{exception}";

    bool Passes(int seed, Action<int> trial)
    {
        using var alarm = new Timer(_ => GiveUp(seed), null, LongestTrial, Timeout.InfiniteTimeSpan);
        try
        {
            trial(seed);
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAILED {name}, seed {seed}: {Describe(exception)}");
            return false;
        }
    }

    void GiveUp(int seed)
    {
        Console.WriteLine($"FAILED {name}, seed {seed}: it hangs.");
        Environment.Exit(1);
    }
}
