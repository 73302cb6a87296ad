/*
 * Carries a merge from the moment it is owed until its stars are paid. Owe records it in the
 * shared unsettled list before the bricks slide, and AnimateDestroyBrick runs when they arrive: it
 * clears the target, scores the merge and starts the timers for stars and stones. PayStars strikes
 * the merge off the list, so a save made in between still holds the debt.
 */
namespace Brixolo.Game.Board;

/// <summary>What follows a merge on timers of its own: the burst into stars, and the breaking of stones.</summary>
sealed class Bursts1010(GameController1010 board, Unsettled unsettled) : Behaviour
{
    const float PayoutDelay = 0.25f;
    const float StoneDelay = 0.5f;

    static GetStars_Game FlyIns => CommonUI.Current._GetStars_Game;

    public OwedMerge Owe(Coords cell, int number)
    {
        var merge = new OwedMerge { cell = cell, number = number };
        unsettled.merges.Add(merge);
        return merge;
    }

    /// <summary>
    /// The merge carries the new number: three bricks of number 2 give 3 + 6 - 3 = 6, which is
    /// worth 6 - 4 = 2 stars.
    /// </summary>
    public void AnimateDestroyBrick(NumberedBrick target, OwedMerge merge)
    {
        board.ShowMerge(merge.cell, target.Tint, MergeRules.StarsOf(merge.number));
        board.afterBooster.NoteMerge(merge.number);
        target.Number = merge.number;
        target.ColorIndex = MergeRules.GetColorIndex(merge.number);
        // A booster may have taken the target while its group was sliding.
        if (board.field[merge.cell] == target)
        {
            target.DoMergingAnimation();
            board.field.ClearBrick(merge.cell);
        }
        CheckStonesLater(merge.cell);
        Pay(merge);
        board.SaveGame();
    }

    public void Pay(OwedMerge merge)
    {
        // The flag stays with the merge, so paying the same one again adds no points, though it
        // does schedule its stars.
        if (!merge.isScored)
            board.AddScore(merge.number);
        merge.isScored = true;
        Delay(PayoutDelay).Then(() => PayStars(merge));
    }

    public void CheckStonesLater(Coords cell) => Delay(StoneDelay).Then(() => CheckRemoveBrick_Stone(cell));

    void PayStars(OwedMerge merge)
    {
        var (flow, stars) = (board.flow, MergeRules.StarsOf(merge.number));
        var position = board.WorldPositionOf(merge.cell);
        board.ShowBurst(merge.cell, stars);
        if (flow.FliesStars(stars) && stars == 1)
            FlyIns.GetItemStars_Game(1, position);
        else if (flow.FliesStars(stars))
            FlyIns.GetItemStars_Multiple(stars, position);
        if (flow.PraisesStars(stars))
            board.screen.ShowScoreComment();
        // The debt goes before the save below; otherwise the stored game would owe stars that have
        // been paid.
        unsettled.merges.Remove(merge);
        flow.RecordMultipleStars(stars);
        flow.UpdateGetStars(stars);
        board.SaveGame();
    }

    void CheckRemoveBrick_Stone(Coords cell)
    {
        // The grid is read when the timer ends, so stones are judged as they stand then.
        foreach (var beside in MergeRules.StonesBeside(BoardSketch.Of(board), cell))
        {
            board.field.ClearBrick(beside);
            board.ShowStoneBreak(beside);
            FlyIns.GetItemStone_Game(1, board.WorldPositionOf(beside));
            board.flow.OnStoneBroken();
        }
    }
}
