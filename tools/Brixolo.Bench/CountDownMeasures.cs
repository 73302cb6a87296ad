namespace Brixolo.Bench;

/// <summary>The disk writes of the count-down board's saves, which it asks for at each row a stack falls.</summary>
static class CountDownMeasures
{
    /// <summary>The store writes at most this often, however often the game asks.</summary>
    const double MostWritesASecond = 4;

    const string Measure =
        "Disk writes a second: a minute of count-down falling, a save each row and each steer";

    const int MinuteFrames = 60 * 60;

    /// <summary>Steered a lane this often, each move a save as each row step is.</summary>
    const int FramesASteer = 6;

    static readonly DriveOptions FullSize = Meter.FullSize(Boards.Named("countdown"));

    /// <summary>A minute of stacks that fall row by row and are steered to and fro, on a real disk.</summary>
    public static void Writes(Report report)
    {
        if (!report.Wants(Measure))
            return;
        var folder = Directory.CreateTempSubdirectory("brixolo-bench-");
        try
        {
            var files = new CountingFiles();
            using var game = new Driver(FullSize with { DataFolder = folder.FullName, Files = files });
            // A regular player's store, written into the save file so that every later change reaches the disk.
            game.Relaunch(Tour.Regular(game.Now).Snapshot());
            CountDownTour.Classic.Reach(game);
            game.Wait(1);
            var (before, asked) = (files.Writes, game.Prefs.RequestedVersion);
            for (var frame = 0; frame < MinuteFrames; frame++)
            {
                if (frame % FramesASteer == 0)
                    game.Press(frame / FramesASteer % 2 == 0 ? Key.Left : Key.Right);
                // Stepped time outruns the disk; in real time each write is long done by the next frame.
                game.Step().CatchUpSaving();
            }
            var perSecond = (files.Writes - before) / 60.0;
            var askedPerSecond = (game.Prefs.RequestedVersion - asked) / 60.0;
            report.Row(
                Measure,
                $"{perSecond:0.00}, of {askedPerSecond:0.0} changes to the store; {CountDownTour.Board(game).Landings} landings",
                $"≤ {MostWritesASecond}",
                perSecond <= MostWritesASecond
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The real disk, counting the files written.</summary>
    sealed class CountingFiles : IFileSystem
    {
        readonly DiskFileSystem disk = new();

        int writes;

        /// <summary>Saves are written off the frame thread.</summary>
        public int Writes => Volatile.Read(ref writes);

        public IDisposable? TryLock(string folder, string name) => disk.TryLock(folder, name);

        public bool Exists(string path) => disk.Exists(path);

        public Entry Look(string path) => disk.Look(path);

        public string Resolve(string path) => disk.Resolve(path);

        public byte[]? Read(string path) => disk.Read(path);

        public void Write(string path, byte[] contents)
        {
            Interlocked.Increment(ref writes);
            disk.Write(path, contents);
        }

        public void Delete(string path) => disk.Delete(path);

        public void Move(string from, string to) => disk.Move(from, to);

        public void Replace(string from, string to, string? backup) => disk.Replace(from, to, backup);
    }
}
