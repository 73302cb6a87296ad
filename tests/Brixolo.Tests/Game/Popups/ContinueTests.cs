/*
 * Checks the offer to continue that opens when the board has no room left: its price, its payment
 * by coins or advert, and what a decline leads to in each mode. The tests share the Losing
 * extensions, where Lose fills the board, has it judge itself and waits for the offer, and Price
 * reads the label of the open popup. A typical test loses, taps through the offer with waits for
 * its animations, then compares coins, game state and scene. Lose can be called again on the same
 * driver once a continue has revived the board.
 */
namespace Brixolo.Tests;

public class ContinueTests
{
    /// <summary>
    /// The price goes 50, 75, 100, and the step to 100 follows an advert, so free continues count
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.DailyChallenge)]
    [InlineData(PlayMode.Journey)]
    public void CoinsAndAnAdvertEachRaiseThePriceOfTheNextContinue(PlayMode mode)
    {
        using var game = Play.In(mode).Lose().Until("50");

        // The second tap lands on an offer already paid for, so 1000 coins drop by 50 only once.
        game.Tap("ButtonContinue_Coins").Tap("ButtonContinue_Coins").Wait(0.5f);
        Assert.Equal(950, UserProgress.Current.Coins);
        Assert.Contains("Explosion", game.Sight.Buttons);

        // An advert closed after one second earns nothing and leaves the offer standing for
        // another try.
        game.Lose().Until("75").Tap("ButtonContinue_Ads").Wait(1).Tap("CloseAdvert").Wait(1);
        Assert.True(game.Board.gameState.IsGameOver);
        game.Tap("ButtonContinue_Ads").Wait(4);
        Assert.False(game.Board.gameState.IsGameOver);

        Assert.Equal("100", game.Lose().Price.Text);
        Assert.Equal(950, UserProgress.Current.Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADeclineIsFinalAndTakesTheGamesStarsToTheResult()
    {
        // An empty node takes the place of the result scene, so the stars read at the end are
        // those the offer handed over.
        using var game = Play.Classic(
            options: new() { Launch = Start.Having(Data.scene_result, () => new Node()) }
        );
        UserProgress.Current.Stars = 7;

        // Escape comes before the decline button has arrived, so it must not count as a decline.
        game.Lose().Press(Key.Escape).Wait(0.8f);
        Assert.Equal(
            ["ButtonContinue_Ads", "ButtonContinue_Coins", "ShowCoinsShop"],
            game.Sight.Buttons.Order()
        );

        game.Until("ButtonNoThanks")
            .Tap("ButtonNoThanks")
            .Tap("ButtonContinue_Coins")
            .Until(Data.scene_result);
        Assert.Equal((1000, 7), (UserProgress.Current.Coins, PlayManager.Instance.stars));
    }

    /// <summary>
    /// With 10 coins the price of 50 is too dear, so the coin button opens the store. The advert
    /// there brings 50, and paying leaves 10 again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsWonInTheStorePayForTheOfferBeneathItAndTheBoardStaysShut(bool storeWasOpen)
    {
        using var game = Play.Classic(options: new() { Prefs = Start.Returning(coins: 10) });
        if (storeWasOpen)
            game.Tap("ShowCoinsShop").Wait(0.5f);
        Assert.Equal(PlayColors.TooDear, game.Lose().Price.Color);

        game.Tap("ButtonContinue_Coins").Wait(0.5f).Tap("Click_Get_Ads").Wait(5).Press(Key.Escape).Wait(0.5f);
        Assert.Equal(PlayColors.Affordable, game.Price.Color);
        Assert.True(GameStarter.Current!.fieldBlocker.Active);

        game.Tap("ButtonContinue_Coins").Wait(0.5f);
        Assert.Equal(10, UserProgress.Current.Coins);
        Assert.False(GameStarter.Current.fieldBlocker.Active);
    }

    [Theory]
    [InlineData(PlayMode.DailyChallenge, "buttonRestart", Data.scene_play)]
    [InlineData(PlayMode.Journey, "buttonHome", Data.scene_home)]
    public void TheRestartPanelLeadsOnEvenAfterFocusWasLost(PlayMode mode, string button, string scene)
    {
        using var game = Play.In(mode).Lose().Until("ButtonNoThanks").Tap("ButtonNoThanks").Wait(0.6f);
        var lost = game.Board;
        Assert.DoesNotContain(button, game.Sight.Buttons);

        game.Session.SetPaused(true);
        game.Session.SetPaused(false);
        // A restart returns to the same scene name, so the old board must be seen destroyed before
        // the scene is checked.
        game.Wait(0.6f).Tap(button).Until(() => lost.IsDestroyed).Until(scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheTutorialOffersNoAdvertAndStartsAgainWhenDeclined()
    {
        using var game = Play.In(PlayMode.Tutorial).Lose().Until("ButtonNoThanks");
        Assert.DoesNotContain("ButtonContinue_Ads", game.Sight.Buttons);

        game.Tap("ButtonNoThanks").Until("ScreenTapToPlay");
        Assert.Equal(("Board_Tutorial", false), (game.Board.Name, game.Board.gameState.IsGameOver));
    }
}

static class Losing
{
    extension(Driver game)
    {
        // Needs the offer to exist, since a missing popup is not handled.
        public Label Price => game.Runtime.Stage.Find<GameContinuePopup>()!.textCoinsForContinue;

        /// <summary>Leaves the board no room for its hand, and waits for the offer to open.</summary>
        public Driver Lose()
        {
            // On a side of 4 each row reads 1 . 1 . and so the gaps are columns one cell wide, too
            // narrow for the square.
            var side = game.Board.bricksCount.X;
            var row = string.Join(' ', Enumerable.Range(0, side).Select(x => x % 2 == 0 ? "1" : "."));
            game.Arrange(string.Join('\n', Enumerable.Repeat(row, side)), [Shape.Square])
                .Board.CheckGameOver();
            return game.Until("ButtonContinue_Coins").Wait(0.3f);
        }
    }
}
