/*
 * Drives the result screen that follows a game and checks its records, bonus, experience and way
 * out. Finish sets fixed bests and a chosen score, star count and stage, then skips straight to
 * the screen, while LoseAtStage4 plays a short Classic game to its loss so that the board's own
 * bookkeeping runs first. The tests move the game on with the driver's chained calls, then compare
 * the screen, the stored preferences and the shared GameData and UserProgress with what is
 * expected.
 */
namespace Brixolo.Tests;

public class ResultTests
{
    /// <summary>
    /// The bests to beat are 5000 points, 10 stars and stage 3, and a single higher value is enough
    /// for the ribbon. Equalling all three, as the second row does, brings none.
    /// </summary>
    [Theory]
    [InlineData(4999, 9, 2, false)]
    [InlineData(5000, 10, 3, false)]
    [InlineData(5001, 9, 2, true)]
    [InlineData(100, 11, 2, true)]
    [InlineData(100, 9, 4, true)]
    public void BeatingAnyRecordShowsTheRibbonAndOnlyBetterOnesAreStored(
        int score,
        int stars,
        int stage,
        bool ribbon
    )
    {
        using var game = Finish(score, stars, stage).Until("buttonClaim");

        Assert.Equal(ribbon, game.Sight.Sees("objRibon"));
        Assert.Equal(
            (Math.Max(score, 5000), Math.Max(stars, 10), Math.Max(stage, 3)),
            (GameData.BestScore, GameData.BestStars, GameData.BestStageLevel)
        );
        // By the time the claim button shows, the stars are banked, one play is counted and the
        // stage has gone back to 0.
        Assert.Equal(
            (stars, 1, 0),
            (game.Prefs.GetInt("total_stars"), GameData.CountPlay, UserProgress.Current.Stage_Level)
        );
    }

    [Theory]
    [InlineData(500, true, "706")]
    [InlineData(5000, false, "5000")]
    public void APlayedGameIsARecordOnlyWhenItBeatTheBestAndThenReachesTheLeaderboard(
        int best,
        bool ribbon,
        string submitted
    )
    {
        // The stored stage 9 and 10 stars are out of reach, so the score alone decides: 706 beats
        // 500 but not 5000.
        using var game = LoseAtStage4(best, bestStars: 10);
        game.Until("No thanks").Tap("No thanks").Until("buttonClaim");

        Assert.Equal(ribbon, game.Sight.Sees("objRibon"));
        Assert.Superset(new HashSet<string> { "706", "7", "Lv. 4", "#1st" }, game.Sight.Texts.ToHashSet());
        Assert.Equal(submitted, game.Prefs.GetString("LocalLeaderboard").Split(',')[0]);
    }

