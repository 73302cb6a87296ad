using System.Diagnostics;
using Brixolo.Bench;

#if DEBUG
Console.Error.WriteLine("Run the benchmark with -c Release; these figures mean nothing.");
#endif

const string Count = "--count";
const string EachFrame = "--frames";
if (args.Contains(Count) && !Instructions.AreCounted)
{
    if (Callgrind.CanAsk)
        return Instructions.RunCounted(args);
    Console.Error.WriteLine("Instructions are counted on Linux on x86-64 only.");
    return 1;
}

// Words pick the frame measures to take, such as a board's name, and leave out the rest.
string[] words = [.. args.Where(arg => arg is not (Count or EachFrame))];
var report = new Report(words);
using var meter = new Meter();
var clock = Stopwatch.StartNew();
Console.WriteLine(
    Instructions.AreCounted
        ? $"Instructions counted, CPU surface, {Meter.Width} × {Meter.Height}. The floor is drawing one opaque "
            + "full-screen image."
        : $"{Environment.ProcessorCount} cores, load {Load()}. CPU surface, {Meter.Width} × {Meter.Height}. "
            + "The floor is drawing one opaque full-screen image, after each round of a measure.\n"
);
report.Begin();

FrameMeasures.Frames(report, meter, eachFrame: args.Contains(EachFrame));

// The count-down board's writes can be taken alone, by a word of their name.
if (!Instructions.AreCounted)
    CountDownMeasures.Writes(report);

// So can the allocation a frame, by a word of its rows' names such as "allocated".
if (!Instructions.AreCounted && report.Wants("Most allocated in a frame"))
    FrameMeasures.Allocation(report, meter);
if (!Instructions.AreCounted && words.Length == 0)
{
    LongRunMeasures.LongList(report, meter);
    LongRunMeasures.LongGame(report);
    LongRunMeasures.SceneChanges(report, meter);
}

report.End();
Console.WriteLine($"\n{report.Misses} missed, in {clock.Elapsed.TotalSeconds:0} s.");
return 0;

static string Load() =>
    File.Exists("/proc/loadavg")
        ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3])
        : "unknown";
