namespace Brixolo.Game.Home;

/// <summary>A rank or a level, and the score that goes with it.</summary>
public readonly record struct Standing(int Place, int Score);

/// <summary>The two texts of the player's standing, which can count up from what was last shown.</summary>
public sealed class StandingTexts(
    Label place,
    Label score,
    string prefix,
    string oldPlaceKey,
    string oldScoreKey
) : Behaviour
{
    const int Unranked = 1_000_100;
    const int MostSteps = 150;

    bool onShowingRankScore;

    /// <summary>One place up and one point more at each step, until both have passed their targets.</summary>
    public static IEnumerable<Standing> Steps(Standing old, Standing target)
    {
        var step = new Standing(old.Place.Plus(100), old.Place > 0 ? Math.Max(0, old.Score) : Unranked);
        for (var i = 0; i < MostSteps; i++)
        {
            step = new Standing(
                step.Place >= target.Place ? old.Place.Plus(-i) : step.Place,
                step.Score <= target.Score ? old.Score.Plus(i) : step.Score
            );
            if (step.Place >= target.Place || step.Score <= target.Score)
                yield return step;
        }
    }

    public void Show(Standing standing)
    {
        Write(standing);
        Prefs.Current.SetInt(oldPlaceKey, standing.Place);
        Prefs.Current.SetInt(oldScoreKey, standing.Score);
        Prefs.Current.Save();
    }

    public void CountUp(Standing standing)
    {
        if (onShowingRankScore)
            return;
        onShowingRankScore = true;
        _Update_TextRankScoreForYou(standing).Forget();
        DelayWhileAlive(2.5f).Then(() => onShowingRankScore = false);
    }

    // It can outlast its panel, and must still store where the next count starts.
    async Task _Update_TextRankScoreForYou(Standing target)
    {
        var old = new Standing(
            Prefs.Current.GetInt(oldPlaceKey, Unranked),
            Prefs.Current.GetInt(oldScoreKey)
        );
        Write(old);
        await Tasks.Delay(0.9f);
        foreach (var step in Steps(old, target))
        {
            Write(step);
            await Tasks.Delay(0.002f);
            if ((long)step.Place - target.Place <= 3)
                await Tasks.Delay(0.001f);
        }
        Show(target);
    }

    void Write(Standing standing)
    {
        place.Text = prefix + standing.Place;
        score.Text = $"{standing.Score}";
    }
}
