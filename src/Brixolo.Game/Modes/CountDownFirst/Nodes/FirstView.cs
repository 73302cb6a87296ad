namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// What the player sees of the first count-down board: the lanes, the bricks, the falling stack gliding between
/// rows, the next stack and the game-over warnings. It holds no rules; the board tells it what to show.
/// </summary>
public sealed class FirstView : Node
{
    public const float LaneWidth = 185;
    public const float RowHeight = 175;
    public const float BrickSide = 165;
    const float PreviewScale = 0.4f;

    public readonly Node field;

    /// <summary>
    /// Takes the presses over the lanes: a drag steers the stack a lane at a time, a click sends it to the lane
    /// under it. The lanes themselves only say where a click is.
    /// </summary>
    public readonly PointerInputController lanesInput;
    readonly Node previewParent;
    public readonly RiseCounter riseCounter = new();
    readonly Picture[] spots;
    public readonly GameOverMarks marks;
    public readonly Fill laneGuide = LaneFill();
    public readonly Fill laneFlash = LaneFill();
    public readonly SpawnArea spawnArea = new();
    readonly int width;
    readonly int height;
    readonly Dictionary<Coords, FirstBrick> bricks = [];
    readonly Node stripes = new();

    public FirstView(int width, int height)
    {
        (this.width, this.height) = (width, height);
        var size = new Vector2(width * LaneWidth, height * RowHeight);
        Size = size;
        var lanes = new TapInputController { Enumerable.Range(0, width).Select(Lane) }.Sized(size.X, size.Y);
        lanes.TakesHits = false;
        lanesInput = new PointerInputController { lanes }.Sized(size.X, size.Y);
        lanesInput.lanes = lanes;
        field = new Node().Sized(size.X, size.Y);
        spots =
        [
            .. Enumerable
                .Range(0, FirstStack.Tallest)
                .Select(_ => new Picture(FirstArt.Spot, BrickSide).Hidden()),
        ];
        Add([
            new Fill(Palette.Well).Sized(size.X + 24, size.Y + 24),
            stripes.With([.. Enumerable.Range(0, width).Select(Stripe)]),
            laneGuide.Sized(LaneWidth, size.Y),
            laneFlash.Sized(LaneWidth, size.Y),
            // Where the tallest stack comes in, in the middle lane at the top.
            spawnArea
                .Sized(BrickSide, RowHeight * FirstStack.Tallest - (RowHeight - BrickSide))
                .At(LaneX(FirstStack.EntryLane), RowY(height - 1 - FirstStack.Tallest / 2)),
            lanesInput,
            // The game-over row: a brick left here after a turn ends the game.
            new GameOverMarks(size.X, RowHeight, RowY(height - 2), RowY(height - 1)).As(out marks),
            .. spots,
            field,
            // The next stack stands in the top corner of the first lane, which no settled brick can reach.
            new Node()
                .At(LaneX(0), RowY(height - 1) - BrickSide * PreviewScale)
                .As(out previewParent),
            // A rising board's count stands in the other top corner.
            riseCounter.At(LaneX(width - 1), RowY(height - 1)),
        ]);
    }

    /// <summary>The tutorial keeps the board bare, so that its hand alone says where to drop.</summary>
    public bool ShowsStripes
    {
        get => stripes.Active;
        set => stripes.Active = value;
    }

    Node Stripe(int lane) =>
        new Fill(lane % 2 == 0 ? Tints.LaneEven : Tints.LaneOdd) { TakesHits = false }
            .Sized(LaneWidth, height * RowHeight)
            .At((lane - (width - 1) / 2f) * LaneWidth, 0);

    static Fill LaneFill() => new Fill(Tints.None) { TakesHits = false }.Hidden();

    /// <summary>A lane in the colour of a number, as faint as it is asked.</summary>
    void Tint(Fill fill, int lane, int number, byte alpha)
    {
        fill.Active = true;
        fill.Position = new Vector2(LaneX(lane), 0);
        fill.Color = ThemeController
            .Instance.CurrentTheme.spriteColors.Clamped(Numbers.ColourIndex(number))
            .WithAlpha(alpha);
    }

    const byte GuideAlpha = 64;
    const byte FlashAlpha = 128;
    const float FlashTime = 0.2f;

    /// <summary>The lane a stack has just landed in lights up for a moment in its bottom brick's colour.</summary>
    public void FlashLane(int lane, int number)
    {
        Tint(laneFlash, lane, number, FlashAlpha);
        Delay(FlashTime).Then(endFlash ??= () => laneFlash.Active = false);
    }

    // Made once: every landing flashes.
    Action? endFlash;

    Node Lane(int lane) =>
        new Node($"Lane{lane}")
            .Sized(LaneWidth, height * RowHeight)
            .At((lane - (width - 1) / 2f) * LaneWidth, 0);

    public Vector2 PositionOf(Coords cell, float glide = 0) =>
        new((cell.X - (width - 1) / 2f) * LaneWidth, (cell.Y - glide - (height - 1) / 2f) * RowHeight);

    /// <summary>Where a cell stands in the world, for what flies from it.</summary>
    public Vector2 WorldOf(Coords cell) => field.ToCanvas(PositionOf(cell)) / Viewport.WorldUnit;

    float RowY(int row) => PositionOf(new Coords(0, row)).Y;

    float LaneX(int lane) => PositionOf(new Coords(lane, 0)).X;

