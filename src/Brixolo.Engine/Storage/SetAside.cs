namespace Brixolo.Engine.Storage;

/// <summary>Keeps what the game cannot use beside the save under a new name, so that nothing is ever lost.</summary>
sealed class SetAside(IFileSystem files)
{
    (string Path, byte[] Contents)? owedCopy;

    public bool HasSetAside(string path) => files.Exists(Aside(path, 1));

    public void Move(string path) => files.Move(path, Unused(path));

    /// <summary>
    /// A copy that fails, as it does on a full disk, is made before the next write instead: the file itself
    /// still holds everything until then, and the game can start.
    /// </summary>
    public void Copy(string path, byte[] contents)
    {
        owedCopy = (path, contents);
        try
        {
            PayOwedCopy();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void PayOwedCopy()
    {
        if (owedCopy is not var (path, contents))
            return;
        files.Write(Unused(path), contents);
        owedCopy = null;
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
