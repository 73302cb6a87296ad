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

    public Entry Look(string path)
    {
        var resolved = Resolve(path);
        if (Directory.Exists(resolved))
            return new(EntryKind.Folder, 0);
        var file = new FileInfo(resolved);
        return file.Exists ? new(EntryKind.File, file.Length) : default;
    }

    public string Resolve(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
            return path;
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        }
        catch (IOException)
        {
            // That failure has words only. Opening the link fails at once too, with the system's own error.
            File.OpenHandle(path).Dispose();
            throw;
        }
    }

    public byte[]? Read(string path)
    {
        try
        {
            // A pipe or a device tells no length, and opening one could wait for ever. Nor has an empty file
            // anything to read.
            return Look(path).Length == 0 && File.Exists(path) ? [] : File.ReadAllBytes(path);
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

    public void Delete(string path) => File.Delete(path);

    public void Move(string from, string to) => File.Move(from, to);

    public void Replace(string from, string to, string? backup)
    {
        if (backup is null)
            File.Move(from, to, overwrite: true);
        else
            File.Replace(from, to, backup, ignoreMetadataErrors: true);
    }
}
