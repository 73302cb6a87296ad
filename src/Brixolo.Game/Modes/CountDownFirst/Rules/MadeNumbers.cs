namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What a check of the made numbers marks: the keys to set, whether it celebrates, and the phase after it.</summary>
public readonly record struct MadeMarks(IReadOnlyList<string> Keys, bool Celebrates, int Phase);

/// <summary>
/// The marks a game leaves as it goes: in Classic one for each star count from five up and a phase every five
/// stars; in the Daily Challenge one for a 12 or more on the board.
/// </summary>
public static class MadeNumbers
{
    public const int FirstMarkedStars = 5;
    public const int StarsPerPhase = 5;
    public const int LastPhase = 3;
    public const int DailyHighNumber = 12;
    public const string DailyKey = "ChallengeMade4096";
    public const string NewScoreKey = "new_score_challenge";

    // Every turn asks for the key of the stars so far, so those of the counts a stage can reach are made once.
    const int KeysKept = 256;
    static readonly string[] Kept = [.. Enumerable.Range(0, KeysKept).Select(stars => $"Made{stars}")];

    public static string KeyOf(int stars) => stars is >= 0 and < KeysKept ? Kept[stars] : $"Made{stars}";

    /// <param name="phase">The game's phase so far, from 0; it climbs one step a check at most.</param>
    /// <param name="highest">The largest ordinary number settled on the board.</param>
    public static MadeMarks Check(
        PlayMode mode,
        int stars,
        int highest,
        int phase,
        Func<string, bool> isMarked
    )
    {
        switch (mode)
        {
            case PlayMode.Classic:
            {
                var reached = stars >= FirstMarkedStars;
                var keys = reached ? Unmarked(stars, isMarked) : [];
                var next = phase < LastPhase && stars >= (phase + 1) * StarsPerPhase ? phase + 1 : phase;
                return new MadeMarks(keys, reached && !isMarked(KeyOf(stars)), next);
            }
            case PlayMode.DailyChallenge when highest >= DailyHighNumber:
                return new MadeMarks([DailyKey, NewScoreKey], !isMarked(DailyKey), phase);
            default:
                return new MadeMarks([], false, phase);
        }
    }

    // Each check marks every count up to its own, so the counts below a marked one are marked too: the keys left
    // are those above the highest marked, and a turn that reached no new count asks for one key alone.
    static IReadOnlyList<string> Unmarked(int stars, Func<string, bool> isMarked)
    {
        var marked = stars;
        while (marked >= FirstMarkedStars && !isMarked(KeyOf(marked)))
            marked--;
        return marked == stars ? [] : [.. Enumerable.Range(marked + 1, stars - marked).Select(KeyOf)];
    }
}
