using Brixolo.Bench;

#if DEBUG
Console.Error.WriteLine("Run the benchmark with -c Release; these figures mean nothing.");
#endif

var report = new Report();
using var meter = new Meter();
var floor = meter.Floor();
Console.WriteLine(
    $"CPU surface, {Meter.Width} × {Meter.Height}. The floor, one full-screen image, is {floor:0.00} ms.\n"
);
report.Begin();

FrameMeasures.Screens(report, meter, floor);
FrameMeasures.Bursts(report, meter, floor);
FrameMeasures.Leaderboard(report, meter);
LongRunMeasures.LongGame(report);
LongRunMeasures.SceneChanges(report, meter);

Console.WriteLine($"\n{report.Misses} missed.");
