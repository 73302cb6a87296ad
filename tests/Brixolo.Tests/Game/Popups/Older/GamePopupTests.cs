/*
 * Checks the manager of the older popups: when a popup is reused or copied, and how the open ones
 * together hold the board. Each test starts a fake play scene through OlderFake, shows and hides
 * popups, and reads the board's counters for pauses and resets. The board is let go at the moment
 * the last open popup is hidden, while the hidden nodes live on until DestroyDelay has passed.
 */
namespace Brixolo.Tests;

public class GamePopupTests
{
    /// <summary>
    /// Read afresh on each use and valid only while a game is running.
    /// </summary>
    static GamePopupManager Popups => GamePopupManager.Instance!;

    [Fact]
    public void A_popup_holds_the_board_and_only_the_last_to_close_lets_it_go_with_its_boosters_at_rest()
    {
        using var game = OlderFake.In(PlayMode.Classic);
        var board = OlderFake.Playing;
        Assert.False(Popups.IsAnyPopupOpen());

        var pause = Popups.popup_gamePause!.Show()!;
        Assert.Same(pause, Popups.popup_gamePause.Show());
        var shop = Popups.popup_coins_shop!.Show()!;
        game.Wait(0.3f);
        Assert.True(board.isPopup && GameManager.Instance.switch_ispopup);
        // Three calls to Show give three pauses, although the second returned the popup that was
        // already open.
        Assert.Equal(3, board.pauses);
        Assert.Equal(PopupBackdrop.Dim, Popups.fader.Alpha, 3);

        shop.Hide();
        game.Wait(0.3f);
        Assert.Equal(PopupBackdrop.Dim, Popups.fader.Alpha, 3);

        // Both close at once: the first close must not keep the board held for the second.
        Popups.popup_coins_shop.Show()!.Hide();
        pause.Hide();
        // A repeated Hide must have no effect, which the single reset below confirms.
        pause.Hide();
        Assert.False(board.isPopup || GameManager.Instance.switch_ispopup);
        Assert.Equal(1, board.resets);

        game.Wait(GamePopup.DestroyDelay);
        Assert.True(pause.IsDestroyed && shop.IsDestroyed);
        Assert.False(Popups.IsAnyPopupOpen());
        Assert.Equal(0, Popups.fader.Alpha, 3);
        // The shop was the last to be shown, though the pause popup was the last to close.
        Assert.Equal(OlderPopupNames.CoinsShop, Popups.lastPopup);
    }

    [Fact]
    public void Quitting_a_level_from_a_popup_closes_it_and_lets_the_board_go()
    {
        using var game = OlderFake.In(PlayMode.Classic);
        var pause = Popups.popup_gamePause!.Show()!;

        pause.QuitLevel();
        game.Wait(GamePopup.DestroyDelay);

        Assert.True(pause.IsDestroyed);
        Assert.False(OlderFake.Playing.isPopup);
    }

    [Fact]
    public void A_second_copy_opens_only_when_asked_for_and_one_on_its_way_out_is_never_reused()
    {
        using var game = OlderFake.In(PlayMode.Tutorial);
        var first = Popups.popup_gameRestart!.Show()!;
        var second = Popups.popup_gameRestart.Show(createNewAnyway: true)!;
        Assert.NotSame(first, second);

        var hidden = 0;
        second.OnHide = () => hidden++;
        second.Hide();
        first.Hide();
        // The first copy is hidden but not yet destroyed, so Show has to build a new one.
        var again = Popups.popup_gameRestart.Show()!;
        Assert.NotSame(first, again);
        game.Wait(GamePopup.DestroyDelay);
        Assert.Equal(1, hidden);
        // The new popup keeps the board held even after the two older ones are destroyed.
        Assert.True(OlderFake.Playing.isPopup);

        again.Hide();
        // The tutorial's boosters are its script's to set.
        Assert.Equal((false, 0), (OlderFake.Playing.isPopup, OlderFake.Playing.resets));
    }

    [Fact]
    public void A_popup_named_by_its_field_is_shown_and_one_that_closes_for_another_leaves_the_board_held()
    {
        using var game = OlderFake.In(PlayMode.Classic);
        Popups.Show("popup_gamePause");
        game.Until("Resume");

        OlderPopups.Current.ShowRestart();
        // The restart popup gives way to the result popup, and the board must not be released in
        // between.
        Popups.OpenCopy(OlderPopupNames.GameRestart)!.Show("popup_gameResult");
        game.Wait(0.6f);
        Assert.True(Popups.popup_gameResult!.IsActive());
        Assert.True(OlderFake.Playing.isPopup);
        Assert.Empty(game.Errors);
    }
}
