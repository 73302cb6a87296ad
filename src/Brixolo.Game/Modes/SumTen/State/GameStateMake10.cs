namespace Brixolo.Game.Modes.SumTen;

/// <summary>One undo snapshot of the figures waiting in the slots.</summary>
public sealed class Make10Save
{
    public float[] figureRotations = [];
    public int[] figures = [];
    public FigureState[] figureStates = [];
}

/// <summary>A slot's brick numbers, in the order its bricks were made.</summary>
public sealed class FigureState
{
    public int[] State = [];
}

/// <summary>The saved game of the sum-to-ten board: the grid's state and the figures in the slots.</summary>
public sealed class GameStateMake10 : GameState
{
    /// <summary>A slot whose figure was placed or removed.</summary>
    public const int NoFigure = -1;

    public List<Make10Save> saves = [];
    public float[] figureRotations = [];
    public int[] figures = [];
    public FigureState[] figureStates = [];

    public void SetFigures(int[] value, FigureState[] indexes, float[] rotations) =>
        (figures, figureStates, figureRotations) = ([.. value], [.. indexes], [.. rotations]);

    /// <summary>
    /// Writes the figures and their turns into the kept arrays, and gives the slots' numbers, one for each slot,
    /// to be filled in. The undo's snapshots copy these arrays but share the slots' numbers, so a slot whose
    /// figure has changed takes new ones rather than writing over its old.
    /// </summary>
    public FigureState[] FiguresToFill(int[] value, float[] rotations, int slots)
    {
        (figures, figureRotations) = (CopyInto(figures, value), CopyInto(figureRotations, rotations));
        if (figureStates.Length != slots)
            figureStates = new FigureState[slots];
        return figureStates;
    }

    public int[] GetFigures() => [.. figures];

    public float[] GetFigureRotations() => [.. figureRotations];

    public FigureState[] GetFiguresIndexes() => [.. figureStates];

    /// <summary>The figures as the last save left them: those of the turn's start.</summary>
    public override void SaveGameState()
    {
        base.SaveGameState();
        Push(
            saves,
            new Make10Save
            {
                figures = GetFigures(),
                figureRotations = GetFigureRotations(),
                figureStates = GetFiguresIndexes(),
            }
        );
    }

    public override bool UndoGameState()
    {
        if (!base.UndoGameState())
            return false;
        if (Pop(saves) is { } save)
            (figures, figureRotations, figureStates) = (
                save.figures,
                save.figureRotations,
                save.figureStates
            );
        return true;
    }

    public override void ClearSave()
    {
        base.ClearSave();
        saves.Clear();
    }
}
