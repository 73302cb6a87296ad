/*
 * Checks the booster bar: arming a booster, calling it off, running out of it and buying more.
 * Arming shows a hint and a dimmer named boostersBlocker, and leaves only the chosen button and
 * that dimmer to tap. The tests therefore read the visible buttons to tell whether a booster is
 * armed. Kinds with a stock draw on UserProgress, while the others draw on the uses their
 * BoosterConfig gives the game, which Offering sets up.
 */
namespace Brixolo.Tests;

public class BoosterBarTests
{
    /// <summary>
    /// ClearBrick is called off by a second tap on its own button, the other two by the dimmer.
    /// Three texts reading "3" show that no stock was charged.
    /// </summary>
    [Theory]
    [InlineData("Explosion", "hint_Explosion", "boostersBlocker")]
    [InlineData("ClearBrick", "hint_ClearBrick", "ClearBrick")]
    [InlineData("RemoveFigure", "hint_RemoveFigure", "boostersBlocker")]
    public void AnArmedBoosterSurvivesAnUpdateAndIsCalledOffForFree(string kind, string hint, string cancel)
    {
        using var game = Play.Classic(". 1", [Shape.Dot, Shape.Dot]).Tap(kind).Wait(0.3f);
        GameStarter.Current!.UpdateBoosters();
        Assert.True(game.Sight.Sees(hint));
        Assert.Equal([kind, "boostersBlocker"], game.Sight.Buttons);

        game.Tap(cancel).Drop(0, 5, 5).Settle();
        Assert.False(game.Sight.Sees(hint));
        Assert.Equal((1, true), (game.Score, CoinGem.Current.Active));
        Assert.Equal(3, game.Sight.Texts.Count(text => text == "3"));
    }

    /// <summary>
    /// The armed booster must be dropped when the game is lost, or its dimmer would still cover the
    /// board after the continue and the figure could not be placed.
    /// </summary>
    [Fact]
    public void LosingDisarmsSoThatAContinueLeavesNoDimmer()
    {
        using var game = Play.Classic().Tap("RemoveFigure").Lose().Tap("ButtonContinue_Coins").Wait(0.5f);

        Assert.False(game.Sight.Sees("boostersBlocker"));
        Assert.Equal(4, game.Drop(0, 3, 3).Score);
    }

    /// <summary>
    /// Two ones merge into one star, which lifts the stage from 99 to 100. The booster is armed
    /// while that win is still on its way.
    /// </summary>
    [Fact]
    public void WinningDisarmsToo()
    {
        using var game = Play.Classic("1", [new(Shape.Dot, Color: 1), Shape.Dot]);
        UserProgress.Current.Stage_Exp = 99;

        game.Drop(0, 1, 0).Tap("Explosion").Until("Popup_Game_Complete");
        Assert.False(game.Sight.Sees("boostersBlocker"));
    }

    /// <summary>
    /// With a stock of 0 the tap opens the shop at the matching category and must not arm the
    /// booster as well.
    /// </summary>
    [Theory]
    [InlineData("Explosion", ShopCategory.Explosion)]
    [InlineData("ClearBrick", ShopCategory.ClearBrick)]
    [InlineData("RemoveFigure", ShopCategory.RemoveFigure)]
    public void AnEmptyStockLeadsToItsShelf(string kind, ShopCategory shelf)
    {
        using var game = Play.Classic(options: new() { Prefs = Start.Returning(boosters: 0) });

        game.Tap(kind).Until("shopBoosterItems");
        Assert.Equal(shelf, GameManager.Instance.indexShopCategory);
        Assert.False(game.Board.isUsingBooster);
    }

    /// <summary>
    /// The dot dropped at (8, 0) gives Undo a move to take back. The other kinds aim at the 1 in
    /// (1, 0): ClearNumber takes both ones, the line kinds its row or its column. The single use is
    /// then spent, so the button goes.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Undo, "1 2 . . . . . . .\n3 1 . . . . . . .")]
    [InlineData(BoosterType.ClearNumber, ". 2 . . . . . . .\n3 . . . . . . . 0")]
    [InlineData(BoosterType.ClearHorizontalLine, "1 2 . . . . . . .\n. . . . . . . . .")]
    [InlineData(BoosterType.ClearVerticalLine, "1 . . . . . . . .\n3 . . . . . . . 0")]
    public void AKindWithoutAStockUsesUpTheGamesItems(BoosterType kind, string after)
    {
        using var game = Play.Classic(
            "1 2\n3 1",
            [Shape.Dot, Shape.Dot],
            Offering(new(BoosterPreset.Of(kind), 1))
        );

        game.Drop(0, 8, 0).Settle().Tap($"{kind}").TapCell(1, 0).Wait(2);
        Assert.Equal(after, game.Picture);
        Assert.Contains("ButtonPause", game.Sight.Buttons);
        Assert.DoesNotContain($"{kind}", game.Sight.Buttons);
    }

    /// <summary>
    /// A purchase adds CountToBuy uses, here 2, and arms the booster without another tap, which
    /// shows as the same pair of buttons as after arming by hand.
    /// </summary>
    [Fact]
    public void ThePurchasePanelChargesOnceAndArmsWhatWasBought()
    {
        var booster = BoosterPreset.Of(BoosterType.ClearNumber) with { CountToBuy = 2 };
        using var game = Play.Classic(options: Offering(new(booster)));
        CtrUI.instance!.Attach(new BoostersPanel()).Init(booster);

        game.Until("x 2").Tap("buy");
        Assert.Equal((900, 2), (UserProgress.Current.Coins, BoostersController.UsesLeft(booster)));
        Assert.Equal(["ClearNumber", "boostersBlocker"], game.Sight.Buttons);
    }

    /// <summary>
    /// Makes the given booster the only one on the bar.
    /// </summary>
    static DriveOptions Offering(BoosterConfig booster)
    {
        var preset = Launch.Standard.PresetFor(PlayMode.Classic) with
        {
            BoosterConfigs = [booster],
            canBuyBoosters = false,
        };
        return new() { Launch = Launch.Standard with { Presets = [preset] } };
    }
}
