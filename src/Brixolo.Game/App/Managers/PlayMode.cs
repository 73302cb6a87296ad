namespace Brixolo.Game.App;

public enum PlayMode
{
    Classic = 0,
    DailyChallenge = 1,
    Journey = 2,
    Tutorial = 3,
}

/// <summary>What a Journey level asks for.</summary>
public enum JourneyGoal
{
    Stones = 0,
    Stars = 1,
    Score = 2,
    StarsAmongFixedBlocks = 3,
    FixedBlocks = 4,
    FixedBlocksScrolling = 5,
}

/// <summary>Why the store is opened, from which it picks its first tab.</summary>
public enum ShopCategory
{
    CoinsFromHome = 0,
    CoinsFromPlay = 1,
    CoinsForContinue = 11,
    Explosion = 21,
    ClearBrick = 22,
    RemoveFigure = 23,
}

/// <summary>What the reward box grants.</summary>
public enum RewardKind
{
    None = 0,
    BronzeTrophy = 1,
    SilverTrophy = 2,
    GoldTrophy = 3,
    JourneyGift1 = 4,
    JourneyGift2 = 5,
}
