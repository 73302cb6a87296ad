namespace Brixolo.Tests;

public class GameNavigationTests
{
    [Fact]
    public void LeafingWrapsRoundAndAPricedBoardStaysShutUntilItIsBought()
    {
        var free = Launch.Standard.Presets[0];
        var priced = free with { name = "Board_Priced", price = new(PriceType.Coins, 500) };
        using var game = Play.Classic(
            options: new() { Launch = Launch.Standard with { Presets = [free, priced] } }
        );
        var (starter, first) = (GameStarter.Current!, game.Board);
        var navigation = new GameNavigation(starter, new Node());

        navigation.OnPreviousClick();
        navigation.MaximizeCurrentGame();
        Assert.Equal((true, "Board_Priced"), (first.IsDestroyed, game.Step().Board.Name));
        Assert.True(starter.fieldBlocker.Active);

        navigation.OnGamePurchased();
        navigation.MaximizeCurrentGame();
        Assert.False(starter.fieldBlocker.Active);
        Assert.Empty(game.Wait(2).Errors);
    }
}
