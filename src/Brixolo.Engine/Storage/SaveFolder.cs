namespace Brixolo.Engine.Storage;

/// <summary>
/// The files of a save and the order they are touched in. Wherever that order is cut short, the next
/// load finds the old state or the new one.
/// </summary>
sealed class SaveFolder(string folder, IFileSystem files, string name = SaveFolder.StandardName)
{
    public const string StandardName = "prefs";

    /// <param name="NeedsWrite">The main file does not hold exactly these values.</param>
    public sealed record Loaded(Dictionary<string, PrefValue>? Values, SaveNotice? Notice, bool NeedsWrite);

    readonly string main = Path.Combine(folder, name + ".json");

    string Backup => main + ".bak";
    string Temporary => main + ".tmp";

    /// <summary>
    /// Throws if a file cannot be read or set aside. It may be sound and only out of reach for now, and
    /// playing on would write over it.
    /// </summary>
    public Loaded Load()
    {
        if (LoadOrSetAside(main) is { } current)
            return new(current.Values, null, NeedsWrite: !current.IsComplete);
        if (LoadOrSetAside(Backup) is { } previous)
            return new(previous.Values, SaveNotice.RestoredFromBackup, NeedsWrite: true);

        // Asking the disk also covers a run that set the files aside and died before it could say so.
        var hadSave = files.Exists(Aside(main, 1)) || files.Exists(Aside(Backup, 1));
        return new(null, hadSave ? SaveNotice.StartedAfresh : null, NeedsWrite: hadSave);
    }

    public void Write(byte[] contents)
    {
        files.Write(Temporary, contents);
        if (files.Exists(main))
            files.Replace(Temporary, main, Backup);
        else
            files.Move(Temporary, main);
    }

    PrefsJson.Parsed? LoadOrSetAside(string path)
    {
        if (files.Read(path) is not { } contents)
            return null;
        var parsed = PrefsJson.Parse(contents);
        if (parsed is null)
            files.Move(path, UnusedAside(path));
        else if (!parsed.IsComplete)
            files.Write(UnusedAside(path), contents);
        return parsed;
    }

    string UnusedAside(string path)
    {
        var number = 1;
        while (files.Exists(Aside(path, number)))
            number++;
        return Aside(path, number);
    }

    static string Aside(string path, int number) => $"{path}.damaged-{number}";
}