    /// <summary>
    /// Shows the grid as it stands; the stack's bricks are drawn glided below their rows. It runs on every row the
    /// stack falls, so a brick whose cell emptied is put aside, hidden, for the next cell filled, and no list is built.
    /// </summary>
    public void Sync(FirstGrid grid, FirstStack? stack, float glide = 0)
    {
        falling.Clear();
        if (stack is { } falls)
            for (var i = 0; i < falls.Count; i++)
                falling.Add(falls.Cell(i));
        foreach (var (cell, _) in bricks)
            if (grid[cell] is null)
                emptied.Add(cell);
        foreach (var cell in emptied)
        {
            PutAside(bricks[cell]);
            bricks.Remove(cell);
        }
        emptied.Clear();
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
        {
            var cell = new Coords(x, y);
            if (grid[cell] is not { } piece)
                continue;
            if (!bricks.TryGetValue(cell, out var brick))
                bricks[cell] = brick = Reused() ?? NewBrick();
            brick.TakesHits = TakesTap(cell);
            brick.Show(piece);
            brick.Position = PositionOf(cell, falling.Contains(cell) ? glide : 0);
        }
        ShowLanding(grid, stack);
    }

    readonly List<Coords> emptied = [];

    /// <summary>
    /// Bricks put aside, never more than the grid has cells. A brick for every cell is made before the game
    /// starts, so that no turn makes one.
    /// </summary>
    readonly List<FirstBrick> spare = [];

    void PutAside(FirstBrick brick)
    {
        // A booster's move may still run on it, which must not follow it to its next cell.
        brick.KillTweens();
        brick.Active = false;
        spare.Add(brick);
    }

    FirstBrick? Reused()
    {
        if (spare is not [.., var brick])
            return null;
        spare.RemoveAt(spare.Count - 1);
        brick.Active = true;
        return brick;
    }

    FirstBrick NewBrick()
    {
        var brick = field.Attach(new FirstBrick(BrickSide));
        brick.PointerClick += tapped => BrickClicked?.Invoke(tapped);
        return brick;
    }

    /// <summary>Where the falling stack would land, unless the board guides in its own way.</summary>
    public bool ShowsLanding { get; set; } = true;

    void ShowLanding(FirstGrid grid, FirstStack? falling)
    {
        var shows = ShowsLanding && falling is not null;
        var stack = falling.GetValueOrDefault();
        var landing = shows ? LandingGuide.Landing(grid, stack, stack.Lane) : default;
        // The stack's lane is tinted in its bottom brick's colour, down to where it lands.
        laneGuide.Active = shows;
        if (shows)
            Tint(laneGuide, stack.Lane, stack.Numbers[0], GuideAlpha);
        for (var index = 0; index < spots.Length; index++)
        {
            var (picture, spot) = (spots[index], LandingGuide.SpotOf(grid, landing, index));
            picture.Active = shows && index < stack.Count && grid.Contains(spot.Cell);
            if (!picture.Active)
                continue;
            picture.Art = spot.Warned ? FirstArt.SpotWarned : FirstArt.Spot;
            picture.Position = PositionOf(spot.Cell);
        }
    }

    /// <summary>Draws the stack's bricks a fraction of a row below their cells, between two syncs.</summary>
    public void Glide(FirstStack stack, float glide)
    {
        for (var i = 0; i < stack.Count; i++)
            if (bricks.TryGetValue(stack.Cell(i), out var brick))
                brick.Position = PositionOf(stack.Cell(i), glide);
    }

    /// <summary>The stack that comes next, bottom brick lowest.</summary>
    public void ShowPreview(IReadOnlyList<int> numbers)
    {
        // Made once for the tallest stack shown, since the preview changes with every stack.
        while (preview.Count < numbers.Count)
        {
            var brick = previewParent.Attach(new FirstBrick(BrickSide * PreviewScale) { TakesHits = false });
            brick.Position = new Vector2(0, preview.Count * BrickSide * PreviewScale);
            preview.Add(brick);
        }
        for (var index = 0; index < preview.Count; index++)
        {
            preview[index].Active = index < numbers.Count;
            if (index < numbers.Count)
                preview[index].Show(new Piece(numbers[index]));
        }
    }

    readonly List<FirstBrick> preview = [];

    /// <summary>A settled brick was tapped while a booster took bricks as targets.</summary>
    public event Action<Brick>? BrickClicked;

    bool takeTaps;
    readonly HashSet<Coords> falling = [];

    /// <summary>The falling stack is never a target, so a tap on it goes on to its lane.</summary>
    bool TakesTap(Coords cell) => takeTaps && !falling.Contains(cell);

    /// <summary>Bricks let taps through to the lanes beneath them, unless a booster is aimed at them.</summary>
    public void TakeTaps(bool take, Action<Node> lift)
    {
        takeTaps = take;
        foreach (var (cell, brick) in bricks)
        {
            brick.TakesHits = TakesTap(cell);
            lift(brick);
        }
    }

    public FirstBrick? this[Coords cell] => bricks.GetValueOrDefault(cell);

    public Coords? CellOf(Node brick) =>
        bricks.FirstOrDefault(pair => pair.Value == brick) is { Value: not null } found ? found.Key : null;

    public void Clear()
    {
        laneFlash.Active = spawnArea.Active = false;
        marks.Clear();
        foreach (var (_, brick) in bricks)
            PutAside(brick);
        bricks.Clear();
        while (spare.Count < width * height)
            spare.Add(NewBrick().Hidden());
    }
}
