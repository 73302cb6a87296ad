/*
 * Checks that a save survives failing disk steps and damaged files, and that the player hears of a
 * loss once. FolderWith lays out the main file and its backup, with null for a missing one. The
 * fault test then saves through a disk that fails and opens the folder again on a sound one, while
 * the others open it through AssertOpens. Coins tell the source: 1 is the backup, 2 the main file,
 * 3 the new save and 0 nothing at all.
 */
using Microsoft.Extensions.Time.Testing;

namespace Brixolo.Tests;

public class SaveFaultTests
{
    const string Older = """{"coins":1,"stars":1}""";
    const string Old = """{"coins":2,"stars":2}""";
    const string Torn = """{"coins":2,"st""";

    [Theory]
    [InlineData(Old, Older, 2, true)]
    [InlineData(Old, Older, 2, false)]
    [InlineData(Torn, Older, 1, true)]
    [InlineData(Torn, Older, 1, false)]
    [InlineData(Torn, Torn, 0, true)]
    [InlineData(Torn, Torn, 0, false)]
    [InlineData(null, null, 0, true)]
    [InlineData(null, null, 0, false)]
    public void WhicheverStepFailsTheNextRunHasTheOldStateOrTheNew(
        string? main,
        string? backup,
        int old,
        bool once
    )
    {
        // Tries a fault at step 0, then 1, and so on, until a run ends without reaching the
        // failing step, so the number of steps need not be known.
        for (var failing = 0; ; failing++)
        {
            using var folder = FolderWith(main, backup);
            // With once, a single step fails and the disk recovers; otherwise everything from that
            // step on fails, as in a crash.
            var files = new FaultyFileSystem { FailsAt = step => once ? step == failing : step >= failing };
            var wasTold = false;
            var wasSaved = false;
            try
            {
                using var save = SaveFile.Open(folder.Root, new FakeTimeProvider(), files);
                Assert.Equal(old, save.Prefs.GetInt("coins"));
                wasTold = save.TryTakeNotice(out _);
                save.Prefs.SetInt("coins", 3);
                save.Prefs.SetInt("stars", 3);
                if (!save.Flush())
                    Assert.True(save.TryTakeNotice(out var notice) && notice == SaveNotice.WriteFailed);
                // The second try must succeed if the fault was a single one, since it lies behind
                // by now.
                wasSaved = save.Flush();
                Assert.True(wasSaved || !once);
            }
            catch (DataFolderException e)
            {
                // The disk's own error text contains a line break, which must not reach this
                // message.
                Assert.DoesNotContain('\n', e.Message);
            }

            // The faulty save was disposed at the end of the try block, so this opens the folder
            // as the next run would.
            using var next = Open(folder);
            Assert.Equal(wasSaved ? 3 : old, next.Prefs.GetInt("coins"));
            Assert.Equal(wasSaved ? 3 : old, next.Prefs.GetInt("stars"));
            if (main == Torn)
            {
                // The faulty run may have ended before it could tell of the damage, and then the
                // next one has to.
                Assert.True(wasTold || next.TryTakeNotice(out _));
                Assert.Equal(Torn, File.ReadAllText(folder["prefs.json.damaged-1"]));
            }
            if (!files.HasFailed)
                break;
        }
    }

    [Fact]
    public void ADamagedFileIsKeptAndTheBackupLoadedWithOneNotice()
    {
        var whole = System.Text.Encoding.UTF8.GetBytes(Old);
        // Old cut at each length from 0 to 20 of its 21 bytes, then all zeros, two copies in a
        // row, a byte that is never valid in UTF-8, and JSON that is no object.
        byte[][] damages =
        [
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
            new byte[whole.Length],
            [.. whole, .. whole],
            [.. whole[..3], 0xFF, .. whole[4..]],
            [.. "[1]"u8],
            [.. "null"u8],
        ];
        using var folder = new TempFolder();
        foreach (var damage in damages)
        {
            File.WriteAllBytes(folder["prefs.json"], damage);
            File.WriteAllText(folder["prefs.json.bak"], Older);
            AssertOpens(folder, coins: 1, SaveNotice.RestoredFromBackup);
            // The second opening is silent because the first has already dealt with the damage.
            AssertOpens(folder, coins: 1, notice: null);
        }

        // Each damaged file gets the next free number, so the copies must match the damages in
        // order and byte for byte.
        Assert.Equal(
            damages,
            damages.Select((_, i) => File.ReadAllBytes(folder[$"prefs.json.damaged-{i + 1}"]))
        );
    }

    [Theory]
    [InlineData(null, null, 0, null)]
    [InlineData(Old, Torn, 2, null)]
    [InlineData(null, Older, 1, SaveNotice.RestoredFromBackup)]
    [InlineData(Torn, Torn, 0, SaveNotice.StartedAfresh)]
    [InlineData(Torn, null, 0, SaveNotice.StartedAfresh)]
    [InlineData(null, Torn, 0, SaveNotice.StartedAfresh)]
    public void ThePlayerIsToldOnceOfAnyLoss(string? main, string? backup, int coins, SaveNotice? notice)
    {
        using var folder = FolderWith(main, backup);
        AssertOpens(folder, coins, notice);
        AssertOpens(folder, coins, notice: null);
    }

    [Theory]
    [InlineData("99999999999")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("""[{"coins":9}]""")]
    [InlineData("""{"coins":9}""")]
    [InlineData("\"\\ud800\"")]
    public void AnUnusableValueCostsOnlyItsOwnKey(string value)
    {
        // Of the two "coins" the later one counts, giving 2. The backup would give 1, so the main
        // file is still the one in use.
        var text = $$"""{"coins":1,"coins":2,"odd":{{value}},"stars":2}""";
        using var folder = FolderWith(text, Older);
        AssertOpens(folder, coins: 2, notice: null);

        using var save = Open(folder);
        Assert.Equal(2, save.Prefs.GetInt("stars"));
        Assert.False(save.Prefs.HasKey("odd"));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root, "*damaged*"))));
    }

    static SaveFile Open(TempFolder folder) => SaveFile.Open(folder.Root, new FakeTimeProvider());

    static TempFolder FolderWith(string? main, string? backup)
    {
        var folder = new TempFolder();
        if (main is not null)
            File.WriteAllText(folder["prefs.json"], main);
        if (backup is not null)
            File.WriteAllText(folder["prefs.json.bak"], backup);
        return folder;
    }

    /// <summary>
    /// Disposes the save before returning, so the same folder can be opened again straight away. A
    /// null notice means that there must be none to take.
    /// </summary>
    static void AssertOpens(TempFolder folder, int coins, SaveNotice? notice)
    {
        using var save = Open(folder);
        Assert.Equal(coins, save.Prefs.GetInt("coins"));
        Assert.Equal(notice, save.TryTakeNotice(out var taken) ? taken : null);
    }
}
