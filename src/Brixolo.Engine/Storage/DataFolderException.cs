namespace Brixolo.Engine.Storage;

/// <summary>The game cannot start on this folder. The message is one sentence meant for the player.</summary>
public sealed class DataFolderException(string sentence, Exception? cause = null)
    : Exception(sentence.ReplaceLineEndings(" "), cause)
{
    public static DataFolderException Unusable(string folder, string problem, Exception? cause = null) =>
        new($"Cannot use the data folder '{folder}': {problem}.", cause);

    public static DataFolderException Unusable(string folder, Exception cause) =>
        Unusable(folder, FileTrouble.Reason(cause), cause);
}
