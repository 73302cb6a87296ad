/*
 * Builds the saved preferences a trial starts with; the same random state and date give the same
 * store, so an added or moved draw changes what later ones yield.
 */
namespace Brixolo.Drive;

/// <summary>Stores to start from, so that the late game is reached as often as the first minutes.</summary>
public static class Players
{
    const int DaysOfHistory = 60;

    /// <summary>
    /// One store in six is empty, as on a first start.
    /// </summary>
    public static Prefs Any(Random random, DateTime today) =>
        random.Next(6) == 0 ? new Prefs() : Seasoned(random, today);

    public static Prefs Seasoned(Random random, DateTime today)
    {
        var prefs = new Prefs();
        prefs.SetInt("consentVerified", 1);
        prefs.SetInt(TutorialProgress.Key, 1);
        prefs.SetInt(JourneyProgress.Key, random.Pick(3, 9, 12, 20, 30, 38, 39));
        prefs.SetInt("BestStageLevel", random.Pick(1, 5, 9));
        var (coins, boosters) = (random.Pick(0, 120, 1000, 20_000), random.Pick(0, 1, 9));
        prefs.SetString(
            "UserProgress",
            $$"""{"coins":{{coins}},"booster_1":{{boosters}},"booster_2":{{boosters}},"booster_3":{{boosters}}}"""
        );
        // Drawn once per player: 0 leaves no day won, 0.97 about 58 of 60. Today is left open,
        // since the count starts at yesterday.
        var diligence = random.Pick(0, 0.1, 0.5, 0.97);
        for (var ago = 1; ago <= DaysOfHistory; ago++)
            if (random.Chance(diligence))
                prefs.SetInt(DailyProgress.Key(today.AddDays(-ago)), (int)DayState.Won);
        return prefs;
    }
}
