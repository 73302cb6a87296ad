/*
 * Checks what the side boards have in common: winning a stage or a day, the tutorial, the continue
 * offers and the screen block after a booster. The tests drive a SideFake, paying stars directly
 * and then running the game until a panel or button shows. Progress is read from the static
 * UserProgress.Current and SideFake.Playing, which follow the game now running, also after a
 * restart.
 */
namespace Brixolo.Tests;

public class SideFlowTests
{
    const string Panel = "Popup_Game_Complete";
    const string Claim = "buttonClaimCoins";

    /// <summary>
    /// The doubled dollar sign makes single braces plain JSON text and double braces the place
    /// where the stage goes in. Stage and stars are set above zero so that a reset by a new game
    /// can be seen.
    /// </summary>
    static Prefs OnStage(int stage)
    {
        var prefs = Start.Returning();
        prefs.SetString("UserProgress", $$"""{"coins":1000,"stage_level":{{stage}},"stage_exp":15}""");
        return prefs;
    }

    [Fact]
    public void A_new_Classic_game_starts_on_stage_one_and_its_stage_is_won_paid_and_reset_by_its_own_panel()
    {
        using var game = SideFake.In(PlayMode.Classic, OnStage(7));
        var board = SideFake.Playing;
        Assert.Equal((1, 0), (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp));

        // Stage one takes 20 stars: 18 + 3 = 21 wins it and carries 1 over to stage two. The three
        // stars paid also make the score of 300.
        UserProgress.Current.Stage_Exp = 18;
        board.Pay(3);
        Assert.True(board.isLevelComplete);
        // The pause opened and closed before the panel leaves the stage as it is.
        game.Press(Key.Escape).Until("Resume").Tap("Resume").Wait(0.3f);
        game.Until(Panel);
        Assert.Equal(
            (2, 1, 300),
            (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp, board.gameState.Score)
        );
        Assert.Equal(1, game.Prefs.GetInt(ClassicMode.ClearKey(1)));

        game.Until(Claim).Tap(Claim).Wait(1.5f);
        // Claiming ends the completed state but must not advance the stage a second time, so stage
        // and stars are the same as when the panel opened.
        Assert.False(board.isLevelComplete);
        Assert.Equal((2, 1), (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp));
        Assert.Contains("Lv.2", game.Sight.Texts);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Gains_that_overlap_still_win_and_a_game_left_before_its_panel_wins_on_its_return()
    {
        using var game = SideFake.In(PlayMode.Classic);
        var board = SideFake.Playing;

        board.Pay(12);
        game.Wait(0.5f);
        board.Pay(12);
        // The stars stay at 24 until the panel opens, although the first 12 + 12 already pass 20;
        // the panel then takes 20 off and leaves 4.
        Assert.Equal(24, UserProgress.Current.Stage_Exp);

        using var again = game.Wait(0.2f).Restart().Skip(Data.scene_play);
        // The win is known as soon as the scene is back, before the tap that leads to the panel.
        Assert.True(SideFake.Playing.isLevelComplete);
        again.Tap("ScreenTapToPlay").Until(Panel);
        Assert.Equal((2, 4), (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp));
    }

    [Fact]
    public void A_game_left_on_its_open_panel_brings_only_the_new_stages_stars_to_the_next_panel()
    {
        using var game = SideFake.In(PlayMode.Classic);
        UserProgress.Current.Stage_Exp = 18;
        SideFake.Playing.Pay(3);
        game.Until(Panel);

        using var again = game.Restart().Skip(Data.scene_play);

        // Opening the panel had already moved the stage on, so the restart finds 21 - 20 = 1 star
        // on stage two and does not win again.
        Assert.Equal((2, 1), (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp));
        Assert.Equal(1, UserProgress.Current.Stars_ThisStage);
    }

    [Fact]
    public void A_game_over_waits_for_the_stage_reset_and_then_offers_its_continue()
    {
        using var game = SideFake.In(PlayMode.Classic);
        var board = SideFake.Playing;

        // Exactly 20 stars are enough to win, so the full board comes while a stage win is still
        // pending. The game over is held back until the claim.
        board.Pay(20);
        board.Fill();
        game.Until(Panel).Wait(0.5f);
        Assert.False(game.Sight.Sees("ButtonContinue_Coins"));
        Assert.False(board.gameState.IsGameOver);

        game.Until(Claim).Tap(Claim).Until("ButtonContinue_Coins");
        Assert.True(board.gameState.IsGameOver);
    }

    [Fact]
    public void A_day_is_won_by_its_move_and_paid_once_though_the_game_is_left_at_once()
    {
        using var game = SideFake.In(PlayMode.DailyChallenge, now: new DateTime(2026, 3, 12, 12, 0, 0));
        var board = SideFake.Playing;
        Assert.Contains("0/9", game.Wait(0.1f).Sight.Texts);

        // Eight of these ten gains are of three stars or more, and the 3 paid after the loop is
        // the ninth, which wins the day. The game is not run between the gains, and the label
        // still reads 0/9.
        foreach (var stars in new[] { 3, 2, 1, 3, 3, 3, 4, 3, 5, 3 })
            board.Pay(stars);
        Assert.Contains("0/9", game.Sight.Texts);
        board.Pay(3);
        Assert.True(DailyProgress.IsWon(new DateTime(2026, 3, 12)));

        using var again = game.Restart();
        Assert.True(DailyProgress.IsWon(new DateTime(2026, 3, 12)));
        // 9 / 4 is a whole-number division and gives 2, so the balance is 1002 plus the base
        // coins. A second payment on the restart would show here.
        Assert.Equal(1000 + 9 / 4 + RewardClaim.BaseCoins, UserProgress.Current.Coins);
        // Six of the ten gains in the loop are exactly 3, and the last one makes seven.
        Assert.Equal(7, again.Prefs.GetInt(StarRecords.GainsKey(3)));
    }

    [Fact]
    public void The_tutorial_is_done_with_its_second_star_and_declining_its_continue_starts_it_again()
    {
        var prefs = Start.Returning();
        // Without this key the tutorial counts as not done, so the later IsDone can only come from
        // the two stars.
        prefs.DeleteKey(TutorialProgress.Key);
        using var game = SideFake.In(PlayMode.Tutorial, prefs);
        Assert.False(game.Sight.Sees("ButtonPause"));

        SideFake.Playing.Fill();
        game.Until("ButtonNoThanks").Wait(1.6f).Tap("ButtonNoThanks").Until("ScreenTapToPlay");
        Assert.False(SideFake.Playing.gameState.IsGameOver);

        // The stars are paid before the tap to play: the tutorial is done at once, but its panel
        // opens only after the tap.
        SideFake.Playing.Pay(2);
        Assert.True(TutorialProgress.IsDone);
        game.Tap("ScreenTapToPlay").Until(Panel);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.DailyChallenge)]
    public void Each_continue_paid_or_watched_is_counted_on_the_mode_being_played(PlayMode mode)
    {
        // The offered price shows the count: 50 at first, 75 after a continue paid with coins and
        // 100 after one watched as an ad, so both kinds raise it in either mode.
        using var game = SideFake.In(mode);

        SideFake.Playing.Fill();
        game.Until("50").Wait(0.3f).Tap("ButtonContinue_Coins").Wait(0.5f);
        SideFake.Playing.Fill();
        game.Until("75").Wait(0.3f).Tap("ButtonContinue_Ads").Wait(4);
        SideFake.Playing.Fill();
        game.Until("100");

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_booster_covers_the_screen_until_the_board_is_checked_and_a_new_game_has_nothing_to_undo()
    {
        using var game = SideFake.In(PlayMode.Classic);
        var board = SideFake.Playing;
        // This gives the undo something to find. No stars were paid, so the score is 0 and
        // StartGame takes its new-game branch, which must drop the snapshot.
        board.gameState.SaveGameState();

        board.CheckMergingAfterUsingBooster();
        Assert.True(board.screen.IsBlocked);
        game.Wait(1.5f);
        Assert.False(board.screen.IsBlocked);

        board.StartGame();
        Assert.False(board.gameState.UndoGameState());
    }
}
