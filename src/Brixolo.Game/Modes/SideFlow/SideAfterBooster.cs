namespace Brixolo.Game.Modes;

/// <summary>
/// After a booster has changed a side board: the screen is covered while the booster's animation plays out, and
/// the board's star step collects what the booster left, once or twice, before the screen is handed back.
/// </summary>
public sealed class SideAfterBooster(SideFlow flow) : Behaviour
{
    /// <summary>The longest of the booster animations.</summary>
    const float BoosterTime = 1.3f;

    /// <summary>Lets a star brick that a merge has just made settle before the pass that collects it.</summary>
    const float SecondPassLead = 0.5f;
    const float StepStart = 0.1f;
    const float AnimationGrace = 1;

    public async Task _Flow_CheckMergingAfterUsingBooster()
    {
        var (board, side) = (flow.board, flow.side);
        board.isUsingBooster = true;
        board.screen.IsBlocked = true;
        await Delay(BoosterTime);
        var delayed = side._switchClearStarBricks_DoubleCheck;
        if (delayed)
            await Delay(SecondPassLead);
        await StarStep();
        if (side.IsAnimating)
            await Delay(AnimationGrace);
        if (delayed)
            await Delay(SecondPassLead);
        if (side._switchClearStarBricks_DoubleCheck)
            await StarStep();
        side.OnBoosterChecked();
        // A win that the booster brought about keeps the cover until its panel.
        if (!flow.HasUnclaimedWin)
            board.screen.IsBlocked = false;
        board.isUsingBooster = false;
    }

    async Task StarStep()
    {
        flow.board.CheckStarBrickObjects();
        await Delay(StepStart);
        await Until(() => !flow.side._switchClearStarBricks);
    }
}
