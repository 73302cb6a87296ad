namespace Brixolo.Game.HomeOlder;

/// <summary>
/// How many launches came before this one. Read and raised once per run, so that counters take their
/// defaults in the first launches only and keep what the player earned after.
/// </summary>
public sealed class SessionCounter
{
    public const string Key = "SessionCounter";

    /// <summary>0 on the very first launch.</summary>
    public int Before { get; }

    public SessionCounter()
    {
        Before = Math.Max(0, Prefs.Current.GetInt(Key));
        Prefs.Current.SetInt(Key, Before.Plus(1));
        Prefs.Current.Save();
    }

    public static SessionCounter Current => Runtime.Shared<SessionCounter>();
}
