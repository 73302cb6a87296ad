using System.Diagnostics;

namespace Brixolo.Drive;

/// <summary>
/// A data folder that something else has been at. The game steps around what it can, so that its last store
/// reaches the disk, and refuses the rest at start in one sentence that names the cause.
/// </summary>
/// <param name="Refusal">Words of the refusal, for what can never take a save.</param>
public sealed record HostileFolder(string Name, Action<string> Arrange, string? Refusal = null)
{
    // The folder faults are the store's, whichever board plays on it, so they are met on the figure board's save.
    const string Save = "prefs.json";
    const string Temporary = Save + ".tmp";
    const string Backup = Save + ".bak";

    /// <summary>More than any save is allowed to be, and sparse, so that it costs no disk.</summary>
    const long HugeBytes = 3L << 30;

    static readonly HostileFolder[] All =
    [
        new(
            "a folder in the temporary file's place",
            folder => Directory.CreateDirectory(In(folder, Temporary, "x"))
        ),
        new("a folder in the backup's place", folder => Directory.CreateDirectory(In(folder, Backup, "x"))),
        new(
            "a temporary link out of the folder",
            folder => File.CreateSymbolicLink(In(folder, Temporary), Outside(folder))
        ),
        new("a save that links to another folder", LinkElsewhere),
        new(
            "a pipe for a save",
            folder => Beside(folder, () => Process.Start("mkfifo", In(folder, Save)).WaitForExit())
        ),
        new("a huge save", folder => Beside(folder, () => Huge(In(folder, Save)))),
        new("an empty save", folder => Beside(folder, () => File.WriteAllText(In(folder, Save), "{}"))),
        new(
            "a folder for a save",
            folder => Instead(folder, path => Directory.CreateDirectory(path)),
            "is a folder"
        ),
        new(
            "a save that links to itself",
            folder => Instead(folder, path => File.CreateSymbolicLink(path, path)),
            "in a circle"
        ),
    ];

    public static HostileFolder For(int seed) => All[seed % All.Length];

    /// <summary>Puts the store in a new folder with the fault.</summary>
    public string Make(string store)
    {
        var folder = Directory.CreateTempSubdirectory("brixolo-folder-").FullName;
        File.WriteAllText(In(folder, Save), store);
        File.WriteAllText(Outside(folder), "untouched");
        Arrange(folder);
        return folder;
    }

    /// <summary>What the game left: the store of its last frame, behind the same kind of entry, and nothing outside touched.</summary>
    public void Check(string folder, Prefs last)
    {
        using (var save = SaveFile.Open(folder, TimeProvider.System))
            if (StoreText.Of(save.Prefs) != StoreText.Of(last))
                throw new Fault($"The last store did not reach the disk in {folder}, with {Name}.");
        if (
            Name == "a save that links to another folder"
            && new FileInfo(In(folder, Save)).LinkTarget is null
        )
            throw new Fault($"The link was replaced by a file in {folder}.");
        if (File.ReadAllText(Outside(folder)) != "untouched")
            throw new Fault($"A file outside the save was written through a link in {folder}.");
    }

    static string In(params string[] parts) => Path.Combine(parts);

    static string Outside(string folder) => Path.Combine(folder, "outside.txt");

    /// <summary>The store goes to the backup, and the fault takes the save's place.</summary>
    static void Beside(string folder, Action fault)
    {
        File.Move(In(folder, Save), In(folder, Backup));
        fault();
    }

    static void Huge(string path)
    {
        using var file = File.Create(path);
        file.SetLength(HugeBytes);
    }

    static void Instead(string folder, Action<string> fault)
    {
        File.Delete(In(folder, Save));
        fault(In(folder, Save));
    }

    static void LinkElsewhere(string folder)
    {
        var elsewhere = Directory.CreateDirectory(In(folder, "synced")).FullName;
        File.Move(In(folder, Save), Path.Combine(elsewhere, "save.json"));
        File.CreateSymbolicLink(In(folder, Save), Path.Combine(elsewhere, "save.json"));
    }
}
