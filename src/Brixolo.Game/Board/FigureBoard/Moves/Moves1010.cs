/*
 * Carries a released figure from its holder onto the grid, then lets the placed bricks merge.
 * FigureOnPointerUp enters the bricks, clears full lines and notes the cells in Unsettled, and
 * MergeBricks strikes each one off as its turn comes. Resume feeds the cells noted by an earlier
 * run into the same MergeBricks. The running count stays above zero until the last of these
 * overlapping runs has settled.
 */
namespace Brixolo.Game.Board;

/// <summary>
/// A move from the release to its verdict. Several may run at once; destroying this node calls them all off.
/// </summary>
sealed class Moves1010 : Behaviour
{
    const float SettleTime = 1.15f;

    readonly GameController1010 board;
    readonly Bursts1010 bursts;
    readonly Merges1010 merges;
    int running;

    public Moves1010(GameController1010 board, Unsettled unsettled)
    {
        (this.board, Unsettled) = (board, unsettled);
        bursts = Attach(new Bursts1010(board, unsettled));
        merges = Attach(new Merges1010(board, bursts));
    }

    public Unsettled Unsettled { get; }
    public bool AreRunning => running > 0;

    /// <inheritdoc cref="Merges1010.SettledNumberAt"/>
    public int? SettledNumberAt(Coords cell) => merges.SettledNumberAt(cell);

    public void FigureOnPointerUp(FigureController holder)
    {
        var cells = new Coords[holder.bricks.Count];
        board.CellsUnder(holder.bricks, cells);
        // A figure that does not fit changes nothing here, and its holder glides back to the slot.
        if (!BoardSketch.Of(board).Fits(cells))
            return;
        board.SaveGameState();
        foreach (var (brick, cell) in holder.bricks.Cast<NumberedBrick>().Zip(cells))
        {
            board.Enter(brick.Rotated(0), cell);
            brick.DoLandingAnimation();
        }
        board.AddScore(cells.Length);
        board.soundCollection.Play(SoundId.Landing);
        // The bricks stand on the board now; left in this list, they would be destroyed by a later
        // RemoveFigure.
        holder.bricks.Clear();
        board.tray.Empty(board.tray.SlotOf(holder));
        CheckLines();
        if (board.tray.IsEmpty)
            board.tray.SpawnNewFigures();
        Unsettled.placed.AddRange(cells);
        MergeBricks(cells).Forget();
        board.SaveGame();
    }

    /// <summary>Finishes what an earlier run left unsettled, and comes to a verdict like any move.</summary>
    public void Resume()
    {
        // After an undo they are still in the air.
        if (board.flow.Flying.Count == 0)
            foreach (var stars in Unsettled.flying)
                board.flow.UpdateGetStars(stars);
        foreach (var merge in Unsettled.merges.ToArray())
            bursts.Pay(merge);
        MergeBricks([.. Unsettled.placed]).Forget();
    }

    void CheckLines()
    {
        var lines = MergeRules.FullLines(BoardSketch.Of(board));
        if (lines.Count == 0)
            return;
        board.soundCollection.Play(SoundId.Merging);
        board.ShowClearing(lines);
        // A cell where two lines cross counts once: two crossing lines of ten cells score 19, not
        // 20.
        var cells = lines.SelectMany(line => line).Distinct().ToList();
        foreach (var cell in cells)
        {
            // A sliding group keeps its target, which is about to burst anyway.
            if (board.field[cell] is not { } brick || merges.IsTarget(brick))
                continue;
            brick.DoMergingAnimation();
            brick.DoDestroyAnimation();
            board.field[cell] = null;
        }
        board.AddScore(cells.Count);
    }

    async Task MergeBricks(Coords[] cells)
    {
        running++;
        // Lowest number first: 5, 2, 3 take their turns as 2, 3, 5. ToList pins each brick before
        // the first await, so a cell whose brick has changed since is skipped.
        var placed = cells
            .Select(cell => (cell, brick: board.field[cell]))
            .OrderBy(each => each.brick?.Number);
        foreach (var (cell, brick) in placed.ToList())
        {
            Unsettled.placed.Remove(cell);
            if (brick is null || board.field[cell] != brick || !merges.WouldMerge(cell))
                continue;
            await merges.Merge([cell]);
            await NextFrame();
        }
        // The run still counts while it waits, so AreRunning holds until just before the save and
        // the verdict.
        await Delay(SettleTime);
        running--;
        board.SaveGame();
        board.CheckGameOver();
    }
}
