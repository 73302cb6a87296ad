using System.Text;

namespace Brixolo.Engine.Storage;

/// <summary>
/// A file of lines that rolls over to one ".old" file at <paramref name="maxBytes"/>. Safe on any thread.
/// A line that cannot be written is dropped: no log is worth stopping the game for.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;
    bool isClosed;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n").AsSpan();
        if (bytes.Length > maxBytes)
        {
            bytes = bytes[..(int)maxBytes];
            bytes[^1] = (byte)'\n';
        }

        lock (gate)
        {
            if (isClosed)
                return;
            try
            {
                file ??= Open();
                if (file.Position + bytes.Length > maxBytes)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    file = Open();
                }
                file.Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Close();
        }
    }

    // Unbuffered, so that the last line before a crash is in the file.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
