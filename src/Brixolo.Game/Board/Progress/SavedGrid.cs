namespace Brixolo.Game.Board;

public static class SavedGrid
{
    /// <summary>The grid a saved game goes on with, or nothing when it ended or belongs to another board size.</summary>
    public static NumberGrid? Resume(GameState? state, Coords size) =>
        state is null || state.IsGameOver ? null : NumberGrid.FromField(state.GetField(), size);
}
