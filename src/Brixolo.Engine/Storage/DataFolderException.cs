namespace Brixolo.Engine.Storage;

/// <summary>The game cannot start on this folder. The message is one line meant for the player.</summary>
public sealed class DataFolderException(string problem, Exception? cause = null)
    : Exception((cause is null ? problem : $"{problem}: {cause.Message}").ReplaceLineEndings(" "), cause);
