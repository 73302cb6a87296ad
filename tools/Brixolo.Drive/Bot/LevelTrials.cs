/*
 * Turns many seeded bot games into a table of how hard the Journey levels are. The command looks
 * up the chosen board's player in Bots; Report runs it in parallel for each pair of level and
 * seed, then prints a row per level. The exit code carries the verdict: 0 when the rows reach the
 * least win rate, 1 when one falls short, 2 when the board has no player here.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Brixolo.Drive;

/// <summary>Has the bot play the Journey levels many times over, to show how hard and how long each is.</summary>
public static class LevelTrials
{
    /// <summary>A level that the bot wins less often than this is too hard to ship.</summary>
    const double LeastWinRate = 0.5;

    public sealed record Trial(int Level, string Name, string Goal, Outcome Outcome, int Moves);

    /// <summary>The boards that have Journey levels of their own, each with the bot that plays them.</summary>
    static readonly Dictionary<string, Func<int, int, Trial>> Bots = new()
    {
        [Boards.Default.Name] = Play,
        ["countdown"] = CountDownTrials.Play,
        ["countdown-first"] = FirstCountTrials.Play,
    };

    public static Command Command(Option<BoardChoice> board)
    {
        var levels = new Argument<int[]>("LEVEL") { Description = "All levels when none is given." };
        var seeds = new Option<int>("--seeds")
        {
            Description = "Games a level.",
            DefaultValueFactory = _ => 20,
        };
        var command = new Command(
            "levels",
            "Plays the Journey levels of blocks, countdown or countdown-first and prints a table of the results."
        )
        {
            levels,
            seeds,
        };
        command.SetAction(given =>
        {
            var name = given.GetRequiredValue(board).Name;
            if (!Bots.TryGetValue(name, out var play))
            {
                Console.Error.WriteLine($"The {name} board has no Journey levels of its own.");
                return 2;
            }
            // The list pattern matches only a non-empty array, so with no level given the run
            // covers 1 up to JourneyProgress.Limit.
            return Report(
                given.GetValue(levels) is [_, ..] chosen
                    ? chosen
                    : [.. Enumerable.Range(1, JourneyProgress.Limit)],
                given.GetValue(seeds),
                play
            );
        });
        return command;
    }

    public static Trial Play(int level, int seed)
    {
        var prefs = new Prefs();
        // Stored progress is one below the level to play, so level 1 stores 0. It is set before
        // the scene opens, so that the board comes up on this level.
        prefs.SetInt(JourneyProgress.Key, level - 1);
        using var game = new Driver(new DriveOptions { Prefs = prefs, Seed = seed });
        game.Skip(Data.scene_play, PlayMode.Journey);
        var record = LevelFile.Load(game.Board.levelFolder, level, game.Board.GridSize);
        // The stones are counted before the bot moves, while the board still holds its starting
        // set.
        var goal = GoalOf(LevelGoal.Of(record), game.Cells.Count(cell => cell[2] == NumberedBrick.Stone));
        var bot = new Bot(game);
        var outcome = bot.Play();
        // A logged error stops the trials instead of passing for a loss, and names the level and
        // seed that repeat it.
        return game.Errors is [var error, ..]
            ? throw new DriveException($"Level {level}, seed {seed}: {error}")
            : new Trial(level, record.name, goal, outcome, bot.Moves);
    }

    static int Report(int[] levels, int seeds, Func<int, int, Trial> play)
    {
        var games = from level in levels from seed in Enumerable.Range(1, seeds) select (level, seed);
        ConcurrentBag<Trial> trials = [];
        // Games differ in length, so NoBuffering hands them out one by one and no worker sits on a
        // batch. They finish in no fixed order, hence the concurrent bag and the sorting below.
        Parallel.ForEach(
            Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            each => trials.Add(play(each.level, each.seed))
        );
        Console.WriteLine("| Level | Picture | Goal | Won | Median moves |\n|--:|---|---|--:|--:|");
        var tooHard = false;
        foreach (
            var tries in trials
                .GroupBy(trial => (trial.Level, trial.Name, trial.Goal))
                .OrderBy(each => each.Key)
        )
        {
            int[] wins =
            [
                .. tries.Where(trial => trial.Outcome == Outcome.Won).Select(trial => trial.Moves).Order(),
            ];
            var (level, name, goal) = tries.Key;
            // The list holds won games only. An even count takes the upper middle: wins in 10, 12,
            // 15 and 20 moves give index 2, so 15.
            var median = wins.Length > 0 ? $"{wins[wins.Length / 2]}" : "-";
            Console.WriteLine($"| {level} | {name} | {goal} | {100 * wins.Length / seeds}% | {median} |");
            // With 20 seeds, 10 wins pass and 9 fail. One failing level decides the exit code, but
            // the remaining rows are still printed.
            tooHard |= wins.Length < seeds * LeastWinRate;
        }
        return tooHard ? 1 : 0;
    }

    static string GoalOf(LevelGoal goal, int stones) =>
        goal.Kind switch
        {
            JourneyGoal.Stones => $"{stones} stones",
            JourneyGoal.Score => $"{goal.Amount:n0} points",
            _ => $"{goal.Amount} stars",
        };
}
