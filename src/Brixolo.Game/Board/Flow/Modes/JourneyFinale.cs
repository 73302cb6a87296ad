namespace Brixolo.Game.Board;

/// <summary>Lightning strikes the bricks that are left, and they sparkle.</summary>
sealed class JourneyFinale(IFlowBoard board, FlowRules rules) : Node
{
    const float StrikeTime = 1.5f;
    const float BurstTime = 1.5f;

    public async Task Play(Vector2 source)
    {
        var struck = PositionsOf(rules.BoltTargets);
        foreach (var target in struck)
            CommonUI.Current._GetLighting.GetItemLightning_End(1, source, target, target);
        await Delay(StrikeTime);
        if (struck.Count > 0)
        {
            SoundManager.Instance.PlayEffect(SoundList.voxel_shoot_lightning);
            foreach (var target in PositionsOf(rules.BurstTargets))
                Burst(target);
        }
        await Delay(0.1f);
    }

    List<Vector2> PositionsOf((int Lowest, int Highest) numbers) =>
        [
            .. board
                .AllCells()
                .Where(cell => board.NumberAt(cell) is { } n && n >= numbers.Lowest && n <= numbers.Highest)
                .Select(board.WorldPositionOf),
        ];

    void Burst(Vector2 position)
    {
        var sparks = Attach(new Sparks(count: 3, reach: 70).Named("StarVFX_3").OnLayer(Layer.Comments));
        sparks.WorldPosition = position;
        Delay(BurstTime).Then(sparks.Destroy);
    }
}
