namespace Brixolo.Game.Home;

/// <summary>A prize on a strip: the count that wins it, and how far along the strip it stands.</summary>
public readonly record struct PrizeStop(int Count, float Fill, Sprite Prize)
{
    /// <summary>The early trophies get more of the strip than their days would, so that every win shows.</summary>
    public static PrizeStop[] TrophiesOf(DateTime month)
    {
        return [Stop(Trophy.Bronze, 0.2f), Stop(Trophy.Silver, 0.5f), Stop(Trophy.Gold, 1)];

        PrizeStop Stop(Trophy trophy, float fill) =>
            new(DailyProgress.DaysFor(trophy, month), fill, Icons.Of(trophy));
    }

    /// <summary>Between two stops the strip fills evenly.</summary>
    public static float FillAt(int count, PrizeStop[] stops)
    {
        var from = default(PrizeStop);
        foreach (var to in stops)
        {
            if (count <= to.Count)
                return float.Lerp(from.Fill, to.Fill, (float)(count - from.Count) / (to.Count - from.Count));
            from = to;
        }
        return 1;
    }
}
