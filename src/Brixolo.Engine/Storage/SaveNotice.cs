namespace Brixolo.Engine.Storage;

/// <summary>Something about the save file that the player must be told.</summary>
public enum SaveNotice
{
    RestoredFromBackup,
    StartedAfresh,
    WriteFailed,

    /// <summary>A write went through after some had failed, so nothing is waiting any more.</summary>
    SavedAgain,
}
