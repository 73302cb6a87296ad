/*
 * Uses a hammer on the falling board and checks that it removes the brick and costs one booster
 * from the player's stock.
 */
using Brixolo.Game.Modes.Powers;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>A booster on the falling board, as a player uses it.</summary>
public class PowersBoosterTests
{
    [Fact]
    public void A_hammer_on_a_brick_is_charged_once_it_has_struck()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        // The opening row fills row 0, so (0, 0) has a brick to strike.
        var (before, struck) = (UserProgress.Current.Count(Stock.Booster_2), board.numbers[0, 0]);

        game.Tap("ClearBrick").Wait(0.3f);
        TapCell(game, new(0, 0)).Wait(2);

        Assert.NotEqual(struck, board.numbers[0, 0]);
        Assert.Equal(before - 1, UserProgress.Current.Count(Stock.Booster_2));
        Assert.Empty(game.Errors);
    }
}
