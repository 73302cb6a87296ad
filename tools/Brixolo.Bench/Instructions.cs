using System.Diagnostics;

namespace Brixolo.Bench;

/// <summary>
/// Counts instructions in place of time, by running the benchmark again under callgrind, which is exact however
/// busy the machine is. Only the measured frames are counted, since counting is some fifty times slower than
/// running; the rest runs some ten times slower.
/// </summary>
static class Instructions
{
    const string FolderVariable = "BRIXOLO_BENCH_COUNTS";
    const string Totals = "totals:";
    const double PerMillion = 1e6;

    // Callgrind's name for the first thread, which runs every frame.
    const string FramesThread = "-01";

    static readonly string? Folder = Environment.GetEnvironmentVariable(FolderVariable);

    public static bool AreCounted => Folder is not null;

    /// <summary>Runs this program again under callgrind, with the same arguments.</summary>
    public static int RunCounted(IEnumerable<string> args)
    {
        var counts = Directory.CreateTempSubdirectory("brixolo-counts-");
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo("valgrind")
        {
            ArgumentList =
            {
                "--tool=callgrind",
                "-q",
                "--instr-atstart=no",
                // Each thread on its own, so that the compiler's and the collector's work beside a frame is left out.
                "--separate-threads=yes",
                $"--callgrind-out-file={counts}/part",
            },
        };
        // Under "dotnet run" the program is its own launcher; started by hand it may be the host's.
        start.ArgumentList.Add(self);
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(Instructions).Assembly.Location);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        // Code that is written and then run through a second mapping is more than callgrind can follow.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        start.Environment[FolderVariable] = counts.FullName;
        using var child = Process.Start(start)!;
        child.WaitForExit();
        counts.Delete(recursive: true);
        return child.ExitCode;
    }

    /// <summary>Millions of instructions in each frame.</summary>
    /// <param name="profile">Where to keep callgrind's profile of the costliest frame, if anywhere.</param>
    public static double[] Count(int count, Action<int> frame, Action<int>? before, string? profile)
    {
        for (var i = 0; i < count; i++)
        {
            before?.Invoke(i);
            Callgrind.Ask(Callgrind.StartCounting);
            frame(i);
            Callgrind.Ask(Callgrind.StopCounting);
            Callgrind.Ask(Callgrind.Dump);
        }
        var all = new DirectoryInfo(Folder!).GetFiles("part.*");
        var parts = all.Where(part => part.Name.EndsWith(FramesThread))
            .OrderBy(part => int.Parse(part.Name[(part.Name.IndexOf('.') + 1)..^FramesThread.Length]))
            .ToList()[^count..];
        var counts = parts.Select(part => Read(part.FullName) / PerMillion).ToArray();
        if (profile is not null)
            parts[Array.IndexOf(counts, counts.Max())].CopyTo(profile, overwrite: true);
        foreach (var part in all)
            part.Delete();
        return counts;
    }

    // A part in which nothing was counted has no totals.
    static long Read(string part) =>
        File.ReadLines(part).FirstOrDefault(line => line.StartsWith(Totals)) is { } totals
            ? long.Parse(totals[Totals.Length..])
            : 0;
}
