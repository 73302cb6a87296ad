namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The board that teaches the Daily Challenge: it stands still while its goal is read, then its first stacks
/// each wait for a tap and fall into the lane the lesson is laid out around. After them the board plays freely.
/// </summary>
public sealed partial class FirstBoard
{
    /// <summary>Seconds the board stands still from its start, and then before the first drop is offered.</summary>
    const float DailyReading = 7.5f;
    const float DailyOfferLead = 0.25f;
    const int DailyGuidedDrops = 2;

    int dailyDropsLeft;
    bool dailyReading;
    bool dailyWaits;

    bool DailyHolds => dailyReading || dailyWaits;

    async Task StartDailyLesson()
    {
        guide ??= Attach(new TutorialGuide(this, FirstView.BrickSide, framed: false));
        (dailyReading, dailyWaits, dailyDropsLeft) = (true, false, DailyGuidedDrops);
        await Delay(DailyReading);
        view.Sync(grid, stack, driver.Glide);
        await Delay(DailyOfferLead);
        dailyReading = false;
        OfferDailyDrop();
    }

    /// <summary>A hand over where the stack will land; the stack waits for a tap anywhere.</summary>
    void OfferDailyDrop()
    {
        if (!isDailyTutorial || dailyReading || dailyDropsLeft == 0 || stack is not { } falling)
            return;
        dailyWaits = true;
        var landing = LandingGuide.Landing(grid, falling, DailyBoards.TutorialLane);
        guide?.PointAt(view.Position + view.PositionOf(landing));
    }

    /// <summary>Where the way is barred the stack falls in its own lane, as any tapped lane would let it.</summary>
    void FollowDailyGuide()
    {
        if (HeldBy(script: false).Any)
            return;
        dailyWaits = false;
        dailyDropsLeft--;
        guide?.Release();
        driver.Send(DailyBoards.TutorialLane);
    }
}
