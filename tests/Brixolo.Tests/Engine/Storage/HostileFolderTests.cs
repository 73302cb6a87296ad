/*
 * Opens a save in a folder spoilt beforehand and checks that it either works or is refused with
 * the cause named. The constructor gives each case a fresh folder with a main file and an older
 * backup. A test then spoils the folder on the real disk, or through files, which can forbid paths
 * or act as a full disk, and only then calls Open. What the player would lose is judged by the
 * coins read back and by the files left behind.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Brixolo.Tests;

/// <summary>A data folder that something else has been at: every save still goes through, or the start says why not.</summary>
public sealed class HostileFolderTests : IDisposable
{
    /// <summary>
    /// The coins tell which file was loaded: 1 means the backup, 2 the main file.
    /// </summary>
    const string Older = """{"coins":1,"stars":1}""";
    const string Old = """{"coins":2,"stars":2}""";
    /// <summary>
    /// Turns an opening that hangs into a failed test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly TempFolder folder = new();
    readonly FaultyFileSystem files = new();

    public HostileFolderTests()
    {
        File.WriteAllText(folder["prefs.json"], Old);
        File.WriteAllText(folder["prefs.json.bak"], Older);
    }

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> Leftovers => ["tmp folder", "bak folder", "tmp link", "bak that stays"];

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void ALeftoverIsSteppedAroundAndEverySaveGoesThrough(string leftover)
    {
        var outside = folder["outside"];
        File.WriteAllText(outside, "untouched");
        switch (leftover)
        {
            case "tmp folder":
                // The inner folder keeps this one from being empty, so a plain delete cannot clear
                // it away.
                Directory.CreateDirectory(folder["prefs.json.tmp/inside"]);
                break;
            case "bak folder":
                File.Delete(folder["prefs.json.bak"]);
                Directory.CreateDirectory(folder["prefs.json.bak/inside"]);
                break;
            case "tmp link":
                // Writing through this link would change the outside file, which the last
                // assertion rules out.
                File.CreateSymbolicLink(folder["prefs.json.tmp"], outside);
                break;
            default:
                files.Forbids = path => path.EndsWith(".bak");
                break;
        }

        // The second round opens what the first one saved, so it shows both that the save was
        // readable and that the leftover does not stop a later one.
        for (var coins = 3; coins <= 4; coins++)
        {
            using var save = Open();
            Assert.Equal(coins - 1, save.Prefs.GetInt("coins"));
            save.Prefs.SetInt("coins", coins);
            Assert.True(save.Flush());
            Assert.False(save.TryTakeNotice(out _));
        }
        Assert.Equal("untouched", File.ReadAllText(outside));
    }

    public static TheoryData<string, string> Refusals =>
        new()
        {
            { "prefs.json locked", "the system does not let the game change 'prefs.json'" },
            { "folder closed", "the system does not let the game create files in it" },
            { "prefs.json a folder", "'prefs.json' is a folder, not a file" },
            { "prefs.json a loop", "'prefs.json' cannot be read: its links lead round in a circle" },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WhatCanNeverTakeASaveIsRefusedAtStartWithItsCause(string fault, string cause)
    {
        switch (fault)
        {
            case "prefs.json locked":
                files.Forbids = path => path == folder["prefs.json"];
                break;
            case "folder closed":
                files.Forbids = path => Path.GetDirectoryName(path) == folder.Root;
                break;
            case "prefs.json a folder":
                File.Delete(folder["prefs.json"]);
                Directory.CreateDirectory(folder["prefs.json"]);
                break;
            default:
                File.Delete(folder["prefs.json"]);
                // The link points at itself, so following it never reaches a file.
                File.CreateSymbolicLink(folder["prefs.json"], folder["prefs.json"]);
                break;
        }

        var refusal = Assert.Throws<DataFolderException>(Open).Message;
        Assert.Equal($"Cannot use the data folder '{folder.Root}': {cause}.", refusal);
        // The other two cases have replaced the main file themselves, so only here is there an old
        // text to compare.
        if (fault.EndsWith("locked") || fault.EndsWith("closed"))
            Assert.Equal(Old, File.ReadAllText(folder["prefs.json"]));
        Assert.Equal(Older, File.ReadAllText(folder["prefs.json.bak"]));
    }

    [Fact]
    public void ASavedLinkStaysALinkAndItsTargetIsReplacedInItsOwnFolder()
    {
        var synced = Directory.CreateDirectory(folder["synced"]).FullName;
        File.Move(folder["prefs.json"], Path.Combine(synced, "save.json"));
        // The target is relative, and must still read so after the save.
        File.CreateSymbolicLink(folder["prefs.json"], "synced/save.json");

        using (var save = Open())
        {
            save.Prefs.SetInt("coins", 3);
            Assert.True(save.Flush());
        }
        Assert.Equal("synced/save.json", new FileInfo(folder["prefs.json"]).LinkTarget);
        Assert.Equal(3, CoinsIn(Path.Combine(synced, "save.json")));
        // The backup holds the state before the save and lies beside the link, not beside its
        // target, where no other file may remain.
        Assert.Equal(2, CoinsIn(folder["prefs.json.bak"]));
        Assert.Equal(["save.json"], Directory.GetFiles(synced).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("huge")]
    [InlineData("{}")]
    public async Task AFileThatCannotBeASaveIsSetAsideUnreadAndTheBackupLoaded(string main)
    {
        var path = folder["prefs.json"];
        File.Delete(path);
        // Opening a pipe to read waits until someone writes to it, which nobody does here.
        if (main == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else if (main == "huge")
            using (var file = File.Create(path))
                file.SetLength(3L << 30);
        else
            File.WriteAllText(path, main);

        // Open blocks its thread, so it runs on another one and the wait for it can be given up.
        using var save = await Task.Run(Open).WaitAsync(Patience);
        Assert.Equal(1, save.Prefs.GetInt("coins"));
        Assert.True(save.TryTakeNotice(out var notice) && notice == SaveNotice.RestoredFromBackup);
        Assert.True(Path.Exists(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void AnEmptySaveWithNoBackupIsANewPlayerAndNoLoss()
    {
        File.Delete(folder["prefs.json.bak"]);
        // The same text counts as damage when a backup exists; without one it is simply a player
        // with no values yet.
        File.WriteAllText(folder["prefs.json"], "{}");
        using var save = Open();
        Assert.False(save.Prefs.HasKey("coins"));
        Assert.False(save.TryTakeNotice(out _));
    }

    [Fact]
    public void OnAFullDiskAValueOfNoKnownTypeIsCopiedAsideOnceThereIsRoom()
    {
        var text = """{"coins":2,"odd":[1]}""";
        File.WriteAllText(folder["prefs.json"], text);
        // The unknown value must be copied aside before the main file is overwritten. With no room
        // for the copy, Flush fails and the old text stays; once there is room, the same save
        // succeeds.
        files.IsFull = true;
        using var save = Open();
        Assert.Equal(2, save.Prefs.GetInt("coins"));
        save.Prefs.SetInt("coins", 3);
        Assert.False(save.Flush());
        Assert.Equal(text, File.ReadAllText(folder["prefs.json"]));

        files.IsFull = false;
        Assert.True(save.Flush());
        Assert.Equal(3, CoinsIn(folder["prefs.json"]));
        Assert.Equal(text, File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    /// <summary>
    /// The fake clock stands still unless advanced, so a test saves when it calls Flush and not
    /// because time has passed.
    /// </summary>
    SaveFile Open() => SaveFile.Open(folder.Root, new FakeTimeProvider(), files);

    static int? CoinsIn(string path) => PrefsJson.Parse(File.ReadAllBytes(path))?.Values["coins"].Int;
}
