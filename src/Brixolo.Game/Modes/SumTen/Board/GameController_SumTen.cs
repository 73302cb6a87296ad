namespace Brixolo.Game.Modes.SumTen;

/// <summary>
/// The sum-to-ten board: figures of numbered bricks are dragged from three slots onto the grid, and a row or
/// column that comes to exactly ten walks into one of its bricks, which vanishes for a coin and a point. The
/// rules decide on the grid of numbers; the board shows them.
/// </summary>
public sealed class GameController_SumTen : NumberBoard<GameStateMake10>
{
    /// <summary>A ten found after another one waits this long, so that the player sees them one by one.</summary>
    const float NextTenDelay = 0.25f;

    public FigureController[] figureControllers = [];
    public NumberCounter[] rawNumbers = [];
    public NumberCounter[] columnNumbers = [];
    public float slotBrickSide;

    int[] figures = [];
    float[] figureRotations = [];
    int chainsRunning;
    readonly List<Action> turnEnds = [];

    // The ends being run, kept for the next turn's; ends that end turns again take a list of their own.
    List<Action>? endingTurns = [];

    // A slot emptied by a drop is saved as this one, since a saved slot's numbers are never written into.
    readonly FigureState emptySlot = new();

    public GameController_SumTen(Coords bricksCount)
        : base(bricksCount, GridShape.Square) =>
        continueClearing = new(LastChanceType.LinesHorizontal, LinesCount: 3);

    public override bool IsBusy => base.IsBusy || chainsRunning > 0;

    public override IEnumerable<int[]> Waiting =>
        figureControllers.Select(slot =>
            slot.bricks.Cast<NumberBrick>().Select(brick => brick.Number).ToArray()
        );

    public override IReadOnlyList<FigureController> Holders => figureControllers;

    public override int ColorIndex(int number) => SumTenNumbers.ColorIndex(number);

    protected override IEnumerable<NumberMove> PossibleMoves() => Drops(Cells);

    public override void StartGame()
    {
        if (LoadGame())
            return;
        StartClassicGame();
        SpawnNewFigures();
        UpdateCounters();
        SetStartBoosters();
        SaveGame();
    }

    public override void SaveGame()
    {
        WriteGrid();
        if (!FiguresAreSaved())
            SaveFigures();
        StoreGameState();
    }

    /// <summary>The figures change only with a drop or a deal, though the board saves after every ten as well.</summary>
    bool FiguresAreSaved()
    {
        if (
            gameState.figureStates is not { } saved
            || saved.Length != figureControllers.Length
            || !gameState.figures.AsSpan().SequenceEqual(figures)
            || !gameState.figureRotations.AsSpan().SequenceEqual(figureRotations)
        )
            return false;
        for (var slot = 0; slot < saved.Length; slot++)
            if (!Holds(saved[slot], figureControllers[slot]))
                return false;
        return true;
    }

    static bool Holds(FigureState? saved, FigureController slot)
    {
        if (saved?.State is not { } dealt || dealt.Length != slot.bricks.Count)
            return false;
        for (var i = 0; i < dealt.Length; i++)
            if (dealt[i] != ((NumberBrick)slot.bricks[i]).Number)
                return false;
        return true;
    }

    /// <summary>Only a slot whose figure has changed since the last save is written anew.</summary>
    void SaveFigures()
    {
        var saved = gameState.FiguresToFill(figures, figureRotations, figureControllers.Length);
        for (var slot = 0; slot < saved.Length; slot++)
            if (!Holds(saved[slot], figureControllers[slot]))
                saved[slot] = figureControllers[slot].bricks is { Count: 0 }
                    ? emptySlot
                    : new FigureState { State = NumbersOf(figureControllers[slot]) };
    }

    static int[] NumbersOf(FigureController slot)
    {
        var numbers = new int[slot.bricks.Count];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = ((NumberBrick)slot.bricks[i]).Number;
        return numbers;
    }

    public void CheckGameOver()
    {
        foreach (var slot in figureControllers)
            if (slot.bricks.Count > 0 && FitsAnywhere(slot))
                return;
        if (!gameState.IsGameOver)
            EndGame();
    }

    bool FitsAnywhere(FigureController slot)
    {
        Span<Coords> cells = stackalloc Coords[slot.bricks.Count];
        slot.CellsInto(cells);
        return SumTenFigures.FitsAnywhere(numbers, cells);
    }

    public void FigureOnPointerUp(FigureController slot)
    {
        if (isBoosterSelected)
            return;
        Span<Coords> cells = stackalloc Coords[slot.bricks.Count];
        if (slot.bricks.Count == 0 || !TryGetCoords(slot.bricks, cells))
            return;
        SaveGameState();
        List<Coords> placed = [];
        foreach (var (i, brick) in slot.bricks.Cast<NumberBrick>().Index())
        {
            numbers[cells[i]] = brick.Number;
            SpawnBrick(cells[i], brick.Number).DoLandingAnimation();
            placed.Add(cells[i]);
        }
        AddScore(placed.Count);
        soundCollection.Play(SoundId.Landing);
        figures[Array.IndexOf(figureControllers, slot)] = GameStateMake10.NoFigure;
        slot.RemoveFigure();
        Collapse(SumTenLines.AfterDrop(numbers, placed), EndTurn);
    }

    protected override void SetUpBoard()
    {
        foreach (var slot in figureControllers)
        {
            slot.PointerUp += FigureOnPointerUp;
            slot.PointerClick += OnHighlightedTargetClick;
        }
    }

