namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The end of a won Journey level: lightning takes the settled bricks above 1, and fireworks follow.</summary>
public sealed partial class FirstBoard
{
    /// <summary>The 1s, the star bricks and the falling stack stay.</summary>
    const int LowestStruck = 2;

    /// <summary>What plays once the struck bricks have gone: each sound after its wait.</summary>
    static readonly (float Wait, string Sound)[] ClearedFanfare =
    [
        (0.5f, SoundList.firework_1),
        (0.2f, SoundList.firework_3),
        (0.2f, SoundList.firework_2),
        (0.1f, SoundList.sound_play_sfx_made_number),
        (0.2f, SoundList.firework_1),
        (0.15f, SoundList.firework_3),
        (0.15f, SoundList.firework_2),
    ];

    public IEnumerable<(int Number, Vector2 Position)> FinaleBricks =>
        Settled().Select(cell => (grid[cell]!.Value.Number, view[cell]!.WorldPosition));

    IEnumerable<Coords> Settled() =>
        grid.Filled().Where(cell => stack?.Cells.Contains(cell) != true && view[cell] is not null);

    /// <summary>A won level's struck bricks go as they sparkle.</summary>
    public void OnLocked()
    {
        if (gameMode == PlayMode.Journey)
            Delay(JourneyFinale.StrikeTime).Then(() => ClearStruck().Forget());
    }

    async Task ClearStruck()
    {
        var struck = Settled().Where(cell => grid[cell]!.Value.Number >= LowestStruck).ToList();
        foreach (var cell in struck)
            grid[cell] = null;
        view.Sync(grid, stack);
        SaveGame();
        if (struck.Count == 0)
            return;
        foreach (var (wait, sound) in ClearedFanfare)
        {
            await Delay(wait);
            SoundManager.Instance.PlayEffect(sound);
        }
    }
}
