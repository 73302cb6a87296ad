namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The paid continue: the board clears above its third row and plays on with a single brick.</summary>
public sealed partial class FirstBoard
{
    /// <summary>Seconds from the payment to the clearing, and from the clearing to the drop.</summary>
    const float BeforeLettingGo = 0.5f;
    const float BeforeClearing = 1;
    const float BeforePlay = 1.1f;

    /// <summary>Seconds the sparkles over a cleared brick stay.</summary>
    const float SparkleTime = 1.5f;

    protected override void ClearForContinue() => Continue().Forget();

    /// <summary>
    /// The rules clear the board at once, so that a player who leaves in the middle keeps what was paid for and
    /// resumes on a board that can be played. The board holds while it shows the clearing a moment later.
    /// </summary>
    async Task Continue()
    {
        isBusy = true;
        stack?.Lift(grid);
        stack = null;
        var continued = grid;
        var cleared = Turn.Continue(grid);
        preview = [preview[0]];
        SaveGame();
        await Delay(BeforeLettingGo + BeforeClearing);
        // A new game started meanwhile has a board of its own.
        if (grid != continued)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_get_skinmp3);
        view.marks.HideLost();
        foreach (var cell in cleared.Cleared)
            Sparkle(cell);
        view.Sync(grid, null);
        Pay(cleared);
        NextStack(1, continued: true);
        await Delay(BeforePlay);
        if (grid == continued)
            isBusy = false;
    }

    void Sparkle(Coords cell)
    {
        var sparks = view.Attach(Sparks.OverBrick());
        sparks.Position = view.PositionOf(cell);
        Delay(SparkleTime).Then(sparks.Destroy);
    }
}
