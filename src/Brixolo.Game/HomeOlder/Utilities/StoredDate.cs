using System.Globalization;

namespace Brixolo.Game.HomeOlder;

/// <summary>
/// Dates kept as text in the store. Written in one fixed form whatever the player's language, and read
/// whole or not at all: text that is not a date means the thing never happened.
/// </summary>
public static class StoredDate
{
    public static DateTime? Read(string key) => Parse(Prefs.Current.GetString(key));

    public static string Text(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    public static void Write(string key, DateTime date)
    {
        Prefs.Current.SetString(key, Text(date));
        Prefs.Current.Save();
    }

    /// <summary>Also takes the older invariant form that the store may hold; the zero date counts as never.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
        && date != default
            ? date
            : null;
}
