using Brixolo.Bench;

#if DEBUG
Console.Error.WriteLine("Run the benchmark with -c Release; these figures mean nothing.");
#endif

var report = new Report();
using var meter = new Meter();
Console.WriteLine(
    $"CPU surface, {Meter.Width} × {Meter.Height}. The floor is drawing one opaque full-screen image.\n"
);
report.Begin();

FrameMeasures.Screens(report, meter);
FrameMeasures.Bursts(report, meter);
FrameMeasures.Allocation(report, meter);
FrameMeasures.Leaderboard(report, meter);
RingMeasures.Rings(report, meter);
LongRunMeasures.LongGame(report);
LongRunMeasures.SceneChanges(report, meter);

Console.WriteLine($"\n{report.Misses} missed.");
