namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// What a paid continue clears: the loose bricks from a low row up. Fixed bricks stay, but for one that a rise has
/// pushed into the game-over rows: kept, it would end the paid-for game at the next landing, so it counts as freed.
/// </summary>
public sealed record ContinueClearing(IReadOnlyList<Coords> Cleared, IReadOnlyList<Coords> Freed)
{
    /// <summary>A continue clears the loose bricks from this row up.</summary>
    public const int ClearsFrom = 3;

    public static ContinueClearing Of(Lanes lanes)
    {
        var bricks = lanes.All().Where(cell => !lanes[cell].IsEmpty).ToList();
        var freed = bricks.Where(cell => lanes[cell].Fixed && cell.Y >= lanes.GameOverRow).ToList();
        var loose = bricks.Where(cell => !lanes[cell].Fixed && cell.Y >= ClearsFrom);
        return new([.. loose.Concat(freed)], freed);
    }
}
