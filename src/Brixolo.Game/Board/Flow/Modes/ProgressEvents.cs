namespace Brixolo.Game.Board;

/// <summary>The progression events of a stage, day or level, as every board reports them.</summary>
public static class ProgressEvents
{
    /// <summary>A mode without levels reports none.</summary>
    public static void Start(PlayMode mode, int? level)
    {
        if (level is { } number)
            PlayStats.Event_PlayStats_NewProgressionEvent_Start(mode, number);
    }

    public static void Complete(PlayMode mode, int? level, int score)
    {
        if (level is { } number)
            PlayStats.Event_PlayStats_NewProgressionEvent_Complete(mode, number, score);
    }

    public static void Fail(PlayMode mode, int? level)
    {
        if (level is { } number)
            PlayStats.Event_PlayStats_NewProgressionEvent_Fail(mode, number);
    }
}
