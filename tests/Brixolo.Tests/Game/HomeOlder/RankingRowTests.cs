/*
 * Checks the texts of a ranking row, which depend on rank and score together, with dashes standing
 * in for missing values.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class RankingRowTests
{
    /// <summary>
    /// Rank 2 with a score of 0 gets no medal, and even its level turns into a dash. Rank 0 shows a
    /// dash but keeps its score.
    /// </summary>
    [Theory]
    [InlineData(1, 4210, "Gold", "", "4,210", "Lv.7")]
    [InlineData(3, 90, "Bronze", "", "90", "Lv.7")]
    [InlineData(2, 0, null, "-", "-", "-")]
    [InlineData(4, 90, null, "4", "90", "Lv.7")]
    [InlineData(0, 90, null, "-", "90", "Lv.7")]
    public void TheFirstThreeWhoScoredWearAMedalAndAnEmptyScoreShowsDashes(
        int rank,
        int score,
        string? medal,
        string rankText,
        string scoreText,
        string level
    )
    {
        var texts = RankingTexts.Of(rank, "<b>Ann</b>", score, 7, 0, 2);

        Assert.Equal(medal, texts.Medal?.ToString());
        if (medal is null)
            Assert.Equal(rankText, texts.Rank);
        Assert.Equal((scoreText, level, "-", "2"), (texts.Score, texts.Level, texts.Coin, texts.Trophies));
        Assert.Equal("<b>Ann</b>", texts.Name);
    }
}
