namespace Brixolo.Game.HomeOlder;

/// <summary>The names a player may go by on the older home: letters and digits, long enough to tell apart.</summary>
public static class NickNames
{
    public const string Guest = "Guest";
    const int CutFrom = 26;
    const int KeptWhenCut = 24;
    const int ShortUpTo = 2;
    const int FirstSuffix = 1000;
    const int PastLastSuffix = 10000;

    /// <summary>Only letters and digits of the plain alphabet stay.</summary>
    public static string Clean(string text) => new([.. text.Where(char.IsAsciiLetterOrDigit)]);

    public static bool IsTooShort(string name) => name.Length <= ShortUpTo;

    /// <summary>
    /// The name given on the first sign-in, from the account's own name. It is cleaned before its length
    /// is judged, so that a name of marks alone still ends as something to show.
    /// </summary>
    public static string FirstName(string? accountName)
    {
        if (accountName is null)
            return Guest;
        var name = Clean(accountName);
        if (name.Length >= CutFrom)
            name = name[..KeptWhenCut];
        if (IsTooShort(name))
            name += Rng.Range(FirstSuffix, PastLastSuffix);
        return name;
    }
}
