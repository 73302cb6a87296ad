/*
 * Runs the game in a child process that prints its store as it plays, kills it at a random moment
 * and measures how much play the save on disk has lost. Run gets the printed frames from
 * PlayAndKill and the disk's store from Reopen, and FramesLost looks for the second among the
 * first. More than a second lost is a fault, and so is a damaged save or a restart that logs an
 * error. Child and Reopen both pass the store through Victim.Progress, or the texts could not
 * match.
 */
using System.Diagnostics;

namespace Brixolo.Drive;

/// <summary>Kills a playing process, and holds the folder that it leaves against what it had reported.</summary>
static class KillTrial
{
    const int FramesASecond = 60;

    sealed record Frame(string Scene, string Purchases, string Store);

    public static void Run(Round round, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("brixolo-kill-");
        var frames = PlayAndKill(folder.FullName, seed, round.Board);
        var lost = FramesLost(frames, Reopen(folder.FullName, round.Board));

        round.Tally.Count($"Killed in {frames[^1].Scene}");
        if (frames[^FramesASecond].Purchases != frames[^1].Purchases)
            round.Tally.Count("Killed within a second of a purchase");
        if (lost > 0)
            round.Tally.Count("Killed with changes not yet on disk");
        round.Tally.KeepHighest("ms of play lost, at most", lost * 1000 / FramesASecond);
        if (lost > FramesASecond)
            throw new Fault(
                $"{lost} frames are missing from {folder}, from this change on: {Change(frames, lost)}"
            );

        using (var game = new Driver(new DriveOptions { DataFolder = folder.FullName, Board = round.Board }))
            if (game.Until(Data.scene_home).Errors is [var error, ..])
                throw new Fault($"The restart on {folder} logged: {error}");
        // Reached only when nothing has thrown, so a failed trial leaves the folder that its
        // message names.
        folder.Delete(recursive: true);
    }

    static List<Frame> PlayAndKill(string folder, int seed, BoardChoice board)
    {
        var random = new Random(seed);
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Victim).Assembly.GetName().Name!);
        using var victim = Process.Start(
            new ProcessStartInfo(program, [Victim.Command, folder, $"{seed}", board.Name])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        List<string> lines = [];
        for (var left = random.Next(2 * FramesASecond, 7 * FramesASecond); left > 0; left--)
            lines.Add(
                victim.StandardOutput.ReadLine()
                    ?? throw new Fault($"The game ended by itself. {victim.StandardError.ReadToEnd()}")
            );
        // Anywhere within a frame, not only at its end.
        Thread.Sleep(random.Next(1000 / FramesASecond));
        victim.Kill();
        // Lines printed before the kill may still be in the pipe, and the disk may already hold
        // their stores.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n'));
        victim.WaitForExit();

        List<Frame> frames = [];
        // The tab that ends a line makes the fourth part, so a line cut short by the kill is
        // dropped. An empty store means unchanged and takes the one before, so the first frame
        // must bring its own.
        foreach (var line in lines)
            if (line.Split('\t') is [var scene, var purchases, var store, _])
                frames.Add(new Frame(scene, purchases, store.Length > 0 ? store : frames[^1].Store));
        return frames;
    }

    static string Reopen(string folder, BoardChoice board)
    {
        using var save = SaveFile.Open(folder, TimeProvider.System, name: board.SaveName);
        return save.TryTakeNotice(out var notice)
            ? throw new Fault($"The save in {folder} was damaged: {notice}.")
            : Victim.Progress(save.Prefs);
    }

    /// <summary>The disk must hold the whole store of one frame, never a mixture of two.</summary>
    static int FramesLost(List<Frame> frames, string onDisk) =>
        frames.FindLastIndex(frame => frame.Store == onDisk) is >= 0 and var last
            ? frames.Count - 1 - last
            : throw new Fault("The save is not the store of any one frame.");

    /// <summary>
    /// With 70 frames lost, frames[^70] is the first one missing and frames[^71] the one on disk.
    /// Added and changed keys are named, removed ones are not.
    /// </summary>
    static string Change(List<Frame> frames, int lost) =>
        string.Join(
            ", ",
            StoreText
                .Parse(frames[^lost].Store)
                .Except(StoreText.Parse(frames[^(lost + 1)].Store))
                .Select(each => each.Key)
                .Take(5)
        );
}
