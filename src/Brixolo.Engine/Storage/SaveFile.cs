using System.Collections.Concurrent;

namespace Brixolo.Engine.Storage;

/// <summary>Keeps the store on disk without holding up a frame. Call it from the frame thread only.</summary>
public sealed class SaveFile : IDisposable
{
    static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    readonly SaveFolder folder;
    readonly IDisposable folderLock;
    readonly TimeProvider clock;
    readonly ConcurrentQueue<SaveNotice> notices = new();
    readonly Lock writing = new();
    Task backgroundWrite = Task.CompletedTask;
    long? lastWriteStarted;
    long writtenVersion;
    bool isClosed;

    SaveFile(SaveFolder folder, IDisposable folderLock, TimeProvider clock)
    {
        this.folder = folder;
        this.folderLock = folderLock;
        this.clock = clock;

        var loaded = folder.Load();
        folder.ProveWritable();
        Prefs = new Prefs(loaded.Values);
        writtenVersion = loaded.NeedsWrite ? Prefs.Version - 1 : Prefs.Version;
        if (loaded.Notice is { } notice)
            notices.Enqueue(notice);
    }

    public Prefs Prefs { get; }

    public bool IsWriting => !backgroundWrite.IsCompleted;

    /// <summary>Why the latest write failed; null once one succeeds.</summary>
    public Exception? WriteError { get; private set; }

    /// <param name="name">The save's file name without its extension. Each name has a lock of its own.</param>
    /// <exception cref="DataFolderException">The folder is unusable, or another copy is using the save.</exception>
    public static SaveFile Open(
        string folder,
        TimeProvider clock,
        IFileSystem? files = null,
        string name = SaveFolder.StandardName
    )
    {
        files ??= new DiskFileSystem();
        IDisposable? folderLock = null;
        try
        {
            folderLock =
                files.TryLock(folder, name)
                ?? throw new DataFolderException(
                    $"Another copy of the game is already using '{Path.Combine(folder, name)}.json'."
                );
            return new SaveFile(new SaveFolder(folder, name, files), folderLock, clock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            folderLock?.Dispose();
            throw DataFolderException.Unusable(folder, e);
        }
        catch (DataFolderException)
        {
            folderLock?.Dispose();
            throw;
        }
    }

    /// <summary>Call between frames, when the store holds no half-made change.</summary>
    public void Tick()
    {
        if (IsWriting || Prefs.RequestedVersion <= Volatile.Read(ref writtenVersion))
            return;
        if (lastWriteStarted is { } started && clock.GetElapsedTime(started) < WriteInterval)
            return;
        lastWriteStarted = clock.GetTimestamp();
        WriteInBackground(Prefs.Snapshot(), Prefs.Version);
    }

    /// <summary>Writes every change before returning. After a failure, later ticks try again.</summary>
    public bool Flush()
    {
        Prefs.Save();
        return Write(Prefs.Snapshot(), Prefs.Version);
    }

    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    public void Dispose()
    {
        Flush();
        lock (writing)
            isClosed = true;
        folderLock.Dispose();
    }

    // Kept out of Tick, which would otherwise allocate the closure on every frame.
    void WriteInBackground(KeyValuePair<string, PrefValue>[] snapshot, long version) =>
        backgroundWrite = Task.Run(() => Write(snapshot, version));

    bool Write(KeyValuePair<string, PrefValue>[] snapshot, long version)
    {
        lock (writing)
        {
            // A flush can overtake a background write, which must not then put older values back.
            if (version <= writtenVersion)
                return true;
            if (isClosed)
                return false;
            try
            {
                folder.Write(PrefsJson.Format(snapshot));
                Volatile.Write(ref writtenVersion, version);
                if (WriteError is not null)
                    notices.Enqueue(SaveNotice.SavedAgain);
                WriteError = null;
                return true;
            }
            catch (Exception e)
            {
                var isFirstFailure = WriteError is null;
                WriteError = e;
                if (isFirstFailure)
                    notices.Enqueue(SaveNotice.WriteFailed);
                return false;
            }
        }
    }
}
