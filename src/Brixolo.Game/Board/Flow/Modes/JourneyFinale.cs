namespace Brixolo.Game.Board;

/// <summary>Lightning strikes the bricks that are left, and they sparkle.</summary>
/// <param name="bricks">The board's bricks by number, at their world positions.</param>
sealed class JourneyFinale(
    Func<IEnumerable<(int Number, Vector2 Position)>> bricks,
    (int Lowest, int Highest) boltTargets,
    (int Lowest, int Highest) burstTargets
) : Node
{
    /// <summary>Seconds from the bolts to the sparkle where they struck.</summary>
    public const float StrikeTime = 1.5f;
    const float BurstTime = 1.5f;

    public async Task Play(Vector2 source)
    {
        var struck = PositionsOf(boltTargets);
        foreach (var target in struck)
            CommonUI.Current._GetLighting.GetItemLightning_End(1, source, target, target);
        await Delay(StrikeTime);
        if (struck.Count > 0)
        {
            SoundManager.Instance.PlayEffect(SoundList.voxel_shoot_lightning);
            foreach (var target in PositionsOf(burstTargets))
                Burst(target);
        }
        await Delay(0.1f);
    }

    List<Vector2> PositionsOf((int Lowest, int Highest) numbers) =>
        [
            .. bricks()
                .Where(brick => brick.Number >= numbers.Lowest && brick.Number <= numbers.Highest)
                .Select(brick => brick.Position),
        ];

    void Burst(Vector2 position)
    {
        var sparks = Attach(Sparks.OverBrick());
        sparks.WorldPosition = position;
        Delay(BurstTime).Then(sparks.Destroy);
    }
}
