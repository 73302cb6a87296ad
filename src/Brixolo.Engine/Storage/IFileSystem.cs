namespace Brixolo.Engine.Storage;

/// <summary>Every file operation that a save makes, so that tests can fail each one.</summary>
public interface IFileSystem
{
    /// <summary>Creates the folder and holds one save in it against other processes; null if one holds it already.</summary>
    IDisposable? TryLock(string folder, string name);

    bool Exists(string path);

    /// <summary>What is there, at the end of any links.</summary>
    Entry Look(string path);

    /// <summary>The file that a link leads to at last, or the path itself.</summary>
    string Resolve(string path);

    /// <summary>Null only when there is no such file. One that cannot be read throws.</summary>
    byte[]? Read(string path);

    /// <summary>Returns once the bytes are on the disk, not merely in the system's cache.</summary>
    void Write(string path, byte[] contents);

    /// <summary>Removes a file, or a link without its target. Nothing there is no failure.</summary>
    void Delete(string path);

    /// <summary>Never overwrites.</summary>
    void Move(string from, string to);

    /// <summary>Swaps a file in atomically and keeps the one it displaces as the backup, if one is named.</summary>
    void Replace(string from, string to, string? backup);
}

public enum EntryKind
{
    None,
    File,
    Folder,
}

public readonly record struct Entry(EntryKind Kind, long Length);
