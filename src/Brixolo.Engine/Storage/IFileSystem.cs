namespace Brixolo.Engine.Storage;

/// <summary>Every file operation that a save makes, so that tests can fail each one.</summary>
public interface IFileSystem
{
    /// <summary>Creates the folder and holds one save in it against other processes; null if one holds it already.</summary>
    IDisposable? TryLock(string folder, string name);

    bool Exists(string path);

    /// <summary>Null only when there is no such file. One that cannot be read throws.</summary>
    byte[]? Read(string path);

    /// <summary>Returns once the bytes are on the disk, not merely in the system's cache.</summary>
    void Write(string path, byte[] contents);

    /// <summary>Never overwrites.</summary>
    void Move(string from, string to);

    /// <summary>Swaps a file in atomically and keeps the one it displaces as the backup.</summary>
    void Replace(string from, string to, string backup);
}
