namespace Brixolo.Game.Board;

public sealed class Save2048Bricks
{
    public int currentBrick;
    public int nextBrick;
}

/// <summary>The saved game of a board with a falling stack of up to three bricks.</summary>
public class GameState2048Bricks : GameState
{
    public List<Save2048Bricks> saves = [];
    public Coords currentBrickCoordsCoords;
    public int currentBrick;
    public int nextBrick;
    public Coords currentBrickCoordsCoords_1;
    public int currentBrick_1;
    public int nextBrick_1;
    public Coords currentBrickCoordsCoords_2;
    public int currentBrick_2;
    public int nextBrick_2;
    public int numberOfCurrentBricks;
    public int numberOfNextBricks;
    public int progressBooster_0;

    /// <summary>Field cells holding a brick numbered 0, which the field itself cannot tell from an empty cell.</summary>
    public List<int> zeroBricks = [];

    /// <summary>Written into again as the field's snapshots are.</summary>
    readonly Stack<Save2048Bricks> spareSaves = new(UndoDepth + 1);

    public override void SaveGameState()
    {
        base.SaveGameState();
        if (spareSaves.Count == 0)
            MakeSpares(saves, spareSaves, static () => new Save2048Bricks());
        var save = spareSaves.Pop();
        (save.currentBrick, save.nextBrick) = (currentBrick, nextBrick);
        Push(saves, save, spareSaves);
    }

    public override bool UndoGameState()
    {
        if (!base.UndoGameState())
            return false;
        if (Pop(saves) is { } save)
            (currentBrick, nextBrick) = (save.currentBrick, save.nextBrick);
        return true;
    }

    public override void ClearSave()
    {
        base.ClearSave();
        saves.Clear();
    }
}
