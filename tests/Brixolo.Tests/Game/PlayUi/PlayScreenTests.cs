/*
 * Walks through a visit to the play screen: the start overlay, pausing, banners, the rank badge,
 * scores, coins and leaving for home. Tests mostly drive it by taps and keys and read what is in
 * sight, but some call the controllers directly to reach a state quickly. Several depend on
 * timing, because locks, coins and bonus texts change a moment after the call that starts them.
 */
namespace Brixolo.Tests;

public class PlayScreenTests
{
    [Fact]
    public void TheOverlayHoldsTheBoardBackButNeverAPopup()
    {
        // Starts without Begin, so the overlay is still up and the drop scores nothing.
        using var game = Start.In(Data.scene_play).Arrange(".", [Shape.Dot, Shape.Dot]);
        Assert.Equal(0, game.Drop(0, 4, 4).Score);

        game.Tap("ButtonPause").Wait(0.5f).Session.SetPaused(true);
        game.Session.SetPaused(false);
        game.Tap("Resume").Wait(0.5f);
        // Neither the session's resuming nor closing the popup lifts the overlay. Only Begin does,
        // and then the same drop scores 1.
        Assert.True(game.Board.isTapToPlay);
        Assert.Equal(1, game.Begin().Drop(0, 4, 4).Score);
    }

    [Fact]
    public void TheBackKeyOpensAndClosesTheSettingsByTurns()
    {
        using var game = Play.Classic();

        // Every press flips the settings, so four presses show that closing them leaves the key
        // ready to open them again.
        foreach (var open in (bool[])[true, false, true, false])
            Assert.Equal(open, game.Press(Key.Escape).Wait(0.4f).Sight.Sees("Resume"));
    }

    [Fact]
    public void GoingHomeKeepsTheGameAndTheBestScoreAndTakesTheBannerDown()
    {
        using var game = Play.Classic(".", [Shape.Bar4, Shape.Dot]).Drop(0, 0, 0).Until("Banner");
        // The four-cell bar scores 4, and as a new best it is shown twice, as score and as best.
        Assert.Equal(2, game.Sight.Texts.Count(text => text == "4"));

        var home = game.Tap("ButtonPause").Wait(0.3f).Sight.PointOf("LoadScene_Home_Scene");
        // The point is kept because the button may be gone by the second click. One sound shows
        // that only one click was acted on.
        game.Click(home).Click(home);
        game.Until(Data.scene_home);
        Assert.Single(game.Sounds, SoundList.items_dice_02);
        Assert.Equal((4, false), (GameData.BestScore, game.Sight.Sees("Banner")));
        // Coming back finds the saved game with its score.
        Assert.Equal(4, game.Skip(Data.scene_play).Score);
    }

