using System.Text.Json.Serialization;

namespace Brixolo.Game.Board;

/// <summary>One undo snapshot of the hand.</summary>
public sealed class Save1010
{
    public int[] figures = [];
    public float[] figureRotations = [];
    public int[] figureIndexes = [];
}

/// <summary>The saved game of the figure board: the grid, and one entry a holder for the hand.</summary>
public sealed class GameState1010 : GameState
{
    // Filled in by the JSON reader, which cannot set a read-only field.
#pragma warning disable IDE0044
    [JsonInclude]
    List<Save1010> saves = [];
#pragma warning restore IDE0044

    [JsonInclude]
    int[] figures = [];

    [JsonInclude]
    float[] figureRotations = [];

    [JsonInclude]
    int[] figureIndexes = [];

    public int[] GetFigures() => [.. figures];

    public float[] GetFigureRotations() => [.. figureRotations];

    public int[] GetFigureIndexes() => [.. figureIndexes];

    public void SetFigures(int[] shapes, int[] indexes, float[] rotations) =>
        (figures, figureIndexes, figureRotations) = ([.. shapes], [.. indexes], [.. rotations]);

    /// <summary>Whether this is a running game that a board of that size could have stored.</summary>
    public bool CanResume(int cells, int slots) =>
        !IsGameOver
        && Score >= 0
        && Stars >= 0
        && CountContinue >= 0
        && GetField() is var grid
        && grid.Length == cells
        && grid.All(StoredCell.IsValid)
        && figures.Length == slots
        && figureIndexes.Length == slots
        && figureRotations.Length == slots
        && saves.Count == UndoCount
        && figures.All(shape => shape >= FigureTray.Used && shape < Figures1010.Count)
        && figureRotations.All(rotation => rotation is 0 or 90 or 180 or 270);

    public override void SaveGameState()
    {
        base.SaveGameState();
        Push(
            saves,
            new Save1010
            {
                figures = GetFigures(),
                figureRotations = GetFigureRotations(),
                figureIndexes = GetFigureIndexes(),
            }
        );
    }

    public override bool UndoGameState()
    {
        if (!base.UndoGameState())
            return false;
        if (Pop(saves) is { } save)
            SetFigures(save.figures, save.figureIndexes, save.figureRotations);
        return true;
    }

    public override void ClearSave()
    {
        base.ClearSave();
        saves.Clear();
    }
}
