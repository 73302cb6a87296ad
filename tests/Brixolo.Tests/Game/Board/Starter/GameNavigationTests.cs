/*
 * Drives GameNavigation over a running classic game: moving between boards, and shrinking and
 * restoring the current one. A game has to be started first, because the navigation works on
 * GameStarter.Current.
 */
namespace Brixolo.Tests;

public class GameNavigationTests
{
    [Fact]
    public void LeafingWrapsRoundAndAPricedBoardStaysShutUntilItIsBought()
    {
        var free = Launch.Standard.PresetFor(PlayMode.Classic);
        var priced = free with { name = "Board_Priced", price = new(PriceType.Coins, 500) };
        using var game = Play.Classic(
            options: new() { Launch = Launch.Standard with { Presets = [free, priced] } }
        );
        var (starter, first) = (GameStarter.Current!, game.Board);
        var navigation = new GameNavigation(starter, new Node());

        // With two presets, one step back from the first lands on the last, the priced board.
        navigation.OnPreviousClick();
        navigation.MaximizeCurrentGame();
        // The tuple is read from left to right, so the old board must already be gone before the
        // next frame is stepped.
        Assert.Equal((true, "Board_Priced"), (first.IsDestroyed, game.Step().Board.Name));
        Assert.True(starter.fieldBlocker.Active);

        navigation.OnGamePurchased();
        navigation.MaximizeCurrentGame();
        Assert.False(starter.fieldBlocker.Active);
        Assert.Empty(game.Wait(2).Errors);
    }

    [Fact]
    public void AMinimizedBoardShrinksThoughTimeStandsStillAndALastChanceBringsItBack()
    {
        using var game = Play.Classic("1 2 3");
        var navigation = new GameNavigation(GameStarter.Current!, new Node());
        GameStarter.Current!.OnGameOver();

        navigation.MinimizeCurrentGame(true);
        // The board reaches 0.6 of its size while the time scale is 0, so the shrinking cannot
        // depend on scaled time.
        Assert.Equal((0.6f, 0), (game.Wait(0.3f).Board.Scale.X, Time.Scale));
        // A pause of its own that comes and goes meanwhile does not set the game going.
        var pause = game.Runtime.Stage.Scene.Attach(new Pause());
        pause.Active = false;
        Assert.Equal(0, Time.Scale);

        navigation.OnLastChance();
        // The last chance restores the full size and the flow of time, and leaves the board that
        // began as "1 2 3" empty.
        Assert.Equal((1, ""), (game.Wait(0.3f).Board.Scale.X, game.Picture));
        Assert.Contains("Explosion", game.Sight.Buttons);
    }
}
