namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// The timing of a turn. The rules settle the whole drop at once, and its cells, score, stars and win are
/// stored then, so that leaving or a crash after it keeps them; the timing only shows it: the one-colour
/// clear at once, the lines a moment later, the stars, and the next piece.
/// </summary>
sealed class RingMoves(GameController_Rings board) : Behaviour
{
    const float LineCheckDelay = 0.1f;
    const float ClearDelay = 0.1f;
    const float LinesShowDelay = 0.15f;
    const float LinesHoldTime = 0.65f;
    const float StarDelay = 0.5f;
    const float CoverTime = 0.01f;

    int running;
    int paying;

    RingField Field => board.Field;

    Routine Turns => field ??= new Routine(this);

    /// <summary>A turn has not yet dealt its next piece, or its stars are still to be paid.</summary>
    public bool IsRunning => running > 0;

    /// <summary>A star step is handing out its stars.</summary>
    public bool IsPayingStars => paying > 0;

    /// <summary>Calls off every turn under way, whose cells an undo is about to replace.</summary>
    public void Stop()
    {
        Turns.Stop();
        running = paying = 0;
    }

    public void OnPiecePressed(RingPiece piece)
    {
        board.soundCollection.Play(SoundId.Click);
        HighlightField(piece, true);
    }

    public void RingOnPointerUp(RingPiece piece)
    {
        HighlightField(null, false);
        var cell = board.geometry.CellUnder(piece.CanvasPosition);
        if (board.nextRing != piece || !board.round.Fits(piece.Slots, cell))
            return;
        board.SaveGameState();
        foreach (var ring in board.rings)
            ring.effects.ResetScale();
        var turn = board.round.Land(piece.Slots, cell)!;
        var landed = Field.Clone();
        board.round.CheckLines(turn, board.currentColorsCount);
        board.currentRing = cell;
        board.TakePiece();
        board.AddScore(turn.Points);
        Bank(turn);
        board.SaveGame();
        board.ShowCells(landed);
        board.soundCollection.Play(SoundId.Landing);
        if (turn.OneColor is { } color)
            OnColorMerge(turn, color);
        _Flow_CheckLines(turn, landed).Forget();
    }

    void Bank(RingTurn turn)
    {
        if (turn.StarCells.Count is var total and > 0)
        {
            board.flow.Gains.RecordMultipleStars(total);
            board.flow.Gains.Bank(total);
        }
    }

    void HighlightField(RingPiece? piece, bool active)
    {
        foreach (var cell in Field.Cells)
            board.rings[cell.X, cell.Y].Highlight(active && Field[cell].CanMerge(piece!.Slots));
    }

    void OnColorMerge(RingTurn turn, int color)
    {
        foreach (var cell in turn.StarCells)
            board.rings[cell.X, cell.Y].effects.RotateScaleUp(RingSlots.Small).Forget();
        board.rings[turn.Cell.X, turn.Cell.Y].Animate(color);
        board.ShowColorClear(turn.Cell, color);
        board.soundCollection.Play(SoundId.Merging);
        Outside.Haptics.Emphasis();
    }

    async Task _Flow_CheckLines(RingTurn turn, RingField landed)
    {
        running++;
        try
        {
            await Turns.Delay(LineCheckDelay);
            SwellLines(turn, landed);
            _Flow_CheckStarBrickObjects(turn).Forget();
            await Turns.Delay(ClearDelay);
            if (turn.Lines.Count > 0)
            {
                board.ShowCells();
                ShowCombo(turn);
                await Turns.Delay(LinesShowDelay);
                board.ShowLines(turn);
                board.soundCollection.Play(SoundId.Merging);
                await Turns.Delay(LinesHoldTime);
            }
            board.SpawnNextRing();
            board.SaveGame();
        }
        finally
        {
            Ended();
        }
    }

    /// <summary>Whatever part of the turn ends last brings the verdict, so that no stars are owed at game over.</summary>
    void Ended()
    {
        if (--running > 0)
            return;
        board.CheckGameOver();
        board.SaveGame();
    }

    void SwellLines(RingTurn turn, RingField landed)
    {
        foreach (var line in turn.Lines)
        foreach (var cell in line.rings)
        foreach (var (slot, color) in landed[cell].Index())
            if (line.colors.Contains(color))
                Swell(board.rings[cell.X, cell.Y].effects, slot).Forget();
    }

    static Task Swell(RingEffects effects, int slot) =>
        slot == RingSlots.Small ? effects.RotateScaleUp(slot) : effects.ScaleUp(slot);

    void ShowCombo(RingTurn turn)
    {
        var combo = turn.Lines.Count;
        CtrGame.instance?.comboCount = combo;
        if (combo > 1)
        {
            if (CtrPool.instance is { } pool)
                (
                    PoolManager.Spawn(pool.pComboEffect, board.fieldTransform.CanvasPosition) as ComboEffect
                )?.SetCombo();
            board.screen.ShowComboComment();
        }
    }

    async Task _Flow_CheckStarBrickObjects(RingTurn turn)
    {
        running++;
        try
        {
            await Turns.Delay(StarDelay);
            var total = turn.StarCells.Count;
            if (total == 0)
                return;
            paying++;
            foreach (var cell in turn.StarCells)
            {
                CommonUI.Current._GetStars_Game.GetItemStars_Game(1, board.WorldPositionOf(cell));
                board.screen.ShowScoreComment();
            }
            var winsStage = board.gameMode == PlayMode.Classic && board.isLevelComplete;
            if (winsStage)
                board.screen.IsBlocked = true;
            await Turns.Delay(CoverTime);
            board.flow.Gains.ShowGain().Forget();
            paying--;
            // The cover lasts only a moment, so play may go on while the win runs; the game-over test waits for it.
            board.screen.IsBlocked = false;
            if (total > 1)
                CommonUI.Current._GetStars_Game.GetItemStars_Multiple(
                    total,
                    board.WorldPositionOf(turn.Cell)
                );
            board.SaveGame();
        }
        finally
        {
            Ended();
        }
    }
}
