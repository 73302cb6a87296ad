/*
 * Drives the developer gallery, which opens single popups, lists and panels of the older home over
 * the running home scene. The tests start a developer game, open the gallery through the debug
 * panel and tap the button of one piece. They then look at what is on screen, or fetch the opened
 * object from the stage and check its state directly. The waits between steps let opening, closing
 * and scrolling play out before the next check.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class GalleryTests
{
    static Driver Developer() =>
        Start.In(Data.scene_home, options: new DriveOptions { Developer = true }).Wait(1);

    /// <summary>
    /// Two taps are needed, first the debug panel and then its settings entry, each with a wait so
    /// that the next button is there to be tapped.
    /// </summary>
    static Driver OpenGallery(Driver game) =>
        game.Tap("Debug_Open_DebugPanel").Wait(0.3f).Tap("Debug_Open_DebugSettings_4").Wait(0.3f);

    [Theory]
    [InlineData("DebugButton_Gallery_Popups_Wheel", "Button_BuyPlay")]
    [InlineData("DebugButton_Gallery_Popups_DailyReward", "Day_7")]
    [InlineData("DebugButton_Gallery_Popups_GemShop", "Button_FreeGems")]
    [InlineData("DebugButton_Gallery_Popups_PiggyBank", "price_piggybank")]
    [InlineData("DebugButton_Gallery_Popups_PiggyLesson", "PiggyBankStory")]
    [InlineData("DebugButton_Gallery_Prizes_Booster", "Button_Claim")]
    [InlineData("DebugButton_Gallery_Lists_Letters", "Button_Letter")]
    [InlineData("DebugButton_Gallery_Counters_Counters", "Button_SpendLife")]
    [InlineData("DebugButton_Gallery_Lists_Topics", "Button_Topic")]
    [InlineData("DebugButton_Gallery_Sounds_Sounds", "Button_CashTwice")]
    [InlineData("DebugButton_Gallery_Highlights_RocketArea", "backImage")]
    [InlineData("DebugButton_Gallery_Frame_Main", "Button_StartGame")]
    [InlineData("DebugButton_Gallery_Frame_Grid", "Button_Level_1")]
    [InlineData("DebugButton_Gallery_Frame_Won", "Button_NextLevel")]
    [InlineData("DebugButton_Gallery_Frame_Advert", "+10")]
    [InlineData("DebugButton_Gallery_Menus_Tutorial", "Button_TutorialStartGame")]
    [InlineData("DebugButton_Gallery_Menus_MyPage", "Button_ChangeIcon")]
    [InlineData("DebugButton_Gallery_Panels_Ranking", "Ranking")]
    [InlineData("DebugButton_Gallery_Panels_Challenge", "Button_Challenge_Play")]
    [InlineData("DebugButton_Gallery_Panels_Pool", "Button_DestroyAll")]
    [InlineData("DebugButton_Gallery_Panels_GamePanel", "PiggyBankProgressBar")]
    public void EachPieceOpensOverTheLiveHomeAndClosesWithTheBackKey(string button, string shown)
    {
        using var game = OpenGallery(Developer());

        game.Tap(button).Wait(0.5f);
        Assert.True(game.Sight.Sees(shown));
        // The back key must take away only the gallery's piece: the scene is still the home
        // afterwards, and no error was logged on the way.
        game.Press(Key.Escape).Wait(0.8f);

        Assert.False(game.Sight.Sees(shown));
        Assert.Equal(Data.scene_home, game.Scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ThePiggyBankIsFilledAndEmptiedByHandWithinItsBoundsOnlyFromTheGallery()
    {
        using var game = OpenGallery(Developer());
        // Set after the start, so that the sums below begin from a known 1,700 whatever the prefs
        // held.
        UserProgress.Current.Piggy_Bank = 1700;
        game.Tap("DebugButton_Gallery_Popups_PiggyBank").Wait(0.5f);

        game.Tap("Button_TestAdd").Wait(0.1f);
        Assert.Equal((1800, "1,800"), (UserProgress.Current.Piggy_Bank, PiggyText(game)));
        // One press of the add button gave 100, but seven presses of the other must clear 1,800,
        // so they take larger steps. The amount ends at exactly 0, never below it.
        foreach (var _ in Enumerable.Range(0, 7))
            game.Tap("Button_TestSubtract").Wait(0.1f);
        Assert.Equal((0, "0"), (UserProgress.Current.Piggy_Bank, PiggyText(game)));

        game.Press(Key.Escape).Wait(0.8f);
        // Opened through the home's own popups instead of the gallery, the same bank must come
        // without its test buttons.
        OlderHomePopups.InThisScene().popup_piggyBank!.Show();
        Assert.False(game.Wait(0.5f).Sight.Sees("Button_TestAdd"));
    }

    static string PiggyText(Driver game) => game.Runtime.Stage.Find<PopupPiggyBank>()!.price_piggybank.Text;

    [Fact]
    public void TheGamePanelsOfferIsOpenedByHandAndPutIntoTheBankOnce()
    {
        using var game = OpenGallery(Developer());
        UserProgress.Current.Piggy_Bank = 1700;
        game.Tap("DebugButton_Gallery_Panels_GamePanel").Wait(0.5f);
        Assert.False(game.Sight.Sees("TimerPiggyBank_Ads"));

        game.Tap("Button_TestOffer").Wait(1).Tap("TimerPiggyBank_Ads").Wait(1.2f);

        Assert.Equal(
            (1800, "1,800"),
            (
                UserProgress.Current.Piggy_Bank,
                game.Runtime.Stage.Find<GamePanelController>()!.TextPiggyBank.Text
            )
        );
        // The offer was already taken, so asking for it again in the same panel must not bring it
        // back.
        Assert.False(game.Tap("Button_TestOffer").Wait(1).Sight.Sees("TimerPiggyBank_Ads"));
    }

    [Fact]
    public void AThousandLettersAreShownByAFewViews()
    {
        using var game = OpenGallery(Developer());
        game.Tap("DebugButton_Gallery_Lists_Letters").Wait(0.5f);
        var popup = game.Runtime.Stage.Find<LetterListPopup>()!;

        // A long turn of the wheel carries the list past row 100. With at most 14 views made by
        // then, the rows in sight must be reusing views that scrolled away.
        game.Wheel(game.ToPixel(Vector2.Zero), -200).Wait(1);

        Assert.InRange(popup.Created, 5, 14);
        Assert.Contains(popup.handler.List.VisibleRows, row => row.Index > 100);
        // Tapping a letter also closes the popup, which is why the stage no longer finds it.
        game.Tap("Button_Letter").Wait(0.8f);
        Assert.Null(game.Runtime.Stage.Find<LetterListPopup>());
    }

    [Fact]
    public void OneTopicAtATimeOpensAndComesToTheMiddle()
    {
        using var game = OpenGallery(Developer());
        game.Tap("DebugButton_Gallery_Lists_Topics").Wait(0.5f);
        var list = game.Runtime.Stage.Find<TopicListPopup>()!.list;

        list.ExpandListItem(0, 160);
        // This call comes while topic 0 is still opening and must be ignored. Topic 0 stays the
        // open one, at its closed height of 130 plus the 160 asked for, which is 290.
        list.ExpandListItem(5, 160);
        game.Wait(0.5f);
        Assert.Equal((0, 290f), (list.expandedItemIndex, list.HeightOf(0)));

        game.Wheel(game.ToPixel(Vector2.Zero), -40).Wait(1);
        // Opening topic 40 also closes topic 0, which is back at 130 afterwards.
        list.ExpandListItem(40, 160);
        game.Wait(0.5f);
        Assert.Equal((40, 130f, 290f), (list.expandedItemIndex, list.HeightOf(0), list.HeightOf(40)));
        // Its middle in the middle of the list's 1100 units.
        Assert.InRange(list.Offset, 40 * 130 + 145 - 550 - 1, 40 * 130 + 145 - 550 + 1);

        list.CollapseListItem(40);
        game.Wait(0.5f);
        // An index of -1 means that no topic is open.
        Assert.Equal((-1, 130f), (list.expandedItemIndex, list.HeightOf(40)));
        Assert.InRange(list.Created, 5, 14);
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("drag")]
    public void AnOpeningTopicReachesTheMiddleWhateverThePlayerDoesMeanwhile(string meddling)
    {
        using var game = OpenGallery(Developer());
        game.Tap("DebugButton_Gallery_Lists_Topics").Wait(0.5f);
        var list = game.Runtime.Stage.Find<TopicListPopup>()!.list;
        var middle = game.ToPixel(list.CanvasBounds.Centre);

        list.ExpandListItem(6, 160);
        // One frame puts the opening under way, so that the wheel or the drag really lands in the
        // middle of it.
        game.Step();
        if (meddling == "wheel")
            game.Wheel(middle, -3);
        else
            game.Drag(middle, middle + new Vector2(0, 200));
        game.Wait(0.6f);

        // Its middle in the middle of the list's 1100 units.
        Assert.InRange(list.Offset, 6 * 130 + 145 - 550 - 1, 6 * 130 + 145 - 550 + 1);
        Assert.False(list.IsExpandingOrCollapsing);
    }

    [Fact]
    public void TheRocketAreaLightsItsArrowsFromTheLastAndLeavesThemDarkWhenClosed()
    {
        using var game = OpenGallery(Developer());
        game.Tap("DebugButton_Gallery_Highlights_RocketArea").Wait(0.2f);
        var area = game.Runtime.Stage.Find<RocketAreaPopup>()!.area;

        // After 0.2 seconds the last arrow is already lit while the first is still dark, which
        // shows the direction of the run.
        Assert.True(area.arrow[^1].Alpha > 0);
        Assert.Equal(0, area.arrow[0].Alpha);
        game.Wait(1);
        area.Active = false;

        // No frame passes after the area is switched off, so colour and alpha must be reset at
        // once and not by the animation.
        Assert.All(area.arrow, arrow => Assert.Equal((Tints.RocketArrow, 0f), (arrow.Color, arrow.Alpha)));
        area.Active = true;
        game.Wait(4);
        // Four seconds are enough for the run to end by itself. The arrows go dark, but the spot
        // stays in sight until the run is played again.
        Assert.All(area.arrow, arrow => Assert.Equal(0, arrow.Alpha));
        Assert.True(game.Sight.Sees("The spot"));

        game.Tap("Button_PlayAgain").Wait(0.2f);
        Assert.True(area.arrow[^1].Alpha > 0);
    }

    [Fact]
    public void ThePoolsWellSaysWhatItIsForUntilACopyIsHandedOut()
    {
        using var game = OpenGallery(Developer());
        game.Tap("DebugButton_Gallery_Panels_Pool").Wait(0.6f);
        const string Empty = "What is handed out lands here.";
        Assert.True(game.Sight.Sees(Empty));

        // The hint follows the number of copies handed out: one copy hides it, and putting that
        // copy back shows it again.
        game.Tap("Button_TakeCoin").Wait(0.1f);
        Assert.False(game.Sight.Sees(Empty));
        game.Tap("Button_PutBack").Wait(0.1f);
        Assert.True(game.Sight.Sees(Empty));
    }
}
