/*
 * Checks the card shown after a won level: its reward, the journey and daily progress it displays,
 * and where its buttons lead. Most tests go through Win, which opens the play scene, lets the test
 * arrange progress, then marks the level complete and shows the card directly. Others give the
 * board enough stars to win by itself, so that the win is also recorded by its move. Watch waits
 * for an advert to finish, and Won tells what was paid. Several tests quit, crash or change scene
 * midway, because the reward must be paid exactly once on every such path.
 */
namespace Brixolo.Tests;

public class LevelCompleteTests
{
    const string Claim = "buttonClaimCoins";
    const string ClaimByAdvert = "buttonClaimCoins_Ads";
    const string NextDay = "buttonNextLevel_DailyChallenge";
    const string NextLevel = "buttonNextLevel_Journey";

    /// <summary>
    /// Counts from the 1000 coins a game here starts with, so it is 0 until a reward is paid.
    /// </summary>
    static int Won => UserProgress.Current.Coins - 1000;

    [Theory]
    [InlineData(1, 20)]
    [InlineData(17, 50)]
    public void AClassicClaimPaysOnceAndPlayGoesOn(int stage, int coins)
    {
        // The stage counter has already moved on when the card opens, so it is set one higher than
        // the stage the card names.
        using var game = Win(PlayMode.Classic, () => UserProgress.Current.Stage_Level = stage + 1);

        // The second tap on the claim must add nothing.
        game.Until($"Lv.{stage}").Until(Claim).Tap(Claim).Tap(Claim).Wait(1.5f);

        Assert.Equal((coins, stage + 1), (Won, GameData.BestStageLevel));
        Assert.Contains($"1,0{coins}", game.Sight.Texts);
        Assert.False(game.Sight.Sees("Popup_Game_Complete"));
        Assert.False(BaseGameController.Current!.isLevelComplete);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASkippedAdvertPaysNothingAndAWatchedOneThreeTimes()
    {
        // A goal of 15 gives the 69 coins below, which is three times a plain reward of 23.
        using var game = Win(PlayMode.DailyChallenge, () => GameManager.Instance.goal_DailyChallenge = 15);

        // Escape closes the advert before its end, which pays nothing but leaves the offer open
        // for a second try.
        game.Until(ClaimByAdvert).Tap(ClaimByAdvert).Press(Key.Escape).Wait(2);
        Assert.Equal(0, Won);
        Watch(game.Tap(ClaimByAdvert)).Until("buttonHome").Wait(1);

        Assert.Equal(69, Won);
    }

    [Fact]
    public void AnAdvertWatchedToItsEndPaysThreeTimesThoughThePlayerHasGoneHomeMeanwhile()
    {
        using var game = Win(PlayMode.Journey);

        game.Until(ClaimByAdvert).Tap(ClaimByAdvert);
        // The scene changes while the advert is still up, so its reward has to reach the player
        // without the card that asked for it.
        PlayManager.Instance.LoadScene(Data.scene_home);
        Watch(game.Until(Data.scene_home)).Wait(1);

        Assert.Equal(60, Won);
    }

    [Fact]
    public void AWinKeptByItsMoveIsPaidThreeTimesByAnAdvertThatEndsAtHome()
    {
        using var game = Play.In(PlayMode.Journey);
        // Winning through the board's own flow records the level as well, which the forced card of
        // Win does not go through.
        game.Board.flow.UpdateGetStars(100);

        game.Until(ClaimByAdvert).Tap(ClaimByAdvert);
        PlayManager.Instance.LoadScene(Data.scene_home);
        Watch(game.Until(Data.scene_home)).Wait(1);

        Assert.Equal((1, 60), (JourneyProgress.Completed, Won));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnAdvertThatEndsAfterAPlainClaimPaysNothingMore()
    {
        using var game = Win(PlayMode.Journey);

        game.Until(ClaimByAdvert).Tap(ClaimByAdvert);
        // Called directly because the advert is up at this moment. The plain 20 coins settle the
        // reward, so the advert's end must not add 60.
        Stage.Current.Find<RewardClaim>()!.Click_Get_Coins();
        Watch(game).Wait(2);

        Assert.Equal(20, Won);
    }

    /// <summary>
    /// The rows leave the reward unclaimed, claimed or tripled before the game stops. A total of 20
    /// or 60 after the next start shows that it was neither lost nor paid again.
    /// </summary>
    [Theory]
    [InlineData(null, false, 20)]
    [InlineData(Claim, false, 20)]
    [InlineData(Claim, true, 20)]
    [InlineData(ClaimByAdvert, true, 60)]
    public void TheRewardSurvivesQuittingOrACrashAndIsPaidOnce(string? button, bool crash, int coins)
    {
        using var game = Win(PlayMode.Journey).Until(ClaimByAdvert);
        if (button is not null)
            game.Tap(button);
        if (button == ClaimByAdvert)
            Watch(game);

        // The crash starts a new game from a copy of the preferences as they stand, so only what
        // was already stored can survive. The restart goes through the driver instead.
        using var again = crash
            ? new Driver(new DriveOptions { Prefs = new Prefs(game.Prefs.Snapshot()) })
            : game.Restart();

        again.Wait(2);
        Assert.Equal(coins, Won);
    }

    /// <summary>
    /// One row leaves while the finale is still running, before the card can be claimed, and the
    /// other once the claim button is there.
    /// </summary>
    [Theory]
    [InlineData(nameof(Storm))]
    [InlineData(Claim)]
    public void AJourneyLevelThatIsLeftDuringOrAfterItsFinaleCountsAndPaysOnce(string leftAt)
    {
        using var game = Play.In(PlayMode.Journey);
        game.Board.flow.UpdateGetStars(100);

        using var again = game.Until(leftAt).Restart();

        Assert.Equal((1, 20), (JourneyProgress.Completed, Won));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void LeavingThroughThePauseMenuStillPaysTheReward()
    {
        // The win lands under a pause opened a moment before it.
        using var game = Start.In(Data.scene_play, PlayMode.Journey).Press(Key.Escape).Until("Paused");
        // The claim is never tapped here, so leaving by the menu has to pay the 20 coins itself.
        Win(game).Wait(0.5f).Tap("Home").Until(Data.scene_home);

        Assert.Equal(20, Won);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Progress stops at 40: a win from 39 reaches it, and another win at 40 changes nothing. With
    /// no level left to lead to, only the home button remains.
    /// </summary>
    [Theory]
    [InlineData(6, 7, true)]
    [InlineData(39, 40, false)]
    [InlineData(40, 40, false)]
    public void AJourneyWinIsCountedUpToTheLimit(int before, int level, bool leadsOn)
    {
        using var game = Win(PlayMode.Journey, () => JourneyProgress.Completed = before);

        game.Until(Claim).Tap(Claim).Wait(2);

        Assert.Equal(level, JourneyProgress.Completed);
        Assert.Contains($"Journey Lv.{level}", game.Sight.Texts);
        Assert.Equal(
            leadsOn ? ["buttonHome", NextLevel] : ["buttonHome"],
            game.Sight.Buttons.Where(name => name.StartsWith("button"))
        );
    }

    /// <summary>
    /// The step runs from 1 to 10 within each ten levels, so level 26 is step 6 and level 40 fills
    /// the strip instead of emptying it.
    /// </summary>
    [Theory]
    [InlineData(11, 1, null)]
    [InlineData(12, 2, "ImageJourneyReward_1")]
    [InlineData(26, 6, null)]
    [InlineData(40, 10, "ImageJourneyReward_2")]
    public void TheJourneyStripCountsInTensAndShowsTheGiftOfItsStep(int level, int step, string? gift)
    {
        // The win itself adds one level, so progress starts one below the level expected on the
        // strip.
        using var game = Win(PlayMode.Journey, () => JourneyProgress.Completed = level - 1).Wait(1);

        Assert.Equal(step / 10f, Stage.Current.Find<PrizeStrip>()!.Find<ProgressBar>()!.Value, 0.001f);
        Assert.Equal(
            gift,
            game.Sight.Nodes.SingleOrDefault(node => node.Name.StartsWith("ImageJourneyReward"))?.Name
        );
    }

    [Theory]
    [InlineData(false, new bool[] { false, false, false, false })]
    [InlineData(true, new bool[] { true, false, false, false })]
    public void AGiftOnTheStripIsTickedOnlyOnceItWasOpenedOnTheMap(bool firstOpened, bool[] ticked)
    {
        using var game = Win(
            PlayMode.Journey,
            () =>
            {
                // The win makes this level 14, past the gift of level 12. Revealing that gift is
                // not enough for a tick; its stored state must be claimed.
                JourneyProgress.Completed = 13;
                JourneyChests.Reveal(12, 1);
                if (firstOpened)
                    Prefs.Current.SetInt(JourneyChests.Key(12, 1), (int)ChestState.Claimed);
            }
        );
        game.Wait(1);

        bool[] seen = [.. Enumerable.Range(0, 4).Select(gift => Ticked($"imageCompleted_{gift}_Journey"))];

        Assert.Equal(ticked, seen);

        // The badge counts only when it hangs directly under the named post, so a tick elsewhere
        // cannot pass for this one.
        bool Ticked(string post) =>
            game.Sight.Nodes.Any(node =>
                node is Picture { Art: var art } && art == Icons.TickBadge && node.Parent?.Name == post
            );
    }

    // Today is the 20th of March; the days from the 1st are won, up to the one played.
    [Theory]
    [InlineData(2, 2, null, 0.133f, false, "Play February 28")]
    [InlineData(2, 3, Trophy.Bronze, 0.2f, true, "Play February 28")]
    [InlineData(2, 4, Trophy.Bronze, 0.243f, false, "Play February 28")]
    [InlineData(3, 10, Trophy.Silver, 0.5f, true, null)]
    [InlineData(2, 28, Trophy.Gold, 1, true, null)]
    public void TheMonthHoldsItsHighestTrophyAndAwardsItOnTheDay(
        int month,
        int days,
        Trophy? held,
        float fill,
        bool awarded,
        string? next
    )
    {
        var played = new DateTime(2026, month, days);
        using var game = WinDay(played, DailyProgress.DaysOf(played).Take(days));

        game.Until(Claim).Tap(Claim).Wait(2);

        // The default of -1 tells a stored 0 from a missing entry, so the tiers not held must have
        // been written as well.
        Assert.All(
            Enum.GetValues<Trophy>(),
            tier =>
                Assert.Equal(
                    tier == held ? 1 : 0,
                    game.Prefs.GetInt(DailyProgress.TrophyKey(tier, played), -1)
                )
        );
        Assert.Equal(fill, Stage.Current.Find<PrizeStrip>()!.Find<ProgressBar>()!.Value, 0.001f);
        Assert.Equal(awarded, game.Sight.Sees($"ImageTrophy_{held}"));
        Assert.Equal(next, game.Sight.Texts.Find(text => text.StartsWith("Play ")));
    }

    [Fact]
    public void TheNextChallengeIsTheLatestOpenDayUpToToday()
    {
        var played = new DateTime(2026, 3, 5);
        using var game = WinDay(played, [played]);
        var board = BaseGameController.Current!;

        game.Until(Claim).Tap(Claim).Until(NextDay).Tap(NextDay).Until(Data.scene_play);

        // The next challenge uses the same scene name, so only the destroyed board proves that a
        // new game was loaded.
        Assert.True(board.IsDestroyed);
        // Only the 5th was won, yet the choice falls on today, the 20th, and not on the 6th or a
        // day still to come.
        Assert.Equal(
            (Time.Today, "March 20"),
            (GameManager.Instance.date_DailyChallenge, GameManager.Instance.dayMM_DailyChallenge)
        );
        Assert.Equal(DayState.Opened, DailyProgress.StateOf(Time.Today));
    }

    [Fact]
    public void TheTutorialPaysNothingAndLeadsIntoTheJourney()
    {
        using var game = Win(PlayMode.Tutorial);

        game.Until("buttonStart_AfterTutorial").Tap("buttonStart_AfterTutorial").Wait(2);

        Assert.Equal((PlayMode.Journey, 0), (GameManager.Instance.game_mode, Won));
    }

    [Fact]
    public void TheLeaderboardClimbSpendsTheStagesStarsAndRemembersWhereItEnded()
    {
        using var game = Win(PlayMode.Classic, () => UserProgress.Current.Stars_ThisStage = 12);
        game.Prefs.SetInt(StarRecords.AllTimeKey, 300);
        // The card is already open when the 300 stars are stored, so its panel has to be laid out
        // again to climb with them.
        Stage.Current.Find<PopupGameComplete>()!._Update_Panel_MyRank_Leaderboard();

        // The climb starts at rank 1,000,100 and ends at 999,850, and the wait lets it finish
        // before the claim closes the card.
        game.Until("#1000100").Until("You").Wait(2.6f).Tap(Claim).Wait(2);

        Assert.Equal(0, UserProgress.Current.Stars_ThisStage);
        Assert.Equal(
            (999_850, 300),
            (
                game.Prefs.GetInt("Leaderboard_rankForYou_old"),
                game.Prefs.GetInt("Leaderboard_scoreForYou_old")
            )
        );
        Assert.Empty(game.Errors);
    }

    internal static Driver Win(PlayMode mode, Action? arrange = null)
    {
        var game = Start.In(Data.scene_play, mode);
        // Runs once the scene exists but before the card opens, so that the card is built from the
        // arranged values.
        arrange?.Invoke();
        return Win(game);
    }

    /// <summary>The card of a win on the board that is being played.</summary>
    internal static Driver Win(Driver game)
    {
        // Needs a play scene that is already running, since both the controller and the popup
        // belong to it.
        BaseGameController.Current!.isLevelComplete = true;
        CtrUI.instance!.Popup_Game_Complete.Active = true;
        return game;
    }

    internal static Driver WinDay(DateTime played, IEnumerable<DateTime> won) =>
        Win(
            PlayMode.DailyChallenge,
            () =>
            {
                GameManager.Instance.date_DailyChallenge = played;
                GameManager.Instance.dayMM_DailyChallenge = DailyProgress.Caption(played);
                // The played day counts as won only if the caller includes it in the list.
                foreach (var day in won)
                    DailyProgress.Mark(day, DayState.Won);
            }
        );

    /// <summary>
    /// Returns at once when no advert is up, so the advert has to be started first.
    /// </summary>
    static Driver Watch(Driver game) => game.Until(() => Stage.Current.Find<AdvertCard>() is null);
}
