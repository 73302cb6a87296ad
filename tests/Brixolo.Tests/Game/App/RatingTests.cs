/*
 * Forces the rating prompt open and checks what each answer stores, and that the prompt doesn't
 * follow the player into another scene.
 */
namespace Brixolo.Tests;

public class RatingTests
{
    [Theory]
    [InlineData("Rated", 3, false)]
    [InlineData("Never", 2, false)]
    [InlineData("NotNow", 1, true)]
    [InlineData("CloseDialog", 1, true)]
    public void OnlyNotNowLetsThePromptAskAgain(string answer, int stored, bool mayAsk)
    {
        using var game = Start.With(() => new Node());

        RateGame.ForceShowRateGamePopup(1);
        game.Until(answer).Tap(answer);

        // Stored values 3 and 2 end the asking for good, while 1 still allows it.
        Assert.Equal((stored, mayAsk), (game.Prefs.GetInt("RateUsPopup"), RateGame.MayAsk));
        Assert.Empty(game.Sight.Buttons);
    }

    [Fact]
    public void ThePromptDoesNotOpenOverTheNextScene()
    {
        using var game = Start.With(() => new Node());

        RateGame.ForceShowRateGamePopup(1);
        // The scene changes before the prompt has appeared, so a prompt still on its way must be
        // dropped.
        PlayManager.Instance.LoadScene("Test");

        Assert.Empty(game.Wait(2).Sight.Buttons);
    }
}
