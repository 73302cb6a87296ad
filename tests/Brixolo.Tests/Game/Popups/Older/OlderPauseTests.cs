/*
 * Drives the older pause popup over an OlderFake board and checks where its buttons lead: back to
 * the game, to the result, to a new game, home or to the tutorial. A test opens the pause, presses
 * on, then reads the board's counters, the stored game or the scene. Scores are written straight
 * into gameState, because StartGame takes up only an unfinished game with a score above zero.
 * Waits of 0.6 seconds let a popup finish closing before the board is examined.
 */
namespace Brixolo.Tests;

public class OlderPauseTests
{
    [Fact]
    public void The_pause_button_and_the_back_key_open_the_older_pause_whose_close_and_back_return_to_the_game()
    {
        using var game = OlderFake.In(PlayMode.DailyChallenge);
        var board = OlderFake.Playing;

        game.Tap("ButtonPause").Until("Resume");
        Assert.True(board.isPopup);
        Assert.Equal(GameManager.GameState.Play_Popup_Pause, GameManager.Instance.gameStatus);
        game.Tap("Click_Close").Wait(0.6f);
        Assert.False(board.isPopup);
        Assert.False(CoinGem.Current.Active);

        // Within each opening the first press opens the pause. Here a second press closes it, and
        // on the next line Resume does.
        game.Press(Key.Escape).Until("Resume").Press(Key.Escape).Wait(0.6f);
        Assert.False(board.isPopup);
        game.Press(Key.Escape).Until("Resume").Tap("Resume").Wait(0.6f);
        // Three openings, by the button once and the back key twice, and three closings, by
        // Click_Close, the back key and Resume, give 3 and 3.
        Assert.Equal((3, 3), (board.pauses, board.resets));
        Assert.DoesNotContain("Music", game.Sight.Texts);
    }

    /// <summary>
    /// Only a stored 1 shows the right side; nothing stored and a 2 both show the left. The tap
    /// then stores 1 when leaving the left and 0 when leaving the right, so the row with 2 ends at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(1, false, 0)]
    [InlineData(2, true, 1)]
    public void The_star_boosters_change_sides_and_the_board_hears_of_it(int? stored, bool left, int changed)
    {
        var prefs = Start.Returning();
        if (stored is { } side)
            prefs.SetInt(BoosterSide.Key, side);
        using var game = OlderFake.In(PlayMode.Classic, prefs).Tap("ButtonPause").Until("Resume");
        var pause = GamePopupManager.Instance!.Descendants().OfType<PopupGamePause>().Single();
        Assert.Equal((left, !left), (pause.StarBoosterLeft.Active, pause.StarBoosterRight.Active));

        game.Tap("StarBoosterSide");
        Assert.Equal(changed, game.Prefs.GetInt(BoosterSide.Key));
        // The sides have swapped, so the right one is now active exactly when the left one was
        // before.
        Assert.Equal(left, pause.StarBoosterRight.Active);
        Assert.Equal(1, OlderFake.Playing.sideChecks);

        // The plain change only turns the switch back; the board is left to look for itself.
        pause.Change_Right_Position_Boosters();
        Assert.Equal((left, !left), (pause.StarBoosterLeft.Active, pause.StarBoosterRight.Active));
        Assert.Equal(1, OlderFake.Playing.sideChecks);
    }

    /// <summary>
    /// The score button opens the result popup with the game still unfinished, while giving up
    /// opens the continue popup with the game already lost.
    /// </summary>
    [Theory]
    [InlineData("Show_Popup_Result", "LoadScene_ResultScene", false)]
    [InlineData("Show_Popup_Continue", "Click_NoThanks", true)]
    public void Score_and_give_up_hand_the_game_over_to_their_popups(string button, string shown, bool lost)
    {
        using var game = OlderFake.In(PlayMode.Classic).Tap("ButtonPause").Until("Resume");
        var pause = GamePopupManager.Instance!.Descendants().OfType<PopupGamePause>().Single();

        game.Tap(button);
        // Called directly while the pause is handing over: the restart question must not open as
        // well, which the missing NotNow button shows below.
        pause.Show_Popup_Restart();
        game.Until(shown).Wait(0.6f);
        Assert.DoesNotContain("Resume", game.Sight.Buttons);
        Assert.DoesNotContain("NotNow", game.Sight.Buttons);
        // The board stays covered, because the next popup has taken the pause's place.
        Assert.True(OlderFake.Playing.isPopup);
        // Given up, the game is stored as lost, as a loss would store it.
        Assert.Equal(lost, OlderFake.Playing.gameState.IsGameOver);
    }

