/*
 * Builds the commands for trying the game out: one runs rounds of seeded trials, one plays a
 * recorded script again, and a hidden one plays a game in a given folder. Each builder returns its
 * command with an action that reads the options only once it is invoked. Prove hands every seed to
 * a trial method, and that seed decides what the trial does, which is what makes a failure
 * repeatable. Failure reaches the caller as exit code 1.
 */
using System.CommandLine;

namespace Brixolo.Drive;

public static class TrialCommands
{
    /// <summary>
    /// Turns game hours into a number of seeds: 100 hours are 100 * 60 / 30 = 200 monkey trials.
    /// </summary>
    const int MinutesASeed = 30;

    /// <summary>Each killed game mostly sleeps, as it plays in real time.</summary>
    const int VictimsAJob = 2;

    public static Command Prove(Option<BoardChoice> board)
    {
        var hours = Number("--hours", 100, "Game time for the monkey.");
        var stores = Number("--stores", 10_000, "Hostile saves to start on.");
        var kills = Number("--kills", 200, "Processes to kill.");
        var first = Number("--seed", 1, "The first seed of each round.");
        var jobs = Number("--jobs", Environment.ProcessorCount, "Trials at a time.");
        var command = new Command("prove", "Tries to make the game lose progress or get stuck.")
        {
            hours,
            stores,
            kills,
            first,
            jobs,
        };
        command.SetAction(given =>
        {
            // Zero or a negative number of jobs still leaves one trial at a time.
            var cores = Math.Max(1, given.GetValue(jobs));
            // A count of 0 or less skips the round and passes it, so "--kills 0" leaves out the
            // killing. Otherwise the seeds run from the first one upwards: first 5 and count 3
            // give 5, 6 and 7.
            bool Passes(string name, int count, int atOnce, Action<Round, int> trial)
            {
                var round = new Round(name, atOnce) { Board = given.GetRequiredValue(board) };
                return count <= 0
                    || round.Run(Enumerable.Range(given.GetValue(first), count), seed => trial(round, seed));
            }

            // Filling an array runs all three rounds in turn even if an early one fails. Joining
            // them with && would stop at the first failure.
            bool[] passed =
            [
                Passes("monkey", given.GetValue(hours) * 60 / MinutesASeed, cores, MonkeyTrial),
                Passes("hostile", given.GetValue(stores), cores, HostileTrial),
                Passes("kill", given.GetValue(kills), cores * VictimsAJob, KillTrial.Run),
            ];
            return passed.Contains(false) ? 1 : 0;
        });
        return command;
    }

    public static Command Replay(Option<BoardChoice> board)
    {
        var file = new Argument<FileInfo>("SCRIPT").AcceptExistingOnly();
        var seed = Number("--seed", 1, "The seed of the trial that failed.");
        var command = new Command(
            "replay",
            "Plays a failed trial again. Lines such as look and shot may be added."
        )
        {
            file,
            seed,
        };
        command.SetAction(given =>
        {
            using var script = new Script(
                new DriveOptions { Seed = given.GetValue(seed), Board = given.GetRequiredValue(board) },
                new Tally()
            );
            try
            {
                // Lines the script answers itself return an empty object, so they print nothing;
                // an answer prints only if it holds more than one property.
                foreach (var line in File.ReadLines(given.GetRequiredValue(file).FullName))
                    if (script.Run(line) is { Count: > 1 } answer)
                        Console.WriteLine(answer.ToJsonString());
                return 0;
            }
            catch (Fault fault)
            {
                // Run records a line before playing it, so the count is the number of the line
                // that failed.
                Console.WriteLine($"Line {script.Lines.Count}: {fault.Message}");
                return 1;
            }
        });
        return command;
    }

    public static Command Victim()
    {
        var (folder, seed) = (new Argument<string>("FOLDER"), new Argument<int>("SEED"));
        var board = new Argument<string>("BOARD") { DefaultValueFactory = _ => Boards.Default.Name };
        // The method hides the type of the same name here, so the type is reached through its
        // namespace.
        var command = new Command(Drive.Victim.Command) { folder, seed, board };
        command.Hidden = true;
        command.SetAction(given =>
            Drive.Victim.Play(
                given.GetRequiredValue(folder),
                given.GetValue(seed),
                Boards.Named(given.GetRequiredValue(board))
            )
        );
        return command;
    }

    static void MonkeyTrial(Round round, int seed) =>
        round.Play(
            seed,
            script =>
            {
                // Loading through the script records the store as a line, so a replay starts from
                // the same save.
                script.Run($"load {StoreText.Of(Players.Any(new Random(seed), script.Game.Now))}");
                new Monkey(script, seed, round.Tally).Play(MinutesASeed * 60);
            }
        );

    static void HostileTrial(Round round, int seed)
    {
        // The seed alone picks the kind of trial, so running it again brings back the same kind.
        if (seed % FolderTrial.Share == 0)
            FolderTrial.Run(round, seed);
        else
            round.Play(
                seed,
                script => new HostileVisit(script, round.Tally).Run(new HostileStore(seed, round.Board))
            );
    }

    static Option<int> Number(string name, int standard, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => standard };
}
