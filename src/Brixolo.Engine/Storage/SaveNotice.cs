namespace Brixolo.Engine.Storage;

/// <summary>Something about the save file that the player must be told.</summary>
public enum SaveNotice
{
    /// <summary>Some values could not be read and took their defaults; the rest of the save was kept.</summary>
    PartReset,
    RestoredFromBackup,
    StartedAfresh,
    WriteFailed,

    /// <summary>A write went through after some had failed, so nothing is waiting any more.</summary>
    SavedAgain,
}
