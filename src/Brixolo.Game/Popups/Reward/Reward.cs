/*
 * Maps each kind of reward to its coins, its picture, its words and the names it is reported
 * under. RewardGrantedPopup calls Of with the kind it is showing, puts the picture and message on
 * its card, and sends the item type and id with the coins earned. Name completes the advert
 * placement, so the bronze trophy's is "RV_dailychallenge_trophy_1".
 */
namespace Brixolo.Game.Popups;

/// <summary>What a reward box holds, and how it is reported.</summary>
public sealed record Reward(
    int Coins,
    Sprite Picture,
    string Name,
    string ItemType,
    string ItemId,
    string Message
)
{
    const string Daily = "RewardBoxDailyChallenge";
    const string Journey = "RewardBoxJourney";

    /// <summary>
    /// Coins is the plain claim, which the popup multiplies by AdvertControl.RewardRatio for an
    /// advert. RewardKind.None has no arm, so it gets the empty box of 0 coins instead of an
    /// exception.
    /// </summary>
    public static Reward Of(RewardKind kind) =>
        kind switch
        {
            RewardKind.BronzeTrophy => new(
                100,
                Icons.GiftVioletOpen,
                "dailychallenge_trophy_1",
                Daily,
                "TrophyBronze",
                "For the month's bronze trophy"
            ),
            RewardKind.SilverTrophy => new(
                150,
                Icons.GiftVioletOpen,
                "dailychallenge_trophy_2",
                Daily,
                "TrophySilver",
                "For the month's silver trophy"
            ),
            RewardKind.GoldTrophy => new(
                300,
                Icons.GiftCoralOpen,
                "dailychallenge_trophy_3",
                Daily,
                "TrophyGold",
                "For the month's gold trophy"
            ),
            RewardKind.JourneyGift1 => new(
                25,
                Icons.GiftVioletOpen,
                "journey_giftbox_1",
                Journey,
                "JourneyReward1",
                "A gift from your Journey"
            ),
            RewardKind.JourneyGift2 => new(
                50,
                Icons.GiftCoralOpen,
                "journey_giftbox_2",
                Journey,
                "JourneyReward2",
                "Ten more levels behind you!"
            ),
            _ => new(0, Icons.GiftVioletOpen, "", "RewardBox", "RewardBox", "This box is empty"),
        };
}
