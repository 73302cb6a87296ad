using System.Diagnostics;
using Brixolo.Bench;

#if DEBUG
Console.Error.WriteLine("Run the benchmark with -c Release; these figures mean nothing.");
#endif

var report = new Report();
using var meter = new Meter();
var clock = Stopwatch.StartNew();
Console.WriteLine(
    $"CPU surface, {Meter.Width} × {Meter.Height}. The floor is drawing one opaque full-screen image, "
        + "taken after each round of a measure.\n"
);
report.Begin();

FrameMeasures.Screens(report, meter);
FrameMeasures.Slowest(report, meter);
FrameMeasures.Allocation(report, meter);
LongRunMeasures.LongList(report, meter);
LongRunMeasures.LongGame(report);
LongRunMeasures.SceneChanges(report, meter);

Console.WriteLine($"\n{report.Misses} missed, in {clock.Elapsed.TotalSeconds:0} s.");
