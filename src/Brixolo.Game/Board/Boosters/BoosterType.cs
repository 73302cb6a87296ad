/*
 * Lists the booster kinds, whose member names go into stored item names, so renaming one cuts it
 * off from items already saved.
 */
namespace Brixolo.Game.Board;

public enum BoosterType
{
    Undo = 0,
    ClearBrick = 1,
    ClearNumber = 2,
    Explosion = 3,
    RemoveFigure = 4,
    ClearHorizontalLine = 5,
    ClearVerticalLine = 6,
}
