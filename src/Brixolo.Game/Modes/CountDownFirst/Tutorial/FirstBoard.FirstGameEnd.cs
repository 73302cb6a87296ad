namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first game's end, by its win or by a skip: counted as done either way.</summary>
public sealed partial class FirstBoard
{
    public override string TutorialLesson =>
        "Equal bricks merge and count down, and two 1s make a star brick.";

    /// <summary>The first game is won: its keys are written, and the board celebrates under the win's panel.</summary>
    async Task CompleteFirstGame()
    {
        guide?.End();
        TutorialProgress.Complete();
        await Delay(CelebrationLead);
        fireworks.Restart();
        foreach (var sound in FirstGameFireworks)
        {
            await Delay(FireworkBeat);
            SoundManager.Instance.PlayEffect(sound);
        }
        // A burst goes up with the made number's chime, and one more after it.
        await Delay(FireworkBeat);
        fireworks.Restart();
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_made_number);
        await Delay(2 * FireworkBeat);
        fireworks.Restart();
    }

    /// <summary>The fireworks wait for the win's panel to be up, then go off one to a beat.</summary>
    const float CelebrationLead = 1.75f;
    const float FireworkBeat = 0.25f;

    static readonly string[] FirstGameFireworks =
    [
        SoundList.firework_1,
        SoundList.firework_3,
        SoundList.firework_2,
    ];

    /// <summary>Skipping counts as done, as the end does: the first game leads on to the Journey, a lesson back.</summary>
    public void SkipTutorial()
    {
        if (Lesson is not null)
        {
            EndLesson().Forget();
            return;
        }
        if (TutorialProgress.IsFirstTime)
            AppStats.LogEvent_AppStats_EventTutorial_skip_step(StepTutorial);
        TutorialProgress.Complete();
        script = null;
        isGoingHome = true;
        // The skip is cheered as the end is, all at once, as the board goes.
        foreach (var sound in FirstGameFireworks)
            SoundManager.Instance.PlayEffect(sound);
        fireworks.Restart();
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_made_number);
        CtrUI.instance?.exits.OnClick_Start_AfterTutorial();
    }
}