    /// <summary>Each mode's banner; the tutorial has none. Every board shows these.</summary>
    public static readonly TheoryData<PlayMode, string?> Banners = new()
    {
        { PlayMode.Classic, "Banner_game_classic_bottom" },
        { PlayMode.DailyChallenge, "Banner_game_dailychallenge_bottom" },
        { PlayMode.Journey, "Banner_game_journey_bottom" },
        { PlayMode.Tutorial, null },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void EachModeButTheTutorialAsksForItsBanner(PlayMode mode, string? placement)
    {
        using var game = Play.In(mode).Wait(0.6f);

        Assert.Equal(placement, AdvertControl.Current.placement_Banner_Ads);
        Assert.Equal(placement is not null, game.Sight.Sees("Banner"));
    }

    [Fact]
    public void TheRankBadgeSignsInFirstAndThenOpensTheLeaderboard()
    {
        using var game = Play.Classic();
        CtrUI.instance!.Panel_Rank.Active = true;
        Assert.False(Outside.Leaderboard.IsSignedIn);

        // The first tap only signs in. The second opens the leaderboard over the screen, which
        // takes the pause button out of reach.
        game.Tap("Panel_Rank").Wait(1).Tap("Panel_Rank").Wait(0.5f);

        Assert.Equal(1, game.Prefs.GetInt("GPGS_auto_login"));
        Assert.DoesNotContain("ButtonPause", game.Sight.Buttons);
    }

    [Fact]
    public void OnlyClassicSetsTheBestScore()
    {
        using var game = Play.In(PlayMode.DailyChallenge, ".", [Shape.Bar4]);
        CtrUI.instance!.Panel_Best.Active = true;

        // The tuple is evaluated from left to right, so the best score is read after the drop.
        Assert.Equal((4, 0), (game.Drop(0, 0, 0).Score, GameData.BestScore));
    }

    [Fact]
    public void WonCoinsArriveAndAreShownThoughThePlayerLeaves()
    {
        using var game = Play.Classic();
        CtrUI.instance!.UpdateGetCoins(24);
        CtrUI.instance.exits.Click_Home();

        game.Wait(0.9f);
        // After 0.9 seconds the 24 coins are not credited yet, although the player has already
        // left. The counter must still reach 1,024 and the stock must follow.
        Assert.Equal(1000, UserProgress.Current.Coins);
        game.Until("1,024").Wait(2);
        Assert.Equal(1024, UserProgress.Current.Coins);
    }

    [Fact]
    public void AVisitStartsLockedWithFreshCountersAndAReplaysStars()
    {
        using var game = new Driver(new() { Prefs = Start.Returning() });
        // Leaves used counters behind before the scene loads. The load must clear the first two,
        // while the saved 12 stars come in as the turn count.
        var visit = PlayManager.Instance;
        (visit.countAllStars, visit.isSaveGameStart, GameData.Save_Stars) = (9, true, 12);

        game.Skip(Data.scene_play);
        Assert.Equal(
            (0, false, 12),
            (visit.countAllStars, visit.isSaveGameStart, CtrGame.instance!.turnCount)
        );
        // The board opens locked and frees itself within half a second.
        Assert.True(CtrGame.instance.IsLock);
        game.Wait(0.5f);
        Assert.False(CtrGame.instance.IsLock);
    }

    [Fact]
    public void BonusTextsKeepTheirCooldownAndBadgesGoBackToTheirPool()
    {
        using var game = Play.Classic();
        var texts = CtrUI.instance!._ComboEffectText;
        var badge = (ComboEffect)PoolManager.Spawn(CtrPool.instance!.pComboEffect, Vector2.Zero)!;
        // A combo of 15 is announced as "Combo x10".
        CtrGame.instance!.comboCount = 15;

        badge.SetCombo();
        texts.LuckyBonus();
        // Comes while the first lucky bonus still holds its flag, so only one is counted.
        texts.LuckyBonus();
        // Seven stars read "Hexa!" although the bonus passed is Triple.
        texts.GetStarBonus(Bonus.Triple, getStars: 7);
        Assert.Equal(1, PlayManager.Instance.countLuckyBonus);
        game.Until("Combo x10").Until("Lucky!").Until("Hexa!").Wait(1.6f);
        Assert.Equal((false, false, false), (badge.IsShown, texts.isLucky, game.Sight.Sees("Hexa!")));
    }

    /// <summary>
    /// A height of 2250 gives 1080 / 2250 = 0.48, exactly on the edge between two bands. It belongs
    /// to neither neighbour (7.6 and 7.4) and gets 6.4, the size 1920 has.
    /// </summary>
    [Theory]
    [InlineData(2400, 7.8f)]
    [InlineData(2280, 7.6f)]
    [InlineData(2250, 6.4f)]
    [InlineData(2220, 7.4f)]
    [InlineData(2160, 7.2f)]
    [InlineData(1920, 6.4f)]
    public void TheCameraBandsAreOpenAtBothEnds(int height, float size) =>
        Assert.Equal(size, CameraFit.OrthographicSize(1080f / height));
}