    [Fact]
    public void A_game_whose_score_was_taken_to_the_result_is_not_taken_up_again()
    {
        using var game = OlderFake.In(PlayMode.Classic).Tap("ButtonPause").Until("Resume");
        var board = OlderFake.Playing;
        // With this score StartGame would take the game up again, unless it is stored as over.
        board.gameState.Score = 500;

        game.Tap("Show_Popup_Result").Until("LoadScene_ResultScene").Wait(0.6f).Tap("LoadScene_ResultScene");
        game.Until(Data.scene_result);

        // Merely opening the result popup leaves the game unfinished; by the time the result scene
        // is reached it must be stored as over.
        Assert.Contains("\"isGameOver\":true", game.Prefs.GetString(board.Name));
    }

    /// <summary>
    /// Classic goes to the result scene and Journey goes home, while the daily challenge and the
    /// tutorial stay in the play scene.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic, Data.scene_result)]
    [InlineData(PlayMode.Journey, Data.scene_home)]
    [InlineData(PlayMode.DailyChallenge, Data.scene_play)]
    [InlineData(PlayMode.Tutorial, Data.scene_play)]
    public void Leaving_for_the_result_goes_where_the_mode_has_one(PlayMode mode, string scene)
    {
        using var game = OlderFake.In(mode).Tap("ButtonPause").Until("Resume");
        var pause = GamePopupManager.Instance!.Descendants().OfType<PopupGamePause>().Single();

        pause.LoadScene_ResultScene();
        // A fixed wait, because the modes that stay in the play scene give no new scene to wait
        // for.
        game.Wait(2);
        Assert.Equal(scene, PlayManager.GetSceneName());
    }

    [Fact]
    public void Restart_asks_first_and_then_starts_a_new_game_on_the_same_board()
    {
        using var game = OlderFake.In(PlayMode.Classic).Press(Key.Escape).Until("Resume");
        var board = OlderFake.Playing;
        board.gameState.Score = 500;

        // Opened by the back key, and closed by neither that key nor the pause's own close.
        game.Tap("Show_Popup_Restart").Until("NotNow").Tap("NotNow").Wait(0.6f);
        Assert.False(board.isPopup);
        // The pause and the question that followed it count as one interruption, so the boosters
        // are reset once, not twice.
        Assert.Equal(1, board.resets);
        game.Press(Key.Escape).Until("Resume").Tap("Resume").Wait(0.6f);

        game.Tap("ButtonPause").Until("Resume").Tap("Show_Popup_Restart").Until("Play_Restart_Pause");
        // The old board must be gone first; only then does Playing give the new one, whose score
        // is 0 and not 500.
        game.Tap("Play_Restart_Pause").Until(() => board.IsDestroyed).Until("ScreenTapToPlay");
        Assert.Equal(0, OlderFake.Playing.gameState.Score);
    }

    [Fact]
    public void Home_keeps_the_game_to_be_taken_up_again()
    {
        using var game = OlderFake.In(PlayMode.Classic).Tap("ButtonPause").Until("Resume");
        var board = OlderFake.Playing;
        board.gameState.Score = 500;

        // The counter is shown by hand so that its disappearance can be timed: still active after
        // the wait of 0.2 seconds, gone 0.1 seconds later.
        CoinGem.Current.Show();
        // The close is pressed after Home and must not give the board back; isPopup is still true
        // further down.
        game.Tap("Click_Home_For_Pause").Tap("Click_Close").Wait(0.2f);
        Assert.True(CoinGem.Current.Active);
        game.Wait(0.1f);
        Assert.False(CoinGem.Current.Active);
        game.Wait(0.7f);
        Assert.True(board.isPopup);
        // The final 1 is the precision: the fader need only be opaque to one decimal place.
        Assert.Equal(1, GamePopupManager.Instance!.fader.Alpha, 1);
        game.Until(Data.scene_home);
        Assert.Contains("\"isGameOver\":false", game.Prefs.GetString(board.Name));

        HomePlay.Play_GameMode(PlayMode.Classic);
        game.Until("ScreenTapToPlay");
        Assert.Equal(500, OlderFake.Playing.gameState.Score);
    }

    [Fact]
    public void How_to_play_keeps_the_game_and_starts_the_tutorial_on_the_same_board()
    {
        using var game = OlderFake.In(PlayMode.Classic).Tap("ButtonPause").Until("Resume");
        OlderFake.Playing.gameState.Score = 300;

        game.Tap("Click_Tutorial_For_Setting").Until("ScreenTapToPlay");
        // The tutorial runs under its own preset, so the classic game with its 300 points stays
        // stored under the classic name.
        Assert.Equal((PlayMode.Tutorial, 0), (OlderFake.Playing.gameMode, GameManager.Instance.tutorialType));
        Assert.Contains("\"score\":300", game.Prefs.GetString("Older_Fake_Classic"));
    }
}
