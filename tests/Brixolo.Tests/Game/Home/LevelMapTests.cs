/*
 * Checks the Journey page's level map: its road, its chests and where it opens. The tests set the
 * number of cleared levels, turn to the page and wait for it to settle, then drag, scroll or tap
 * chests. Claiming a chest runs from the map's button through a popup to the player's coins, with
 * GameManager holding the level and kind of the chest in between. Levels and Road read what the
 * visible rows show.
 */
namespace Brixolo.Tests;

public class LevelMapTests
{
    [Fact]
    public void ANewPlayerIsOfferedNoChestAndTheRoadEndsAtBothEnds()
    {
        using var game = HomeVisit.With().Turn(HomePage.Journey).Wait(1);
        // Compared again at the end: looking through the map must not ask for a save.
        var saved = game.Prefs.RequestedVersion;
        // The first level has road only above it and the last only below it; the rows between have
        // both.
        Assert.Equal(["levelLine_Top"], Road(game, 1));
        Assert.Equal(2, Road(game, 2).Count);

        game.Wheel(game.ToPixel(default), 100).Wait(1);
        Assert.Equal(["levelLine_Bottom"], Road(game, 40));
        Assert.Equal(2, Road(game, 39).Count);
        Assert.True(game.Sight.Sees("Reward_2_LockImage") && !game.Sight.Sees("Button_Reward_2"));
        // StateOf answers Available for level 40 even for a new player, so the lock on screen has
        // to come from the progress and not from this state.
        Assert.Equal(ChestState.Available, JourneyChests.StateOf(40, 2));
        Assert.Equal(saved, game.Prefs.RequestedVersion);
    }

    [Fact]
    public void AChestIsOfferedUntilItIsClaimed()
    {
        using var game = HomeVisit.With((JourneyProgress.Key, 10)).Turn(HomePage.Journey).Wait(1);
        game.Tap("Button_Reward_2").Wait(0.5f);
        Assert.Equal(
            (10, RewardKind.JourneyGift2),
            (GameManager.Instance.levelReward_Granted, GameManager.Instance.indexReward_Granted)
        );
        // The check mark shows while the popup is still open, before any claim, so the missing
        // button is what marks a claimed chest.
        Assert.True(game.Sight.Sees("Reward_2_CheckImage"));

        // Closing the popup without claiming must leave the chest on offer, so the same button
        // works again.
        PopupManager.Instance!.ActivePopups[0].Close();
        game.Wait(0.5f).Tap("Button_Reward_2").Wait(0.5f).Tap("Claim").Wait(2);
        Assert.Equal(1050, UserProgress.Current.Coins);
        Assert.True(game.Sight.Sees("Reward_2_CheckImage") && !game.Sight.Sees("Button_Reward_2"));
    }

    [Fact]
    public void TheCoinCounterComesForAClaimedChestAndGoesOnceItsCoinsHaveLanded()
    {
        using var game = HomeVisit.With((JourneyProgress.Key, 10)).Turn(HomePage.Journey).Wait(1);
        var title = game.Sight.Nodes.OfType<Label>().Single(label => label.Text == "JOURNEY");

        game.Tap("Button_Reward_2").Wait(0.5f).Tap("Claim").Wait(0.5f);
        Assert.True(CoinGem.Current.Active);
        // The title moves aside to make room for the counter, and is back at 0 once the counter
        // has gone.
        Assert.NotEqual(0, title.CanvasPosition.X);

        game.Wait(2);
        Assert.False(CoinGem.Current.Active);
        Assert.Equal(0, title.CanvasPosition.X, tolerance: 0.5f);
        Assert.Contains("1,050", game.Turn(HomePage.Main).Sight.Texts);
    }

    /// <summary>
    /// The map opens on the level after the last one cleared: 2 gives 3. With all 40 cleared there
    /// is no next level, so it stays on 40.
    /// </summary>
    [Theory]
    [InlineData(2, "3")]
    [InlineData(24, "25")]
    [InlineData(40, "40")]
    public void TheMapOpensOnTheNextLevelAndComesBackAsItWasDragged(int cleared, string level)
    {
        using var game = HomeVisit.With((JourneyProgress.Key, cleared)).Turn(HomePage.Journey).Wait(1);
        var middle = game.ToPixel(default);
        // Levels near the start are dragged one way and later ones the other, so that the map has
        // road left to move along.
        var way = new Vector2(0, cleared < 20 ? 300 : -300);
        Assert.Contains(level, Levels(game));

        game.Drag(middle, middle + way).Wait(2).Turn(HomePage.Main).Turn(HomePage.Journey).Wait(1);

        // Had the page centred itself again on its return, the level would be back in view.
        Assert.DoesNotContain(level, Levels(game));
        Assert.NotEmpty(Levels(game));
    }

    static IEnumerable<string> Levels(Driver game) =>
        game
            .Sight.Nodes.OfType<Label>()
            .Where(label => label.Name == "levelText")
            .Select(label => label.Text);

    /// <summary>
    /// Names the pieces of road shown in a level's row. Inactive pictures are left out, which is
    /// how a missing end of the road is seen.
    /// </summary>
    static List<string> Road(Driver game, int level) =>
        [
            .. game
                .Sight.Nodes.OfType<Label>()
                .First(label => label.Name == "levelText" && label.Text == $"{level}")
                .Closest<LevelMapRow>()!
                .Children.Where(node => node is Picture { Active: true, Art: TrailArt })
                .Select(node => node.Name),
        ];
}
