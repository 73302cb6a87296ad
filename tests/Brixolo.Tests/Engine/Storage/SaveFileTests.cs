/*
 * Runs a save file against a temporary folder, a clock moved by hand and a file system that can
 * count, hold up or fail writes. Tests change save.Prefs, then either advance the clock and call
 * Tick, which writes in the background, or call Flush, which reports its result on return. Frame
 * joins the clock, the tick and the wait for the writer, so that a test can read prefs.json after
 * it without a race. xUnit builds a new instance for each test, so no state passes between them.
 */
using Microsoft.Extensions.Time.Testing;

namespace Brixolo.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Real time, not the fake clock's: it only bounds how long a stuck writer can hold up the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TempFolder folder = new();
    readonly FakeTimeProvider clock = new();
    readonly FaultyFileSystem files = new();
    readonly SaveFile save;

    public SaveFileTests()
    {
        save = SaveFile.Open(folder.Root, clock, files);
        // Opening proves that the folder takes a file, which is no save of the game's.
        files.Writes = 0;
    }

    /// <summary>
    /// The save goes first, because closing it can still write into the folder.
    /// </summary>
    public void Dispose()
    {
        save.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ClosingKeepsEveryValueWithItsType()
    {
        float[] floats = [0, 1, -0.1f, 1e20f, float.MaxValue, float.Epsilon];
        foreach (var (index, value) in floats.Index())
            save.Prefs.SetFloat($"float{index}", value);
        save.Prefs.SetInt("int", int.MinValue);
        save.Prefs.SetString("text", "{\"é\":\n\0\\🙂}");
        var expected = save.Prefs.Snapshot().ToDictionary();
        // Set after the snapshot, because half a surrogate pair is not valid Unicode and need not
        // come back as it was; only the text before it is checked.
        save.Prefs.SetString("cut mid-emoji", "ab\ud83d");
        save.Dispose();

        using var next = SaveFile.Open(folder.Root, clock);
        Assert.StartsWith("ab", next.Prefs.GetString("cut mid-emoji"));
        next.Prefs.DeleteKey("cut mid-emoji");
        Assert.Equal(expected, next.Prefs.Snapshot().ToDictionary());
    }

    [Fact]
    public void ASaveOnEveryFrameIsWrittenFourTimesASecondAndTheLastOneArrives()
    {
        for (var frame = 1; frame <= 100; frame++)
        {
            SaveCoins(frame);
            Frame(0.01);
        }
        // Writes fall on frames 1, 26, 51 and 76, a quarter of a second apart. The next is due
        // after frame 100, so the last value waits for the tick below and 76 becomes the backup.
        Assert.Equal(4, files.Writes);

        Frame(0.25);
        Assert.Equal(100, CoinsIn("prefs.json"));
        Assert.Equal(76, CoinsIn("prefs.json.bak"));
    }

    [Fact]
    public void AnIdleTickNeitherWritesNorAllocates()
    {
        SaveCoins(1);
        Frame(1);
        // Prefs.Save is not called for this value, so the tick leaves it in memory and the count
        // stays at 1.
        save.Prefs.SetInt("coins", 2);
        Frame(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        save.Tick();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, files.Writes);
    }

    [Fact]
    public void ASlowDiskHoldsUpNoFrame()
    {
        using var diskIsFree = new ManualResetEventSlim();
        // Were the write made on the ticking thread, Tick would wait here until Patience ran out
        // and the assertion failed.
        files.BeforeWrite = () => Assert.True(diskIsFree.Wait(Patience));
        SaveCoins(1);
        save.Tick();
        SaveCoins(2);
        clock.Advance(TimeSpan.FromSeconds(1));
        save.Tick();
        Assert.True(save.IsWriting);

        diskIsFree.Set();
        AwaitWrite();
        // The second tick found the writer busy and began nothing, so the 2 is not on disk yet.
        Assert.Equal(1, CoinsIn("prefs.json"));
    }

    [Fact]
    public void ABackgroundWriteNeverUndoesAFlush()
    {
        // In the first round 1 goes to the background writer and 2 is flushed at once; whichever
        // finishes last, 2 must remain. Twenty rounds give the race a chance to show.
        for (var coins = 2; coins <= 40; coins += 2)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            SaveCoins(coins - 1);
            save.Tick();
            SaveCoins(coins);
            Assert.True(save.Flush());
            AwaitWrite();
            Assert.Equal(coins, CoinsIn("prefs.json"));
        }
    }

    [Fact]
    public void EachRunOfFailuresIsANoticeAtEitherEndAndEndsWithTheChangeOnDisk()
    {
        for (var run = 1; run <= 2; run++)
        {
            files.FailsAt = _ => true;
            save.Prefs.SetInt("coins", run);
            Assert.False(save.Flush());
            Frame(1);
            Frame(1);
            // Several attempts may have failed by now, but they leave one notice: the next one
            // taken is SavedAgain.
            Assert.True(save.TryTakeNotice(out var notice) && notice == SaveNotice.WriteFailed);

            // Nothing is set or saved again from here, so the tick itself must retry the change
            // that failed.
            files.FailsAt = _ => false;
            Frame(1);
            Assert.Equal(run, CoinsIn("prefs.json"));
            Assert.True(save.TryTakeNotice(out notice) && notice == SaveNotice.SavedAgain);
            Assert.False(save.TryTakeNotice(out _));
        }
    }

    [Fact]
    public void AFolderInUseOrUnusableIsRefused()
    {
        string Refusal(string path) =>
            Assert.Throws<DataFolderException>(() => SaveFile.Open(path, clock)).Message;
        File.WriteAllText(folder["file"], "");
        Directory.CreateDirectory(folder["unreadable/prefs.json"]);

        // The constructor's save still holds this folder.
        Assert.StartsWith("Another copy", Refusal(folder.Root));
        Assert.StartsWith("Cannot use", Refusal(folder["file"]));
        Assert.StartsWith("Cannot use", Refusal(folder["unreadable"]));
        Assert.StartsWith("Cannot use", Refusal(""));
    }

    void SaveCoins(int coins)
    {
        save.Prefs.SetInt("coins", coins);
        save.Prefs.Save();
    }

    void Frame(double seconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        save.Tick();
        AwaitWrite();
    }

    void AwaitWrite() => Assert.True(SpinWait.SpinUntil(() => !save.IsWriting, Patience));

    int? CoinsIn(string name) => PrefsJson.Parse(File.ReadAllBytes(folder[name]))?.Values["coins"].Int;
}
