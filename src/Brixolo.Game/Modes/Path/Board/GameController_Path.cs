namespace Brixolo.Game.Modes.Path;

/// <summary>
/// The path board: a tap selects a brick, a tap on a free cell sends it there along the shortest way. Four
/// equal bricks merge; a move that merges nothing lets the three previews drop. The rules decide on the grid of
/// numbers at the tap; the board shows them.
/// </summary>
public sealed class GameController_Path(Coords bricksCount, GridShape shape)
    : NumberBoard<GameState>(bricksCount, shape)
{
    public readonly PathTurn turn = new(shape);
    public Node nextBricksParent = null!;
    public Func<int, NumberBrick> nextBrickPrefab = null!;

    readonly List<NumberBrick> nextBricks = [];

    // A walk may end while the drops after another still show, so each show takes a list and gives it back.
    readonly Stack<List<PathDrop>> spareDrops = [];
    Coords? currentBrickCoords;
    int walks;

    /// <summary>The selected brick has no way to the tapped cell.</summary>
    public event Action? NoPath;

    public bool isAnimating { get; private set; }
    public override bool IsBusy => base.IsBusy || isAnimating || walks > 0;
    public override IEnumerable<int[]> Waiting => [NextNumbers];
    public int[] NextNumbers
    {
        get
        {
            var next = new int[nextBricks.Count];
            ReadNextNumbers(next);
            return next;
        }
    }
    public Coords? Selected => currentBrickCoords;

    public override int ColorIndex(int number) => PathNumbers.ColorIndex(number);

    /// <summary>A brick with room to go, and once one is selected, the free cells that it can reach.</summary>
    protected override IEnumerable<NumberMove> PossibleMoves()
    {
        var reachable = currentBrickCoords is { } from
            ? numbers.Cells.Where(cell => turn.Way(numbers, from, cell).Count > 0)
            : [];
        var movable = numbers.Cells.Where(cell =>
            !numbers.IsFree(cell)
            && cell != currentBrickCoords
            && turn.Neighbours(numbers, cell).Any(numbers.IsFree)
        );
        return reachable.Concat(movable).Select(cell => new NumberMove(cell));
    }

    public override void StartGame()
    {
        if (!LoadGame())
        {
            StartClassicGame();
            Lay(PathNumbers.Start(bricksCount));
            SpawnNextBricks(null);
            SetStartBoosters();
            SaveGame();
        }
        KeepSpares();
    }

    public override void SaveGame()
    {
        WriteGrid();
        // Saved after every move, so read on the stack.
        Span<int> next = stackalloc int[nextBricks.Count];
        ReadNextNumbers(next);
        gameState.SetNextBricks(next);
        StoreGameState();
    }

    /// <summary>A tap on a free cell moves the selected brick there.</summary>
    public void OnEmptyBrickClick(Brick cellBrick, Coords cell)
    {
        if (isBoosterSelected)
        {
            OnHighlightedTargetClick(cellBrick);
            return;
        }
        if (isAnimating || currentBrickCoords is not { } from || !numbers.IsFree(cell))
            return;
        SaveGameState();
        var brick = field[from];
        brick?.DoStopBlinking();
        currentBrickCoords = null;
        var way = turn.Way(numbers, from, cell);
        if (way.Count == 0)
        {
            NoPath?.Invoke();
            return;
        }
        PathTurn.Move(numbers, way);
        (field[cell], field[from]) = (brick, null);
        // The walk only shows the way: the grid is final, and the player may send off another brick meanwhile.
        if (brick is null)
        {
            Arrive(cell);
            return;
        }
        walks++;
        // A booster may take the brick on its way; its walk then ends there, with nothing to arrive.
        brick.Destroyed += EndsWalk;
        brick.DoLocalPath(
            [.. way.Select(GetBrickPosition)],
            () =>
            {
                brick.Destroyed -= EndsWalk;
                EndWalk();
                Arrive(cell);
            }
        );
    }

    void EndWalk() => walks--;

    // Made once, since most walks end in a drop of the previews.
    Action? checksGameOver;

    // Made once, since every walk subscribes it and takes it off again.
    Action? endsWalk;
    Action EndsWalk => endsWalk ??= EndWalk;

    public void CheckGameOver()
    {
        if (PathTurn.IsOver(numbers) && !gameState.IsGameOver)
        {
            isAnimating = true;
            EndGame();
        }
    }

    protected override void OnBrickClick(Brick brick)
    {
        if (isBoosterSelected)
        {
            OnHighlightedTargetClick(brick);
            return;
        }
        var cell = CellOf(brick);
        if (isAnimating || cell == currentBrickCoords)
            return;
        if (currentBrickCoords is { } old)
            field[old]?.DoStopBlinking();
        ((NumberedBrick)brick).DoBlinkingAnimation();
        currentBrickCoords = cell;
        soundCollection.Play(SoundId.Click);
    }

    protected override void SetUpBoard()
    {
        foreach (var cell in numbers.Cells)
        {
            var background = Place(new Brick { Size = CellSize }, cell);
            background.PointerClick += tapped => OnEmptyBrickClick(tapped, cell);
        }
    }

    protected override void ClearForContinue()
    {
        isAnimating = false;
        base.ClearForContinue();
    }

    protected override void OnLastChanceCompleted()
    {
        isAnimating = false;
        base.OnLastChanceCompleted();
    }

    /// <summary>A booster that empties the board lets the previews drop at once.</summary>
    protected override void OnBoostersComplete()
    {
        base.OnBoostersComplete();
        if (numbers.Cells.All(numbers.IsFree))
        {
            SaveGameState();
            DropPreviews(SaveGame);
        }
    }

    protected override void OnClearGame()
    {
        base.OnClearGame();
        foreach (var brick in nextBricks)
            brick.Destroy();
        nextBricks.Clear();
        currentBrickCoords = null;
    }

    void Arrive(Coords cell)
    {
        var merges = turn.Chain(numbers, cell);
        if (merges.Count == 0)
        {
            DropPreviews(checksGameOver ??= CheckGameOver);
            return;
        }
        isAnimating = true;
        ShowMerges(
            merges,
            () =>
            {
                isAnimating = false;
                SaveGame();
            }
        );
    }

    void ShowMerges(IReadOnlyList<PathMerge> merges, Action done) =>
        this.PlayInTurn(merges, merge => (merge.Group, merge.Number), _ => { }, done);

    /// <summary>The previews land one by one, each merging where it lands, and a new preview is dealt.</summary>
    void DropPreviews(Action done)
    {
        isAnimating = true;
        Span<int> next = stackalloc int[nextBricks.Count];
        ReadNextNumbers(next);
        var drops = turn.Drop(numbers, next, spareDrops.TryPop(out var spare) ? spare : []);
        SpawnNextBricks(null);
        _ = ShowDrops(drops, done);
    }

    async Step ShowDrops(List<PathDrop> drops, Action done)
    {
        foreach (var drop in drops)
        {
            var brick = SpawnBrick(drop.Cell, drop.Number);
            soundCollection.Play(SoundId.Landing);
            brick.DoLandingAnimation();
            // The brick's own wait, as its landing's: a brick taken meanwhile stops the drops there.
            await brick.Delay(NumberedBrick.AnimationTime);
            if (drop.Merges.Count > 0)
                await ShowMerges(drop.Merges);
        }
        spareDrops.Push(drops);
        isAnimating = false;
        SaveGame();
        done();
    }

    Task ShowMerges(IReadOnlyList<PathMerge> merges)
    {
        var shown = new TaskCompletionSource();
        ShowMerges(merges, shown.SetResult);
        return shown.Task;
    }

    void ReadNextNumbers(Span<int> next)
    {
        for (var i = 0; i < next.Length; i++)
            next[i] = nextBricks[i].Number;
    }

    /// <summary>The previews stay and take the new numbers, since a new set comes with every move.</summary>
    void SpawnNextBricks(int[]? values)
    {
        Span<int> next = stackalloc int[PathNumbers.NextBricksCount];
        PathNumbers.NextBricks(values, next);
        for (var i = nextBricks.Count; i < next.Length; i++)
        {
            // A preview is only shown; the board takes no tap on it.
            var preview = nextBricksParent.Attach(nextBrickPrefab(i));
            preview.TakesHits = false;
            nextBricks.Add(preview);
        }
        for (var i = 0; i < next.Length; i++)
            nextBricks[i].Showing(next[i]);
    }

    bool LoadGame()
    {
        if (!ReadGrid())
            return false;
        SpawnNextBricks(gameState.GetNextBricks());
        if (numbers.Cells.All(numbers.IsFree))
            DropPreviews(SaveGame);
        return true;
    }
}
