namespace Brixolo.Game.Board;

/// <summary>Ends a game in which no figure fits, and makes room in one that is continued.</summary>
sealed class GameOver1010(GameController1010 board) : Behaviour
{
    /// <summary>Long enough to see the board, and for the last offer to have left the screen.</summary>
    const float VerdictDelay = 1.15f;

    /// <summary>The first line and the number of lines that a continue clears, both across and down.</summary>
    (int First, int Count) Band => board.gameMode == PlayMode.Journey ? (4, 4) : (3, 3);

    public void CheckLater() => Delay(VerdictDelay).Then(board.CheckGameOver);

    public void Check()
    {
        if (board.gameState.IsGameOver || board.isGoingHome || board.flow.IsGoalReached || board.tray.IsEmpty)
            return;
        if (!BoardSketch.Of(board).Moves(board.tray.Hand).Any())
            board.EndGame();
    }

    public void ClearBand()
    {
        var field = board.field;
        foreach (var cell in field.Columns(Band.First, Band.Count).Concat(field.Rows(Band.First, Band.Count)))
            if (field[cell] is { Number: not NumberedBrick.Stone })
                field.ClearBrick(cell);
        board.ShowBand(Band.First, Band.Count);
    }
}
