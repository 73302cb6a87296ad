namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// A booster lesson on the board: the stack holds over a fixed pile while two lines point at the booster, whose
/// press plays its work on the pile; then the player goes back to the mode they came from.
/// </summary>
public sealed partial class FirstBoard
{
    /// <summary>The lesson this tutorial plays, or none when it is the first game.</summary>
    public BoosterLesson? Lesson { get; private set; }

    /// <summary>The line showing, until the booster has been pressed.</summary>
    public int? LessonLine => lessonLine < Lesson?.Lines.Length ? lessonLine : null;

    int lessonLine;
    bool lessonEnding;

    void StartLesson(BoosterLesson lesson)
    {
        Lesson = lesson;
        grid = FirstPicture.Parse(lesson.Layout);
        (lessonLine, lessonEnding, isPopup) = (0, false, false);
    }

    void ShowLessonLine()
    {
        guideWaits = true;
        if (Lesson is null || LessonLine is not { } line)
            return;
        ShowLessonRow();
        guide?.Point(Lesson.Lines[line], boosters.row.SlotOnBoard(Lesson.Booster));
    }

    /// <summary>Only the lesson's booster, with the one it gives, until it has been pressed; then none.</summary>
    public void ShowLessonRow()
    {
        if (Lesson is not null)
            boosters.row.ShowOnly(LessonLine is null ? null : Lesson.Booster, left: 1);
    }

    /// <summary>A tap on the line moves on to the next; the booster itself may be pressed at either.</summary>
    void FollowLesson()
    {
        if (LessonLine is null)
            return;
        lessonLine++;
        if (LessonLine is null)
            PlayLesson().Forget();
        else
            ShowLessonLine();
    }

    /// <summary>The lesson's booster was pressed: it does its work. Every other press is held back.</summary>
    public void PressInLesson(FirstBooster booster)
    {
        if (Lesson?.Booster != booster || LessonLine is null)
            return;
        lessonLine = Lesson.Lines.Length;
        PlayLesson().Forget();
    }

    async Task PlayLesson()
    {
        var lesson = Lesson!;
        guide?.Release();
        guide?.HideCaption();
        ShowLessonRow();
        var tally = lesson.Booster == FirstBooster.Target ? StrikeLesson() : await ShuffleLesson();
        var shown = Settle(tally, () => { });
        await Delay(lesson.Effect);
        await shown;
        SoundManager.Instance.PlayEffect(SoundList.firework_1);
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_made_number);
        await Delay(lesson.Show);
        EndLesson();
    }

    // The stack never stands on the lesson's target, which lies under the pile; a 1 there stays, as it would pay.
    TurnTally StrikeLesson()
    {
        var cell = BoosterLessons.TargetCell;
        if (grid[cell] is { Number: > 1 } && Targeting.Takes(grid, cell, stack))
        {
            soundCollection.Play(SoundId.Destroying);
            return Targeting.Strike(grid, cell, stack);
        }
        var tally = new TurnTally();
        Targeting.Settle(grid, cell.X, tally, stack);
        return tally;
    }

    async Task<TurnTally> ShuffleLesson()
    {
        var tally = new TurnTally();
        SoundManager.Instance.PlayEffect(SoundList.items_cards_shuffle_01);
        var shown = grid.Copy();
        var swaps = Shuffling.Run(grid, boosters.StackCells, draw: null);
        foreach (var swap in swaps)
            await BoosterMotion.Swap(this, view, shown, swap);
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        Targeting.Settle(grid, 0, tally, stack);
        return tally;
    }

    /// <summary>Done, by its end or a skip: counted as seen, and the player is back in the mode they left.</summary>
    void EndLesson()
    {
        if (Lesson is null || lessonEnding)
            return;
        lessonEnding = isGoingHome = true;
        guide?.End();
        Prefs.Current.SetInt(Lesson.DoneKey, 1);
        Prefs.Current.Save();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        var game = GameManager.Instance;
        game.tutorialType = 0;
        game.game_mode = game.game_mode_old == PlayMode.Tutorial ? PlayMode.Classic : game.game_mode_old;
        if (GameData.CountPlay == 0)
            AppStats.LogEvent_AppStats_first_game_play();
        PlayManager.Instance.LoadScene(Data.scene_play);
    }
}