    /// <summary>The board raises the stored records while the game is played.</summary>
    [Theory]
    [InlineData(3299, false, false, "3,299")] // far below the best, on the best stage
    [InlineData(500, false, true, "706")]
    [InlineData(500, true, true, "706")]
    public void OnlyWhatTheGameBeatIsANewRecord(int best, bool resumes, bool ribbon, string bestShown)
    {
        var prefs = Start.Returning();
        prefs.SetInt("BestScore", best);
        // Neither 7 stars against 40 nor a tie on stage 1 is a record, which leaves the ribbon to
        // the score.
        prefs.SetInt("BestStars", 40);
        prefs.SetInt("BestStageLevel", 1);
        var game = Play.Classic(options: new() { Prefs = prefs }).Gain(6).Wait(2);
        if (resumes)
            game = game.Resume();

        using var lost = game.PlayLastMove().Until("No thanks").Tap("No thanks").Until("buttonClaim");

        Assert.Equal(ribbon, lost.Sight.Sees("objRibon"));
        Assert.Superset(new HashSet<string> { "706", bestShown, "Lv. 1" }, lost.Sight.Texts.ToHashSet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingAtTheOfferOrDuringTheRevealKeepsTheRecordsAndEndsTheStages(bool declines)
    {
        using var game = LoseAtStage4(best: 500, bestStars: 2).Until("No thanks");
        // Without the decline the game is quit at the offer, and with it on the result screen
        // before the claim button was waited for.
        if (declines)
            game.Tap("No thanks").Until(Data.scene_result);

        using var again = game.Restart().Skip(Data.scene_home);

        Assert.Equal((706, 7), (GameData.BestScore, GameData.BestStars));
        Assert.Equal((1, 0), (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp));
    }

    [Theory]
    [InlineData(0, "buttonHome buttonRestart")]
    [InlineData(66, "buttonClaim")]
    [InlineData(67, "buttonClaim buttonClaim_Ads")]
    public void TheBonusDecidesWhichButtonsCome(int stars, string buttons)
    {
        using var game = Finish(900, stars, 1).Wait(4);

        // Comparing sequences checks the order too, and the prefix leaves out buttons that do not
        // belong to this choice.
        Assert.Equal(buttons.Split(' '), game.Sight.Buttons.Where(name => name.StartsWith("button")));
    }

    /// <summary>
    /// 70 stars are worth 70 coins on top of 1,000, and a watched advert makes that 210. Closing
    /// the advert early leaves the plain claim open.
    /// </summary>
    [Theory]
    [InlineData(true, "1,210")]
    [InlineData(false, "1,070")]
    public void TheBonusIsPaidOnceAndShownAtOnce(bool watchesAdvert, string balance)
    {
        using var game = Finish(900, 70, 2).Wait(4).Tap("buttonClaim_Ads");
        if (watchesAdvert)
            game.Wait(3.1f);
        else
            game.Tap("CloseAdvert").Until("buttonClaim").Tap("buttonClaim");

        Assert.Equal(balance, CoinGem.Current.textCoin.Text);
        // Calling the claim directly gets past the buttons, so only the claim's own guard keeps
        // the balance unchanged.
        Stage.Current.Find<ResultBonus>()!.Claim_bonusCoins();
        Assert.Equal(balance, $"{UserProgress.Current.Coins:n0}");
        Assert.Single(game.Wait(1.5f).Events, each => each.EndsWith("GameComplete ClassicLevel0002"));
    }

    [Fact]
    public void TheBackKeyLeadsHomeOnlyAfterTheReveal()
    {
        // The first press comes before the reveal has run and must be ignored, not remembered for
        // later.
        using var game = Finish(900, 0, 1).Press(Key.Escape).Wait(4);
        Assert.Equal(Data.scene_result, game.Scene);

        game.Press(Key.Escape).Until(Data.scene_home);
    }

    [Fact]
    public void ExperienceBeyondALevelCarriesOver()
    {
        using var game = Finish(900, 0, 1);
        var bar = Stage.Current.Find<ExperienceBar>()!;
        GameData.PlayerExp = 80;

        // 80 + 150 makes 230. The bar ends at level 3 with 30 left, so 200 went into levels.
        bar.GetExp(150);
        game.Until(() => !bar.isExpAnimation);

        Assert.Equal((3, 30f), (GameData.PlayerLevel, GameData.PlayerExp));
    }

    /// <summary>A Classic game that ends with 7 stars and 706 points.</summary>
    static Driver LoseAtStage4(int best, int bestStars)
    {
        var prefs = Start.Returning();
        prefs.SetInt("BestScore", best);
        prefs.SetInt("BestStars", bestStars);
        prefs.SetInt("BestStageLevel", 9);
        var game = Play.Classic(options: new() { Prefs = prefs });
        UserProgress.Current.Stage_Level = 4;
        Ranking.Current.LogIn_GameService();
        return game.Wait(2).Gain(6).PlayLastMove();
    }

    internal static Driver Finish(int score, int stars, int stage)
    {
        // The values must be in place before the skip, because the result screen judges records
        // against them.
        var game = new Driver(new() { Prefs = Start.Returning() });
        (GameData.BestScore, GameData.BestStars, GameData.BestStageLevel) = (5000, 10, 3);
        (PlayManager.Instance.score, PlayManager.Instance.stars) = (score, stars);
        UserProgress.Current.Stage_Level = stage;
        return game.Skip(Data.scene_result);
    }
}
