/*
 * Follows the frame around a level in the older home: main menu, level grid, start popup, and the
 * lives, coins and boosts spent on the way. Most tests build their game with Frame, which stores
 * the numbers first and then shows the main menu. GameLevelManager then does the spending, called
 * directly or through taps, and the prefs show the result.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class LevelFrameTests
{
    static Driver Frame(int launchesBefore = 0, params (string Key, int Value)[] stored)
    {
        var prefs = Start.Returning();
        prefs.SetInt(SessionCounter.Key, launchesBefore);
        foreach (var (key, value) in stored)
            prefs.SetInt(key, value);
        var game = Start.In(Data.scene_home, options: new DriveOptions { Prefs = prefs }).Wait(0.5f);
        OlderHomePopups.InThisScene();
        PopupMainMenu.Template.Show();
        return game.Wait(0.5f);
    }

    /// <summary>
    /// Read afresh on each use, since every test starts its own game. It is valid only after the
    /// frame has been opened.
    /// </summary>
    static GameLevelManager Manager => GameLevelManager.Instance!;

    [Fact]
    public void TheFrameStartsWithNoLevelChosenAndGivesTheFirstBoostsOnlyOnce()
    {
        using var game = Frame(stored: (GameLevelManager.CurrentLevelKey, 7));
        Assert.Equal(
            (3, 0),
            (game.Prefs.GetInt("Rocket"), game.Prefs.GetInt(GameLevelManager.CurrentLevelKey))
        );
        // One rocket is neither the gift of three nor zero, so a second gift after the relaunch
        // would show.
        game.Prefs.SetInt("Rocket", 1);

        game.Relaunch(game.Prefs.Snapshot());
        OlderHomePopups.InThisScene();
        PopupMainMenu.Template.Show();
        game.Wait(0.5f);

        Assert.Equal(1, game.Prefs.GetInt("Rocket"));
    }

    /// <summary>
    /// With no life left, a cost of 1 is let through when lives are not checked, and the count
    /// stays at 0. With the check on it is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, true, 0)]
    [InlineData(0, 1, true, false, 0)]
    [InlineData(2, 1, true, true, 1)]
    public void ALifeIsSpentOnlyWhenThereIsOne(int lives, int cost, bool checkLife, bool lets, int left)
    {
        using var game = Frame(launchesBefore: 5, ("life", lives));

        Assert.Equal(lets, Manager.SpendLife(cost, checkLife));
        Assert.Equal(left, game.Prefs.GetInt("life"));
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndOpenTheCoinShop()
    {
        using var game = Frame(launchesBefore: 5, ("coins", 20));

        Assert.False(Manager.Purchasing(30));
        // A price equal to the whole purse is still paid, 20 of 20, which leaves 0.
        Assert.True(Manager.Purchasing(20));

        Assert.Equal(0, game.Prefs.GetInt("coins"));
        Assert.True(game.Wait(0.5f).Sight.Sees("Free coins"));
    }

    [Fact]
    public void AStartedLevelSpendsEachPickedBoostOnceAndTakesItsItems()
    {
        using var game = Frame();
        game.Tap("Button_StartGame").Wait(0.5f).Tap("Button_Level_1").Wait(0.5f);

        game.Tap("Button_Boost_Rocket").Tap("Button_StartLevel").Wait(0.5f);

        Assert.Equal(2, game.Prefs.GetInt("Rocket"));
        // One rocket boost is spent, 3 down to 2, yet it puts three rocket items into the level.
        Assert.Equal([BoostType.Rocket, BoostType.Rocket, BoostType.Rocket], Manager.boostTypes);
        Assert.Equal(1, game.Prefs.GetInt(GameLevelManager.CurrentLevelKey));
    }

    [Fact]
    public void ALevelNotYetReachedIsNotOffered()
    {
        using var game = Frame();
        game.Tap("Button_StartGame").Wait(0.5f).Tap("Button_Level_3").Wait(0.5f);

        Assert.False(game.Sight.Sees("Button_StartLevel"));
    }

    [Theory]
    [InlineData("popup_frameTutorial", "Button_TutorialStartGame", "Button_Level_1")]
    [InlineData("popup_frameMyPage", "Button_ChangeIcon", "btnChange")]
    public void AFrameMenuLeadsOnOnceItHasClosed(string menu, string button, string next)
    {
        using var game = Frame();
        GalleryMenus.Single(template => template.Name == menu).Show();
        game.Wait(0.5f);

        game.Tap(button).Wait(1);

        Assert.True(game.Sight.Sees(next));
        // The next popup opens only over a closed menu, so the menu's template must hold no object
        // any more.
        Assert.Null(GalleryMenus.Single(template => template.Name == menu).GetObject());
    }

    static readonly GamePopupTemplate[] GalleryMenus = [PopupTutorial.Template, PopupMyPage.Template];
}
