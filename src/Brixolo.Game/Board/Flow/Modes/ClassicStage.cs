namespace Brixolo.Game.Board;

/// <summary>The steps of a Classic stage that every board takes alike.</summary>
public static class ClassicStage
{
    static UserProgress Progress => UserProgress.Current;

    /// <summary>A game that was left on the open panel never had its stage reset.</summary>
    public static void ClampStageStars() =>
        Progress.Stars_ThisStage = Math.Clamp(Progress.Stars_ThisStage, 0, Progress.Stage_Exp);

    /// <summary>The won stage is marked cleared and reported; the next one begins with what was left over.</summary>
    public static void Complete(int maxStageExp, int score)
    {
        // A spoilt save may count below nothing; the win then counts as the first.
        var cleared = ClassicMode.ClearKey(Progress.Stage_Level);
        Prefs.Current.SetInt(cleared, Math.Max(0, Prefs.Current.GetInt(cleared)).Plus(1));
        Prefs.Current.Save();
        ProgressEvents.Complete(PlayMode.Classic, PlayStats.LevelOf(PlayMode.Classic), score);
        Progress.Stage_Level = Progress.Stage_Level.Plus(1);
        Progress.Stage_Exp = Math.Max(0, Progress.Stage_Exp - maxStageExp);
    }
}
