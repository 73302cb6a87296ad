namespace Brixolo.Game.App;

/// <summary>Progress that the game holds but could not put on disk: from a failed save until one goes through.</summary>
public sealed class UnsavedWork
{
    long since;

    public static UnsavedWork Current => Runtime.Shared<UnsavedWork>();

    public bool IsPending { get; private set; }

    /// <summary>Why the latest save failed, as a clause that can follow a colon.</summary>
    public string Reason { get; private set; } = "";

    /// <summary>Raised when a save has gone through after failures, so that nothing is waiting any more.</summary>
    public event Action? CaughtUp;

    /// <summary>What closing now would lose, as the start of a sentence.</summary>
    public string Loss =>
        (int)Runtime.Current.Clock.GetElapsedTime(since).TotalMinutes switch
        {
            0 => "Your latest progress is not saved",
            1 => "Nothing from the last minute is saved",
            var minutes => $"Nothing from the last {minutes} minutes is saved",
        };

    public void Failed(Exception? error)
    {
        if (!IsPending)
            since = Runtime.Current.Clock.GetTimestamp();
        IsPending = true;
        Reason = error is null ? "the save failed" : FileTrouble.Reason(error);
    }

    public void Saved()
    {
        IsPending = false;
        CaughtUp?.Invoke();
    }
}
