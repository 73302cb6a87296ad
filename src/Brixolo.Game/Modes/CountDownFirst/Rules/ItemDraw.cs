namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The items of a new stack. Every brick draws for a coin or a star item, but the draw is set aside: only a
/// tutorial at its star-bar steps hands items out, a star item on every brick. None of the scripts runs that far,
/// so in play the star bar fills through the star brick's try-now.
/// </summary>
public static class ItemDraw
{
    /// <summary>A draw below half of this is a coin item, below all of it a star item.</summary>
    public const float CoinProbability = 0.1f;

    /// <summary>The tutorial's steps of the star bar, whose later half brings star items.</summary>
    public const int FirstStarStep = 53;
    public const int LastStarStep = 58;

    /// <summary>One draw for each brick; the third brick takes the second's items unless its own draw hit.</summary>
    public static void Draw(Span<Items> drawn, Random draw)
    {
        for (var index = 0; index < drawn.Length; index++)
        {
            var roll = draw.NextSingle();
            drawn[index] =
                roll >= CoinProbability && index == 2 ? drawn[1]
                : roll < CoinProbability / 2 ? new Items(Coin: true)
                : roll < CoinProbability ? Items.StarItem
                : default;
        }
    }

    /// <summary>What the stack's bricks are given, whatever they drew: none, where no brick carries anything.</summary>
    public static Items[] Dealt(int count, PlayMode mode, int tutorialStep) =>
        mode == PlayMode.Tutorial && tutorialStep is >= FirstStarStep and <= LastStarStep
            ? [.. Enumerable.Repeat(Items.StarItem, count)]
            : [];
}
