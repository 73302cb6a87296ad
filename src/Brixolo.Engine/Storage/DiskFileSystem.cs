namespace Brixolo.Engine.Storage;

public sealed class DiskFileSystem : IFileSystem
{
    // A sharing violation on Windows; EWOULDBLOCK elsewhere.
    static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;

    public IDisposable? TryLock(string folder, string name)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // The system drops the lock with the process, so a crash leaves nothing stale.
            var path = Path.Combine(folder, name + ".lock");
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            return null;
        }
    }

    public bool Exists(string path) => Path.Exists(path);

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, byte[] contents)
    {
        using var file = new FileStream(
            path,
            FileMode.Create,
            FileAccess.Write,
            FileShare.Read,
            bufferSize: 0
        );
        file.Write(contents);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to);

    public void Replace(string from, string to, string backup) =>
        File.Replace(from, to, backup, ignoreMetadataErrors: true);
}
