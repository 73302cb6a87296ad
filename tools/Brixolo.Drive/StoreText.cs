using System.Text;

namespace Brixolo.Drive;

/// <summary>A store as one line: its save file without the line breaks.</summary>
public static class StoreText
{
    public static string Of(Prefs prefs) =>
        Encoding.UTF8.GetString(PrefsJson.Format(prefs.Snapshot())).ReplaceLineEndings("");

    public static Dictionary<string, PrefValue> Parse(string text) =>
        PrefsJson.Parse(Encoding.UTF8.GetBytes(text))?.Values
        ?? throw new DriveException("That is not the text of a save file.");
}