    protected override Action<Action>? BoosterAction(BoosterType type, Node target) =>
        (type, target) switch
        {
            (BoosterType.RemoveFigure, FigureController slot) when slot.bricks.Count > 0 => done =>
            {
                figures[Array.IndexOf(figureControllers, slot)] = GameStateMake10.NoFigure;
                slot.RemoveFigure();
                if (figureControllers.All(each => each.bricks.Count == 0))
                    SpawnNewFigures();
                done();
            },
            (BoosterType.RemoveFigure, _) => null,
            _ => base.BoosterAction(type, target),
        };

    /// <summary>Whatever a booster took, the lines are looked at again, and the verdict follows as after a drop.</summary>
    protected override void OnBoostersComplete()
    {
        ReadBricks();
        Collapse(
            SumTenLines.OnGrid(numbers),
            () =>
            {
                UpdateCounters();
                base.OnBoostersComplete();
                CheckGameOver();
            }
        );
    }

    protected override void OnLastChanceCompleted()
    {
        base.OnLastChanceCompleted();
        Collapse(SumTenLines.OnGrid(numbers), EndTurn);
    }

    protected override void OnClearGame()
    {
        base.OnClearGame();
        foreach (var slot in figureControllers)
            slot.RemoveFigure();
    }

    /// <summary>
    /// Runs the tens that a turn made, then the turn's end. A drop during another turn's tens starts its own, but
    /// every turn's end waits for all of them: a ten still to come may free the room that the verdict looks for.
    /// </summary>
    void Collapse(Ten? ten, Action done)
    {
        turnEnds.Add(done);
        chainsRunning++;
        NextTen(ten);
    }

    void NextTen(Ten? ten)
    {
        if (ten is not null)
            Walk(ten);
        else if (--chainsRunning == 0)
            EndTurns();
    }

    /// <summary>One ten walks in and vanishes; the next is chosen only once it has, on the grid as it is then.</summary>
    void Walk(Ten ten)
    {
        var walk = SumTenLines.Walk(ten);
        SumTenLines.Collapse(numbers, ten);
        this.Play(
            walk,
            SumTenNumbers.MaxNumber,
            () =>
            {
                field.ClearBrick(ten.Target);
                PayCoin();
                AddScore(1);
                UpdateCounters();
                SaveGame();
                // With no ten left the turn ends at once; a further ten is chosen on the grid as it is when its wait is over.
                if (!SumTenLines.HasTen(numbers))
                    NextTen(null);
                else
                    this.DelayedCall(NextTenDelay, () => NextTen(SumTenLines.OnGrid(numbers)));
            }
        );
    }

    void EndTurns()
    {
        var ends = endingTurns ?? [];
        endingTurns = null;
        ends.AddRange(turnEnds);
        turnEnds.Clear();
        foreach (var end in ends)
            end();
        ends.Clear();
        endingTurns = ends;
    }

    void EndTurn()
    {
        if (figureControllers.All(slot => slot.bricks.Count == 0))
            SpawnNewFigures();
        UpdateCounters();
        SaveGame();
        CheckGameOver();
    }

    void UpdateCounters()
    {
        for (var x = 0; x < columnNumbers.Length; x++)
            columnNumbers[x].UpdateValue(SumTenLines.ColumnSum(numbers, x), SumTenNumbers.MaxNumber);
        for (var y = 0; y < rawNumbers.Length; y++)
            rawNumbers[y].UpdateValue(SumTenLines.RowSum(numbers, y), SumTenNumbers.MaxNumber);
    }

    void SpawnNewFigures()
    {
        figures = [.. figureControllers.Select(_ => Rng.Range(0, SumTenFigures.Count))];
        figureRotations =
        [
            .. figureControllers.Select(_ =>
                (float)(Rng.Range(0, SumTenFigures.Turns) * SumTenFigures.QuarterTurn)
            ),
        ];
        foreach (var (slot, shape) in figures.Index())
            SpawnFigure(slot, shape, figureRotations[slot], null);
    }

    /// <summary>The bricks lie as the figure is turned; their numbers stay upright.</summary>
    void SpawnFigure(int slot, int shape, float rotation, int[]? saved)
    {
        var holder = figureControllers[slot];
        holder.RemoveFigure();
        var cells = SumTenFigures.Turned(shape, rotation);
        var dealt = saved is not null && saved.Length >= cells.Length ? saved : SumTenNumbers.Deal(shape);
        var middle = new Vector2(cells.Max(cell => cell.X), cells.Max(cell => cell.Y)) / 2;
        foreach (var (cell, number) in cells.Zip(dealt))
        {
            var brick = NewBrick(slotBrickSide).Showing(number);
            brick.Position = (cell.ToVector() - middle) * slotBrickSide;
            brick.TakesHits = false;
            holder.bricks.Add(holder.Attach(brick));
        }
    }

    static Coords[] Cells(FigureController slot) => slot.Cells;

    /// <summary>A game saved between two tens goes on where it stood: the grid is looked at and the turn ended.</summary>
    bool LoadGame()
    {
        if (!ReadGrid())
            return false;
        UpdateCounters();
        (figures, figureRotations) = (gameState.GetFigures(), gameState.GetFigureRotations());
        var states = gameState.GetFiguresIndexes();
        if (
            figures.Length != figureControllers.Length
            || states.Length != figures.Length
            || figureRotations.Length != figures.Length
        )
            return false;
        foreach (var (slot, shape) in figures.Index())
            if (shape >= 0 && shape < SumTenFigures.Count)
                SpawnFigure(slot, shape, figureRotations[slot], states[slot].State);
            else
                figureControllers[slot].RemoveFigure();
        Collapse(SumTenLines.OnGrid(numbers), EndTurn);
        return true;
    }
}
