namespace Brixolo.Engine.Storage;

/// <summary>
/// Puts new contents in a file's place in one step, through a temporary file beside it, so that a crash at
/// any point leaves the old file or the new one.
/// </summary>
sealed class FileSwap(IFileSystem files, string target, string backup)
{
    /// <summary>How many stale temporary names are stepped over before the folder is taken to be unusable.</summary>
    const int MostTemporaryNames = 10;

    public void Put(byte[] contents) => Commit(Stage(contents), keepBackup: true);

    /// <summary>Writes the contents to a free temporary name, and returns that name.</summary>
    public string Stage(byte[] contents)
    {
        var temporary = FreeTemporary();
        files.Write(temporary, contents);
        return temporary;
    }

    /// <summary>A backup that cannot be replaced is left as it is, rather than stopping every save.</summary>
    public void Commit(string temporary, bool keepBackup)
    {
        if (!files.Exists(target))
        {
            files.Move(temporary, target);
            return;
        }
        try
        {
            files.Replace(temporary, target, keepBackup ? backup : null);
        }
        catch (Exception e) when (keepBackup && e is IOException or UnauthorizedAccessException)
        {
            files.Replace(temporary, target, backup: null);
        }
    }

    public void Discard(string temporary)
    {
        try
        {
            files.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>A crash, or anything else, may leave a file or even a folder under the name; the first free name does.</summary>
    string FreeTemporary()
    {
        for (var number = 1; ; number++)
        {
            var path = number == 1 ? $"{target}.tmp" : $"{target}.tmp-{number}";
            try
            {
                files.Delete(path);
                return path;
            }
            catch (Exception e)
                when (e is IOException or UnauthorizedAccessException && number < MostTemporaryNames) { }
        }
    }
}
