/*
 * Plays or scrolls games through a driver and sets a late or large state against an early or small
 * one, writing each result as a row of the report. Each of the three measures opens its own games
 * and disposes of them, so they share nothing but the report and, for two of them, the meter's
 * surface. Two hold a ratio of medians to 1.2, while the scene changes compare two readings of a
 * single game taken at different counts.
 */
using System.Diagnostics;

namespace Brixolo.Bench;

/// <summary>Whether anything grows or slows as the game goes on.</summary>
static class LongRunMeasures
{
    const int Early = 50;
    const int Late = 5000;

    // One move says little, so each is the median of the moves around it.
    const int Around = 25;

    const int ListRounds = 5;

    /// <summary>The late game's moves alternate with the early game's, so that both meet the same load.</summary>
    public static void LongGame(Report report)
    {
        using LongGamePlayer early = new(),
            late = new();
        var clock = Stopwatch.StartNew();
        // Stops 25 moves short, at 4,975, so that the 50 sampled moves, 4,976 to 5,025, lie around
        // move 5,000; the early game likewise samples moves 26 to 75.
        late.PlayTo(Late - Around);
        // Game time passed over real time passed, read before the early game plays, whose moves
        // would otherwise count in the clock alone.
        var speed = (late.Game.Now - late.Began) / clock.Elapsed;
        early.PlayTo(Early - Around);
        List<Move> earlyMoves = [],
            lateMoves = [];
        for (var i = 0; i < 2 * Around; i++)
        {
            earlyMoves.Add(early.Move());
            lateMoves.Add(late.Move());
        }

        Compare("time", "µs", move => move.Time);
        Compare("size of the board's record", "bytes", move => move.Record);
        Compare("size of the save file, less a key for each stage cleared", "bytes", move => move.File);
        report.Row("Stepped play without drawing", $"{speed:n0} × real time", "≥ 200 ×", speed >= 200);

        // Reads both lists as they stand, so it must be called after the sampling loop. With 50
        // moves the median is the 25th smallest value.
        void Compare(string what, string unit, Func<Move, double> of) =>
            report.Ratio(
                $"Move {Late:n0} against move {Early}: {what}",
                Run.MedianOf(lateMoves.Select(of)),
                Run.MedianOf(earlyMoves.Select(of)),
                unit,
                1.2
            );
    }

    /// <summary>The long list keeps meeting rows that it has never drawn; the short one cannot.</summary>
    public static void LongList(Report report, Meter meter)
    {
        var size = new DriveOptions { Size = (Meter.Width, Meter.Height) };
        using Driver million = Tour.Ranking.Open(size),
            forty = Tour.Ranking.Open(size);
        var longList = million.Runtime.Stage.Find<RecyclingList<LeaderboardRow>>()!;
        longList.JumpTo(longList.MaxOffset / 2);
        var shortList = forty.Runtime.Stage.Find<RecyclingList<LeaderboardRow>>()!;
        shortList.SetCount(40);
        shortList.JumpTo(0);

        var (longer, shorter) = (new double[ListRounds], new double[ListRounds]);
        for (var round = 0; round < ListRounds; round++)
        {
            longer[round] = Scroll(million, round);
            shorter[round] = Scroll(forty, round);
        }
        // Pairs the two lists round by round, only to show the spread; the verdict rests on the
        // ratio of the two medians.
        var ratios = longer.Zip(shorter, (a, b) => a / b).ToList();
        report.Ratio(
            "Scrolling a million rows against 40",
            Run.MedianOf(longer),
            Run.MedianOf(shorter),
            "ms",
            1.2,
            $", rounds {ratios.Min():0.00} to {ratios.Max():0.00} ×"
        );

        // Numbering frames on from the last round keeps the scrolling balanced: round 0 ends at
        // frame 119 scrolling by -0.1, and round 1 starts at frame 120 by +0.1. Starting each
        // round from 0 would drift 40 frames' scrolling further one way every time.
        double Scroll(Driver game, int round) =>
            meter.Frames(game, Inputs.Lap, Inputs.ScrollToAndFro, first: round * Inputs.Lap).Median;
    }

    public static void SceneChanges(Report report, Meter meter)
    {
        string[] round =
        [
            Data.scene_play,
            Data.scene_result,
            Data.scene_play,
            Data.scene_title,
            Data.scene_home,
        ];
        using var game = Tour.Main.Open(new DriveOptions { Size = (Meter.Width, Meter.Height) });
        var changes = 0;
        // The count of changes carries over, so the second call makes only 190 more. Both 10 and
        // 200 are multiples of the five scenes in a round, so both readings are taken after a
        // change to the home scene and their nodes can be compared.
        var (early, late) = (After(10), After(200));

        report.Row(
            "Live nodes after 200 scene changes",
            $"{late.Nodes} against {early.Nodes} after 10",
            "no growth",
            late.Nodes <= early.Nodes
        );
        report.Row(
            "Managed memory after 200 scene changes",
            $"{late.Managed:0.00} MB against {early.Managed:0.00} after 10",
            "no growth, within 2%",
            late.Managed <= early.Managed * 1.02
        );
        report.Row(
            "Resident memory after 200 scene changes",
            $"{late.Resident:0} MB against {early.Resident:0} after 10",
            "no growth, within 2%",
            late.Resident <= early.Resident * 1.02
        );

        (int Nodes, double Managed, double Resident) After(int count)
        {
            for (; changes < count; changes++)
            {
                PlayManager.Instance.LoadScene(round[changes % round.Length]);
                meter.Draw(game.Wait(1.2f));
            }
            // The driver's own notes of the run are not the game's memory.
            game.Events.Clear();
            // Clearing alone can leave the capacity allocated, which would count as managed
            // memory.
            game.Events.TrimExcess();
            game.Sounds.Clear();
            game.Sounds.TrimExcess();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (
                game.Runtime.Stage.Root.Descendants().Count(),
                GC.GetTotalMemory(true) / 1e6,
                Environment.WorkingSet / 1e6
            );
        }
    }
}
