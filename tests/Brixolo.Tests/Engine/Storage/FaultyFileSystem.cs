namespace Brixolo.Tests;

/// <summary>The real disk, except that chosen steps fail. Failing all from one step on is a crash there.</summary>
sealed class FaultyFileSystem : IFileSystem
{
    const int NoSpace = 28;

    readonly DiskFileSystem disk = new();
    int steps;

    public Func<int, bool> FailsAt { get; set; } = _ => false;

    /// <summary>Paths that the system will not let the game create, change or remove, whatever it tries.</summary>
    public Func<string, bool> Forbids { get; set; } = _ => false;

    /// <summary>Every write fails as it does on a full disk, until there is room again.</summary>
    public bool IsFull { get; set; }
    public Action BeforeWrite { get; set; } = () => { };
    public bool HasFailed { get; private set; }
    public int Writes { get; set; }

    public IDisposable? TryLock(string folder, string name) => Step().TryLock(folder, name);

    public bool Exists(string path) => Step().Exists(path);

    public Entry Look(string path) => Step().Look(path);

    public string Resolve(string path) => Step().Resolve(path);

    public byte[]? Read(string path) => Step().Read(path);

    public void Delete(string path)
    {
        if (disk.Exists(path))
            Check(path);
        Step().Delete(path);
    }

    public void Move(string from, string to)
    {
        Check(from, to);
        Step().Move(from, to);
    }

    public void Write(string path, byte[] contents)
    {
        Check(path);
        if (IsFull)
            throw new IOException("No space left on device", NoSpace);
        BeforeWrite();
        Step().Write(path, contents[..(contents.Length / 2)]);
        Step().Write(path, contents);
        Writes++;
    }

    // The worst that a system does with a replace: it can stop with the old file already moved away.
    public void Replace(string from, string to, string? backup)
    {
        Check(from, to, backup);
        Step();
        if (backup is not null)
        {
            File.Delete(backup);
            Move(to, backup);
        }
        Step().Replace(from, to, backup: null);
    }

    void Check(params string?[] paths)
    {
        if (paths.Any(path => path is not null && Forbids(path)))
            throw new UnauthorizedAccessException("Access to the path is denied.");
    }

    DiskFileSystem Step()
    {
        if (!FailsAt(steps++))
            return disk;
        HasFailed = true;
        throw new IOException("The disk\nfailed.");
    }
}
