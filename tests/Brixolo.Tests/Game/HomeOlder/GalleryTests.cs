using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class GalleryTests
{
    static Driver Developer() =>
        Start.In(Data.scene_home, options: new DriveOptions { Developer = true }).Wait(1);

    static Driver OpenGallery(Driver game) =>
        game.Tap("Debug_Open_DebugPanel").Wait(0.3f).Tap("Debug_Open_DebugSettings_4").Wait(0.3f);

    [Theory]
    [InlineData("DebugButton_Gallery_Popups_Wheel", "Button_BuyPlay")]
    [InlineData("DebugButton_Gallery_Popups_DailyReward", "Day_7")]
    [InlineData("DebugButton_Gallery_Popups_GemShop", "Button_FreeGems")]
    [InlineData("DebugButton_Gallery_Popups_PiggyBank", "price_piggybank")]
    [InlineData("DebugButton_Gallery_Prizes_Booster", "Button_Claim")]
    [InlineData("DebugButton_Gallery_Lists_Letters", "Button_Letter")]
    [InlineData("DebugButton_Gallery_Counters_Counters", "Button_SpendLife")]
    public void EachPieceOpensOverTheLiveHomeAndClosesWithTheBackKey(string button, string shown)
    {
        using var game = OpenGallery(Developer());

        game.Tap(button).Wait(0.5f);
        Assert.True(game.Sight.Sees(shown));
        game.Press(Key.Escape).Wait(0.8f);

        Assert.False(game.Sight.Sees(shown));
        Assert.Equal(Data.scene_home, game.Scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AThousandLettersAreShownByAFewViews()
    {
        using var game = OpenGallery(Developer());
        game.Tap("DebugButton_Gallery_Lists_Letters").Wait(0.5f);
        var popup = game.Runtime.Stage.Find<LetterListPopup>()!;

        game.Wheel(game.ToPixel(Vector2.Zero), -200).Wait(1);

        Assert.InRange(popup.Created, 5, 14);
        Assert.Contains(popup.handler.List.VisibleRows, row => row.Index > 100);
        game.Tap("Button_Letter").Wait(0.8f);
        Assert.Null(game.Runtime.Stage.Find<LetterListPopup>());
    }
}
