/*
 * Drives whole games through taps, drops and a bot, and checks where each win or loss leads and
 * what it leaves in the stored progress. A win is followed through its claim button to the next
 * game, a loss through the declined continue to a result, the home scene or a fresh board. The
 * static progress classes are read after the last step, so they show what the finished flow has
 * kept.
 */
namespace Brixolo.Tests;

/// <summary>Where each mode's win and loss lead, by input alone.</summary>
public class WinAndLossTests
{
    [Fact]
    public void ANewPlayerGoesFromConsentThroughTheTutorialToTheFirstJourneyReward()
    {
        using var game = new Driver();

        game.Until("Agree and play").Tap("Agree and play").Until(Data.scene_play);
        Assert.Equal(Outcome.Won, new Bot(game).Play());
        game.Until("buttonStart_AfterTutorial").Tap("buttonStart_AfterTutorial").Until("Journey Lv.1");
        // Taken after the tutorial and before level 1 is won, so the 20 coins checked below are
        // the Journey reward alone.
        var coins = UserProgress.Current.Coins;
        Assert.Equal(Outcome.Won, new Bot(game).Play());
        game.Until(Goals.Claim).Tap(Goals.Claim).Until("Play Journey Lv.2").Tap("Play Journey Lv.2");
        game.Until("Journey Lv.2");

        Assert.Equal((1, coins + 20), (JourneyProgress.Completed, UserProgress.Current.Coins));
        Assert.Equal(
            ["tutorial_begin", "tutorial_complete"],
            game.Events.Where(line => line.StartsWith("tutorial"))
        );
        // The absent value of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, game.Prefs.GetInt("complete_first_play", absent: -1));
        Assert.Empty(game.Errors);
        // A second start goes straight to the home scene, which shows that consent and tutorial
        // were both remembered.
        using var again = game.Restart().Until(Data.scene_home);
    }

    [Fact]
    public void ATutorialWonByItsMoveIsDoneThoughTheGameCrashesBeforeItsPanel()
    {
        var prefs = Start.Returning();
        // A returning player has this key, and it must go for the tutorial to count as not yet
        // done.
        prefs.DeleteKey(TutorialProgress.Key);
        using var game = Play.In(PlayMode.Tutorial, options: new() { Prefs = prefs }).Gain(2);

        // Half a second is too short for the panel, so the tutorial's end must have been stored by
        // the move that met its goal of 2.
        using var again = game.Wait(0.5f).ResumeAfterCrash();

        Assert.True(TutorialProgress.IsDone);
        Assert.Equal(0, again.Prefs.GetInt("complete_first_play", absent: -1));
    }

    [Fact]
    public void AClassicWinPlaysOnWithTheSameBoard()
    {
        using var game = Play.Classic();

        Assert.Equal(Outcome.Won, new Bot(game).Play());
        // Taken between the win and the claim, to be compared once level 2 has begun on the same
        // stones and score.
        var (picture, score) = (game.Picture, game.Score);
        game.Until(Goals.Claim).Tap(Goals.Claim).Until("Lv.2").Wait(2);

        Assert.Equal((picture, score, 1020), (game.Picture, game.Score, UserProgress.Current.Coins));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADailyWinMarksItsDayAndLeadsToTheNextOpenOne()
    {
        using var game = Play.In(PlayMode.DailyChallenge);

        Assert.Equal(Outcome.Won, new Bot(game).Play());
        // Today is March 20, which this game has just won, so the next open day is the 19th with
        // its goal of 20.
        game.Until(Goals.Claim).Tap(Goals.Claim).Until("Play March 19").Tap("Play March 19").Until("0/20");

        Assert.Equal((true, 1022), (DailyProgress.IsWon(Time.Today), UserProgress.Current.Coins));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(PlayMode.Classic, null, Data.scene_result)]
    [InlineData(PlayMode.DailyChallenge, "buttonHome", Data.scene_home)]
    [InlineData(PlayMode.DailyChallenge, "buttonRestart", "0/10")]
    [InlineData(PlayMode.Journey, "buttonHome", Data.scene_home)]
    [InlineData(PlayMode.Journey, "buttonRestart", "0/40")]
    [InlineData(PlayMode.Tutorial, null, "0/2")]
    public void ADeclinedContinueLeadsOnAndCountsAsNoWin(PlayMode mode, string? choice, string destination)
    {
        using var game = Play.In(mode);
        // The lost board has to be gone before the destination is looked for. In the Daily
        // Challenge its single star does not count, so it already reads 0/10, the very text the
        // restarted board is awaited by.
        var lost = game.Board;

        game.PlayLastMove().Until("No thanks").Tap("No thanks");
        if (choice is not null)
            game.Until(choice).Tap(choice);
        game.Until(() => lost.IsDestroyed).Until(destination);

        Assert.Equal((false, 0), (DailyProgress.IsWon(Time.Today), JourneyProgress.Completed));
        // The one star of the last move is tallied in Classic, where the game ends in a result,
        // and in no other mode here.
        Assert.Equal(mode == PlayMode.Classic ? 1 : 0, game.Prefs.GetInt("getstars_multiple_1"));
        Assert.Empty(game.Errors);
    }
}
