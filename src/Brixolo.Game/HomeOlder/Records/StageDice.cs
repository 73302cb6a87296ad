namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The dice that picture a Classic stage: one die for the first stages, then two and three, whose faces
/// climb with the stage. Past the last pictured stage there are none.
/// </summary>
public static class StageDice
{
    public const int Faces = 7;
    public const int LastPictured = 36;

    /// <summary>The faces of the stage that the player plays towards.</summary>
    public static int[] Goal(int stage) => stage < 1 ? [4] : Of(stage);

    /// <summary>The faces of the stage before it.</summary>
    public static int[] Current(int stage) => stage < 1 ? [5] : Of(stage);

    static int[] Of(int n) =>
        n switch
        {
            <= 5 => [5 - n],
            <= 12 => [V(n - 5), V(n - 5)],
            <= 19 => [V(n - 12), V(n - 12), V(n - 12)],
            <= 25 => [V(n - 19), V(n - 18)],
            <= 31 => [V(n - 25), V(n - 24), V(n - 24)],
            <= LastPictured => [V(n - 31), V(n - 30), V(n - 29)],
            _ => [],
        };

    static int V(int face) => face % Faces;
}

/// <summary>How far the player is into the Classic stage. Shown only: the home never rewrites the progress.</summary>
public static class StageBar
{
    /// <summary>Older saves kept the experience in thousandths.</summary>
    const int OldScale = 1000;

    public static int Needed(int stage) => 2 * Math.Max(1, stage) + 2;

    public static (int Have, int Needed) Of(int stage, int exp)
    {
        var have = exp >= OldScale ? exp / OldScale : Math.Max(0, exp);
        var needed = Needed(stage);
        return (Math.Min(have, needed), needed);
    }
}
