namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// A booster lesson's work on the board: the pile laid under the held stack, the booster offered, its work
/// played on the pile, and the way back to the mode the player came from.
/// </summary>
public sealed partial class FirstBoard
{
    /// <summary>The lesson this tutorial plays, or none when it is the first game.</summary>
    public BoosterLesson? Lesson { get; private set; }

    bool lessonEnding;

    void StartLesson(BoosterLesson lesson)
    {
        Lesson = lesson;
        (lessonEnding, isPopup) = (false, false);
        // A lesson plays under no banner, though the mode it came from had one up; that mode puts it up again.
        AdvertControl.Current.HideBanner();
        // A lesson ends on its booster, so the first game's goal of stars would only mislead.
        if (flow.Goals.Widget is { } goal)
            goal.Active = false;
    }

    /// <summary>The board is cleared but for the stack, and the lesson's pile stands under it.</summary>
    Task LayPile()
    {
        ShowTutorialRow();
        grid = FirstPicture.Parse(Lesson!.Layout);
        stack?.Place(grid);
        view.Sync(grid, stack, driver.Glide);
        SaveGame();
        return Task.CompletedTask;
    }

    Task Offer()
    {
        ShowTutorialRow();
        return Task.CompletedTask;
    }

    // The stack never stands on the lesson's target, which lies under the pile; a 1 there stays, as it would pay.
    Task Strike()
    {
        ShowTutorialRow();
        var cell = BoosterLessons.TargetCell;
        if (grid[cell] is { Number: > 1 } && Targeting.Takes(grid, cell, stack))
        {
            soundCollection.Play(SoundId.Destroying);
            return Settle(Targeting.Strike(grid, cell, stack), () => { });
        }
        var tally = new TurnTally();
        Targeting.Settle(grid, cell.X, tally, stack);
        return Settle(tally, () => { });
    }

    async Task Shuffle()
    {
        ShowTutorialRow();
        var tally = new TurnTally();
        SoundManager.Instance.PlayEffect(SoundList.items_cards_shuffle_01);
        var shown = grid.Copy();
        var swaps = Shuffling.Run(grid, boosters.StackCells, draw: null);
        foreach (var swap in swaps)
            await BoosterMotion.Swap(this, view, shown, swap);
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        Targeting.Settle(grid, 0, tally, stack);
        await Settle(tally, () => { });
    }

    /// <summary>What the booster left has counted down in its settle; the lesson cheers it.</summary>
    Task Fireworks()
    {
        fireworks.Restart();
        SoundManager.Instance.PlayEffect(SoundList.firework_1);
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_made_number);
        return Task.CompletedTask;
    }

    /// <summary>Done, by its end or a skip: counted as seen, and the player is back in the mode they left.</summary>
    Task EndLesson()
    {
        if (Lesson is null || lessonEnding)
            return Task.CompletedTask;
        lessonEnding = isGoingHome = true;
        guide?.End();
        script = null;
        Prefs.Current.SetInt(Lesson.DoneKey, 1);
        Prefs.Current.Save();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        var game = GameManager.Instance;
        game.tutorialType = 0;
        game.game_mode = game.game_mode_old == PlayMode.Tutorial ? PlayMode.Classic : game.game_mode_old;
        if (GameData.CountPlay == 0)
            AppStats.LogEvent_AppStats_first_game_play();
        PlayManager.Instance.LoadScene(Data.scene_play);
        return Task.CompletedTask;
    }
}
