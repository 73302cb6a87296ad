namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The end of a won Journey level: the goal bar drains as lightning takes the settled bricks above 1, fireworks
/// follow, and the panel waits while the last stars are still being counted.
/// </summary>
public sealed partial class FirstBoard
{
    /// <summary>The 1s, the star bricks and the falling stack stay.</summary>
    const int LowestStruck = 2;

    const int DrainSteps = 10;
    const float DrainStep = 0.15f;

    /// <summary>What plays once the struck bricks have gone: each sound after its wait.</summary>
    static readonly (float Wait, string Sound)[] ClearedFanfare =
    [
        (0.5f, SoundList.firework_1),
        (0.2f, SoundList.firework_3),
        (0.2f, SoundList.firework_2),
    ];

    static readonly (float Wait, string Sound)[] ClosingFanfare =
    [
        (0, SoundList.firework_1),
        (0.15f, SoundList.firework_3),
        (0.15f, SoundList.firework_2),
    ];

    /// <summary>Struck or not, a short rest comes before the celebration.</summary>
    const float BeforeCelebration = 0.1f;
    const float MadeNumberShow = 0.2f;

    /// <summary>
    /// Seconds each tally step waits while stars are still landing, and while none are. The first step
    /// celebrates again halfway through; the last lets the panel open at once once nothing is landing.
    /// </summary>
    static readonly (float Landing, float Idle)[] TallySteps =
    [
        (1.25f, 0.25f),
        (0.75f, 0.25f),
        (0.75f, 0.25f),
        (0.75f, 0.25f),
        (0.75f, 0.25f),
        (0.5f, 0),
    ];
    const float TallyCelebrationAt = 0.5f;

    Task clearing = Task.CompletedTask;

    public IEnumerable<(int Number, Vector2 Position)> FinaleBricks =>
        Settled().Select(cell => (grid[cell]!.Value.Number, view[cell]!.WorldPosition));

    IEnumerable<Coords> Settled() =>
        grid.Filled().Where(cell => stack?.Cells.Contains(cell) != true && view[cell] is not null);

    /// <summary>A won level's bar drains while the lightning flies, and its struck bricks go as they sparkle.</summary>
    public void OnLocked()
    {
        if (gameMode != PlayMode.Journey)
            return;
        DrainGoalBar().Forget();
        clearing = ClearAfterStrike();
    }

    public async Task BeforeJourneyPanel()
    {
        await clearing;
        await Tally();
    }

    async Task DrainGoalBar()
    {
        var bar = flow.Goals.Widget?.Bar;
        bar?.Jump(1);
        for (var step = DrainSteps - 1; step >= 0; step--)
        {
            await Delay(DrainStep);
            bar?.Jump((float)step / DrainSteps);
        }
    }

    async Task ClearAfterStrike()
    {
        await Delay(JourneyFinale.StrikeTime);
        var struck = Settled().Where(cell => grid[cell]!.Value.Number >= LowestStruck).ToList();
        foreach (var cell in struck)
            grid[cell] = null;
        view.Sync(grid, stack);
        SaveGame();
        var settling = Task.CompletedTask;
        if (struck.Count > 0)
        {
            settling = SettleAfterStrike();
            await Play(ClearedFanfare);
        }
        await Delay(BeforeCelebration);
        fireworks.Restart();
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_made_number);
        await Delay(MadeNumberShow);
        if (struck.Count > 0)
            await Play(ClosingFanfare);
        await settling;
    }

    /// <summary>
    /// What the strike left up high falls and merges as after any clearing, under the fanfare. The level is won,
    /// so its merges pay nothing.
    /// </summary>
    async Task SettleAfterStrike()
    {
        var settled = new TurnTally();
        Settling.Run(grid, StrikeSettleLane, settled, (stack?.Cells ?? []).ToHashSet());
        await Show(settled);
        view.Sync(grid, stack);
        SaveGame();
    }

    /// <summary>The strike takes bricks all over the board; its settling runs around the first lane.</summary>
    const int StrikeSettleLane = 0;

    /// <summary>Stars still landing hold the panel back, step by step, so that their count is seen.</summary>
    async Task Tally()
    {
        foreach (var (index, (landing, idle)) in TallySteps.Index())
        {
            if (!flow.Gains.IsAddScore)
            {
                await Delay(idle);
                continue;
            }
            if (index > 0)
            {
                await Delay(landing);
                continue;
            }
            await Delay(TallyCelebrationAt);
            fireworks.Restart();
            await Delay(landing - TallyCelebrationAt);
        }
    }

    async Task Play((float Wait, string Sound)[] sounds)
    {
        foreach (var (wait, sound) in sounds)
        {
            await Delay(wait);
            SoundManager.Instance.PlayEffect(sound);
        }
    }
}
