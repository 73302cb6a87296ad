/*
 * Opens the reward box at home for a chosen kind and level, then checks what a claim pays and what
 * is remembered. Open hands the kind and level over through GameManager, and the tests compare
 * coins with the starting 1000.
 */
namespace Brixolo.Tests;

public class RewardBoxTests
{
    [Theory]
    [InlineData(RewardKind.BronzeTrophy, 0, 100, "reward_1_Month_202603", true)]
    [InlineData(RewardKind.GoldTrophy, 0, 300, "reward_3_Month_202603", false)]
    [InlineData(RewardKind.JourneyGift1, 2, 25, "JourneyLevel_00002_Reward_1", false)]
    [InlineData(RewardKind.JourneyGift1, 4, 25, "JourneyLevel_00004_Reward_1", true)]
    [InlineData(RewardKind.JourneyGift2, 10, 50, "JourneyLevel_00010_Reward_2", false)]
    public void AClaimPaysOnceAndIsRemembered(
        RewardKind kind,
        int level,
        int coins,
        string key,
        bool asksForRating
    )
    {
        using var game = Open(kind, level);
        // A 0 marks the reward as unclaimed; the claim turns it into 1.
        game.Prefs.SetInt(key, 0);

        // The second tap comes while the box is fading and must not pay again: a bronze trophy
        // ends at 1100, not 1200.
        game.Tap("ButtonClaim").Tap("ButtonClaim").Wait(2);

        Assert.Equal((1000 + coins, 1), (UserProgress.Current.Coins, game.Prefs.GetInt(key)));
        Assert.Equal(asksForRating, game.Sight.Sees("Never"));
    }

    [Fact]
    public void OnlyAWatchedAdvertTriplesAndNothingPaysDuringTheFade()
    {
        using var game = Open(RewardKind.SilverTrophy, 0)
            .Tap("ButtonClaim_Ads")
            .Tap("CloseAdvert")
            .Press(Key.Escape)
            .Wait(1);
        Assert.Equal(1000, UserProgress.Current.Coins);

        // The watched advert pays 450, three times 150. The plain claim tapped during the fade
        // adds nothing.
        game.Tap("ButtonClaim_Ads").Until(() => !game.Sight.Sees("CloseAdvert")).Tap("ButtonClaim").Wait(2);

        Assert.Equal(1450, UserProgress.Current.Coins);
    }

    internal static Driver Open(RewardKind kind, int level)
    {
        var game = Start.In(Data.scene_home).Wait(1);
        (GameManager.Instance.indexReward_Granted, GameManager.Instance.levelReward_Granted) = (kind, level);
        PopupManager.Instance!.Show(PopupId.RewardGranted);
        return game.Wait(0.5f);
    }
}
