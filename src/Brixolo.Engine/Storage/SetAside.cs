namespace Brixolo.Engine.Storage;

/// <summary>Keeps what the game cannot use beside the save under a new name, so that nothing is ever lost.</summary>
sealed class SetAside(IFileSystem files)
{
    /// <summary>One name for every try, so that failed tries leave no trail of names behind.</summary>
    (string From, string To, byte[] Contents)? owedCopy;

    public bool HasSetAside(string path) => files.Exists(Aside(path, 1));

    /// <summary>A file moved aside keeps everything that a copy owed of it would have kept.</summary>
    public void Move(string path)
    {
        if (owedCopy?.From == path)
            owedCopy = null;
        files.Move(path, Unused(path));
    }

    /// <summary>
    /// A copy that fails, as it does on a full disk, is made before the next write instead: the file itself
    /// still holds everything until then, and the game can start.
    /// </summary>
    public void Copy(string path, byte[] contents)
    {
        owedCopy = (path, Unused(path), contents);
        try
        {
            PayOwedCopy();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void PayOwedCopy()
    {
        if (owedCopy is not var (_, copy, contents))
            return;
        try
        {
            files.Write(copy, contents);
        }
        catch
        {
            // A full disk keeps the part that fitted, which would pass for the whole file.
            Discard(copy);
            throw;
        }
        owedCopy = null;
    }

    void Discard(string copy)
    {
        try
        {
            files.Delete(copy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    string Unused(string path)
    {
        var number = 1;
        while (files.Exists(Aside(path, number)))
            number++;
        return Aside(path, number);
    }

    static string Aside(string path, int number) => $"{path}.damaged-{number}";
}
