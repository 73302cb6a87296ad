using System.Collections.Concurrent;
using System.CommandLine;
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Drive;

/// <summary>Has the bot play the count-down board's Journey levels on many seeds, to show how hard each is.</summary>
public static class CountDownTrials
{
    const double LeastWinRate = 0.5;

    public static Command Command()
    {
        var levels = new Argument<int[]>("LEVEL") { Description = "All levels when none is given." };
        var seeds = new Option<int>("--seeds")
        {
            Description = "Games a level.",
            DefaultValueFactory = _ => 20,
        };
        var command = new Command(
            "countdown-levels",
            "Plays the count-down Journey levels and prints a table."
        )
        {
            levels,
            seeds,
        };
        command.SetAction(given =>
            Report(
                given.GetValue(levels) is [_, ..] chosen
                    ? chosen
                    : [.. Enumerable.Range(1, CountDownLevelFile.Count)],
                given.GetValue(seeds)
            )
        );
        return command;
    }

    public static (bool Won, int Landings) Play(int level, int seed)
    {
        using var game = new Driver(new DriveOptions { Seed = seed });
        return CountDownBot.Play(CountDownRound.Journey(CountDownLevelFile.Load(level)));
    }

    static int Report(int[] levels, int seeds)
    {
        var games = from level in levels from seed in Enumerable.Range(1, seeds) select (level, seed);
        ConcurrentBag<(int Level, bool Won, int Landings)> trials = [];
        Parallel.ForEach(
            Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering),
            each =>
            {
                var (won, landings) = Play(each.level, each.seed);
                trials.Add((each.level, won, landings));
            }
        );
        Console.WriteLine("| Level | Name | Goal | Won | Median landings |\n|--:|---|---|--:|--:|");
        var tooHard = false;
        foreach (var tries in trials.GroupBy(trial => trial.Level).OrderBy(each => each.Key))
        {
            int[] wins = [.. tries.Where(trial => trial.Won).Select(trial => trial.Landings).Order()];
            var median = wins.Length > 0 ? $"{wins[wins.Length / 2]}" : "-";
            Console.WriteLine(
                $"| {tries.Key} | {GoalOf(tries.Key)} | {100 * wins.Length / seeds}% | {median} |"
            );
            tooHard |= wins.Length < seeds * LeastWinRate;
        }
        return tooHard ? 1 : 0;
    }

    static string GoalOf(int number)
    {
        using var game = new Driver();
        var level = CountDownLevelFile.Load(number);
        var fixedBricks = level.FixedGoals().Sum();
        return $"{level.Name} | "
            + level.Goal switch
            {
                CountDownGoal.Score => $"{level.Amount:n0} points",
                CountDownGoal.Stars => $"{level.Amount} stars",
                CountDownGoal.FixedWithScore => $"{level.Amount:n0} points, {fixedBricks} fixed",
                CountDownGoal.FixedWithStars => $"{level.Amount} stars, {fixedBricks} fixed",
                CountDownGoal.FixedBricks => $"free {fixedBricks} fixed",
                _ => $"free {fixedBricks} fixed, rising every {level.Moves}",
            };
    }
}
