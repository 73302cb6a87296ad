/*
 * Checks on every board and in three modes that a won card holds the screen and that its reward is
 * paid once. Playing starts the board, Won completes it through LevelCompleteTests.Win, and Win
 * joins the two; the pause test calls them apart to open the pause in between.
 */
namespace Brixolo.Tests;

/// <summary>The card of a won level or day, on every board: it keeps the screen until the player leaves it.</summary>
public class WonCardTests
{
    const string Claim = "buttonClaimCoins";
    const string ClaimByAdvert = "buttonClaimCoins_Ads";

    /// <summary>
    /// Every board is paired with each of the three modes listed; the tutorial is left out.
    /// </summary>
    public static TheoryData<string, PlayMode> Wins()
    {
        var wins = new TheoryData<string, PlayMode>();
        foreach (var board in Boards.All)
        foreach (var mode in new[] { PlayMode.Classic, PlayMode.DailyChallenge, PlayMode.Journey })
            wins.Add(board.Name, mode);
        return wins;
    }

    /// <summary>
    /// Coins earned since the start, given that a returning player begins with 1000.
    /// </summary>
    static int Coins => UserProgress.Current.Coins - 1000;

    [Theory]
    [MemberData(nameof(Wins))]
    public void The_back_key_over_a_won_card_opens_no_pause_and_the_card_still_pays(
        string board,
        PlayMode mode
    )
    {
        using var game = Win(board, mode).Until(Claim);
        var owed = RewardClaim.CoinsFor(mode);

        game.Press(Key.Escape).Wait(1);

        Assert.DoesNotContain("Resume", game.Sight.Buttons);
        game.Tap(Claim).Wait(1.5f);
        Assert.Equal(owed, Coins);
        Assert.Empty(game.Errors);
    }

    // The win lands under a pause opened a moment before it.
    [Theory]
    [MemberData(nameof(Wins))]
    public void After_the_pauses_home_neither_the_pause_nor_the_card_takes_a_press_until_home_is_loaded(
        string board,
        PlayMode mode
    )
    {
        using var game = Playing(board, mode).Press(Key.Escape).Until("Resume");
        Won(game).Wait(0.5f);
        var owed = RewardClaim.CoinsFor(mode);

        game.Tap("Home").Wait(0.1f);

        // A tenth of a second after Home the way home has begun, and neither popup may still offer
        // a button.
        Assert.Empty(game.Sight.Buttons.Intersect(["Resume", "LoadScene_Home_Scene", Claim, ClaimByAdvert]));
        game.Until(Data.scene_home).Wait(1);
        // The claim was not tapped, yet leaving by Home still pays the coins owed.
        Assert.Equal(owed, Coins);
    }

    static Driver Win(string board, PlayMode mode) => Won(Playing(board, mode));

    static Driver Playing(string board, PlayMode mode) =>
        Start.In(Data.scene_play, mode, new DriveOptions { Board = Boards.Named(board) });

    static Driver Won(Driver game) => LevelCompleteTests.Win(game);
}
