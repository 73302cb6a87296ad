/*
 * Turns a booster and its target into a deferred action, or null when the two do not match. The
 * board changes only once the caller runs that action, which calls done as its last step.
 */
namespace Brixolo.Game.Modes.Rings;

/// <summary>The ring board's booster table: what each booster does to the cell or piece it is aimed at.</summary>
static class RingBoosters
{
    public static Action<Action>? ActionOf(GameController_Rings board, BoosterType type, Node target)
    {
        var field = board.Field;
        // Matched by reference: a RingCell outside board.rings makes First throw, while a
        // RingPiece target leaves cell null, so the cases that need a cell are passed over.
        var cell = target is RingCell aimed
            ? field.Cells.First(at => board.rings[at.X, at.Y] == aimed)
            : (Coords?)null;
        switch (type, cell, target)
        {
            case (BoosterType.ClearBrick, { } at, _):
                return done => Struck(board, RingClearings.Cell(at), done);
            case (BoosterType.Explosion, _, _):
                return done => Struck(board, RingClearings.Explosion(field), done);
            case (BoosterType.ClearHorizontalLine, { } at, _):
                return done => Struck(board, RingClearings.Row(field, at.Y), done);
            case (BoosterType.ClearVerticalLine, { } at, _):
                return done => Struck(board, RingClearings.Column(field, at.X), done);
            // A piece that is no longer board.nextRing falls through to null.
            case (BoosterType.RemoveFigure, _, RingPiece piece) when piece == board.nextRing:
                return done =>
                {
                    board.SpawnNextRing();
                    done();
                };
            case (BoosterType.ClearNumber, _, _):
                Log.Error("Not implemented!");
                return null;
            default:
                return null;
        }
    }

    static void Struck(GameController_Rings board, Coords[] cells, Action done)
    {
        // ShowStrike reads the colours from board.Field, so it runs before Strike acts on the same
        // cells.
        foreach (var cell in cells)
            board.ShowStrike(cell);
        board.Strike(cells);
        done();
    }
}
