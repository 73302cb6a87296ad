namespace Brixolo.Tests;

/// <summary>The real disk, except that chosen steps fail. Failing all from one step on is a crash there.</summary>
sealed class FaultyFileSystem : IFileSystem
{
    readonly DiskFileSystem disk = new();
    int steps;

    public Func<int, bool> FailsAt { get; set; } = _ => false;
    public Action BeforeWrite { get; set; } = () => { };
    public bool HasFailed { get; private set; }
    public int Writes { get; private set; }

    public IDisposable? TryLock(string folder, string name) => Step().TryLock(folder, name);

    public bool Exists(string path) => Step().Exists(path);

    public byte[]? Read(string path) => Step().Read(path);

    public void Move(string from, string to) => Step().Move(from, to);

    public void Write(string path, byte[] contents)
    {
        BeforeWrite();
        Step().Write(path, contents[..(contents.Length / 2)]);
        Step().Write(path, contents);
        Writes++;
    }

    // The worst that a system does with a replace: it can stop with the old file already moved away.
    public void Replace(string from, string to, string backup)
    {
        Step();
        File.Delete(backup);
        Move(to, backup);
        Move(from, to);
    }

    DiskFileSystem Step()
    {
        if (!FailsAt(steps++))
            return disk;
        HasFailed = true;
        throw new IOException("The disk\nfailed.");
    }
}
