using System.Diagnostics;

namespace Brixolo.Bench;

/// <summary>Whether anything grows or slows as the game goes on.</summary>
static class LongRunMeasures
{
    const int Early = 50;
    const int Late = 5000;

    // One move says little, so each is the median of the moves around it.
    const int Around = 25;
    const string Record = "Board_Classic";

    public static void LongGame(Report report)
    {
        using var game = Tour.Classic.Open(new DriveOptions());
        var bot = new Bot(game);
        var (clock, began) = (Stopwatch.StartNew(), game.Now);
        List<(double Time, double Record, double File)> moves = [];
        while (moves.Count < Late + Around)
        {
            PlayOn(game, bot);
            if (
                Planner.Choose(BoardSketch.Of(game.Board), game.Board.tray.Hand, Motive.Stars)
                is not var (slot, corner)
            )
                throw new DriveException("No figure fits, yet the game is not over.");
            var start = Stopwatch.GetTimestamp();
            game.Drop(slot, corner.X, corner.Y).Wait(3);
            var time = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            moves.Add(
                (
                    time,
                    game.Settle().Prefs.GetString(Record).Length,
                    PrefsJson.Format(game.Prefs.Snapshot()).Length
                )
            );
        }
        var speed = (game.Now - began) / clock.Elapsed;

        Compare("time", "µs", move => move.Time);
        Compare("size of the saved game", "bytes", move => move.Record);
        Compare("size of the whole save file", "bytes", move => move.File);
        report.Row("Stepped play without drawing", $"{speed:n0} × real time", "≥ 200 ×", speed >= 200);

        void Compare(string what, string unit, Func<(double Time, double Record, double File), double> of)
        {
            double At(int move) => Run.Percentile(moves.GetRange(move - Around, 2 * Around).Select(of), 0.5);
            report.Ratio($"Move {Late:n0} against move {Early}: {what}", At(Late), At(Early), unit, 1.2);
        }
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

    static void PlayOn(Driver game, Bot bot)
    {
        while (bot.Outcome != Outcome.Playing)
        {
            var button = bot.Outcome == Outcome.Won ? "buttonClaimCoins" : "ButtonContinue_Ads";
            game.Until(button).Wait(0.5f).Tap(button).Wait(5);
        }
    }
}
