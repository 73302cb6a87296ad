namespace Brixolo.Engine.Storage;

/// <summary>
/// The files of a save and the order they are touched in. Wherever that order is cut short, the next
/// load finds the old state or the new one.
/// </summary>
sealed class SaveFolder(string folder, string name, IFileSystem files)
{
    public const string StandardName = "prefs";

    /// <param name="NeedsWrite">The main file does not hold exactly these values.</param>
    public sealed record Loaded(Dictionary<string, PrefValue>? Values, SaveNotice? Notice, bool NeedsWrite);

    /// <summary>Far beyond any save the game writes, and small enough to read without running short of memory.</summary>
    const long LargestSave = 64 << 20;

    readonly string fileName = name + ".json";
    readonly string main = Path.Combine(folder, name + ".json");
    readonly SetAside aside = new(files);

    /// <summary>Writes to where a link that stands for the save leads, so that the link stays.</summary>
    FileSwap swap = null!;
    byte[]? loadedBytes;

    string Backup => main + ".bak";

    /// <summary>
    /// Throws if a file cannot be read or set aside. It may be sound and only out of reach for now, and
    /// playing on would write over it.
    /// </summary>
    public Loaded Load()
    {
        var loaded = Choose();
        swap = new FileSwap(files, files.Resolve(main), Backup);
        return loaded;
    }

    /// <summary>Refuses a folder that can never take a save. A full disk may clear, so it only fails the writes.</summary>
    public void ProveWritable()
    {
        var step = "create files in it";
        string? temporary = null;
        try
        {
            temporary = swap.Stage(loadedBytes ?? []);
            step = $"change '{fileName}'";
            if (loadedBytes is null)
                swap.Discard(temporary);
            else
                swap.Commit(temporary, keepBackup: false);
        }
        catch (Exception e) when (FileTrouble.IsLasting(e))
        {
            if (temporary is not null)
                swap.Discard(temporary);
            throw DataFolderException.Unusable(folder, $"the system does not let the game {step}", e);
        }
        catch (IOException) { }
    }

    public void Write(byte[] contents)
    {
        aside.PayOwedCopy();
        swap.Put(contents);
    }

    Loaded Choose()
    {
        var current = LoadOrSetAside(main);
        // The game never empties its store, so an empty one beside a backup with progress is damage.
        if (current is { Values.Count: 0 } && LoadOrSetAside(Backup) is { Values.Count: > 0 } kept)
        {
            aside.Move(main);
            loadedBytes = null;
            return new(kept.Values, SaveNotice.RestoredFromBackup, NeedsWrite: true);
        }
        if (current is not null)
            return new(current.Values, null, NeedsWrite: !current.IsComplete);
        loadedBytes = null;
        if (LoadOrSetAside(Backup) is { } previous)
            return new(previous.Values, SaveNotice.RestoredFromBackup, NeedsWrite: true);

        // Asking the disk also covers a run that set the files aside and died before it could say so.
        var hadSave = aside.HasSetAside(main) || aside.HasSetAside(Backup);
        return new(null, hadSave ? SaveNotice.StartedAfresh : null, NeedsWrite: hadSave);
    }

    PrefsJson.Parsed? LoadOrSetAside(string path)
    {
        var entry = Reading(path, () => files.Look(path));
        if (entry.Kind == EntryKind.Folder && path == main)
            throw DataFolderException.Unusable(folder, $"'{fileName}' is a folder, not a file");
        // A folder in the backup's place is a leftover, which the writes step around.
        if (entry.Kind != EntryKind.File)
            return null;
        if (entry.Length > LargestSave)
        {
            aside.Move(path);
            return null;
        }
        if (Reading(path, () => files.Read(path)) is not { } contents)
            return null;
        var parsed = PrefsJson.Parse(contents);
        if (parsed is null)
            aside.Move(path);
        else if (!parsed.IsComplete)
            aside.Copy(path, contents);
        if (path == main)
            loadedBytes = contents;
        return parsed;
    }

    T Reading<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var problem = $"'{Path.GetFileName(path)}' cannot be read: {FileTrouble.Reason(e)}";
            throw DataFolderException.Unusable(folder, problem, e);
        }
    }
}
