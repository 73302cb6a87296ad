namespace Brixolo.Engine.Storage;

/// <summary>What a failed file operation means, in words for the player.</summary>
public static class FileTrouble
{
    // The system's error numbers, which .NET passes on as the exception's HResult.
    static readonly int[] DiskFull = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : [28, OperatingSystem.IsLinux() ? 122 : 69];
    static readonly int[] ReadOnlyDisk = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];
    static readonly int[] LinkLoop = OperatingSystem.IsWindows() ? [] : [OperatingSystem.IsLinux() ? 40 : 62];

    /// <summary>The system refuses the change, so trying again cannot help, as it can once a disk has room.</summary>
    public static bool IsLasting(Exception e) =>
        e is UnauthorizedAccessException || (e is IOException && ReadOnlyDisk.Contains(e.HResult));

    /// <summary>A clause that can follow a colon.</summary>
    public static string Reason(Exception e) =>
        e switch
        {
            UnauthorizedAccessException => "the system does not allow it",
            IOException when DiskFull.Contains(e.HResult) => "the disk is full",
            IOException when ReadOnlyDisk.Contains(e.HResult) => "the disk is read-only",
            IOException when LinkLoop.Contains(e.HResult) => "its links lead round in a circle",
            _ => e.Message.ReplaceLineEndings(" ").TrimEnd('.', ' '),
        };
}
