namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// What the player sees of the first count-down board: the lanes, the bricks, the falling stack gliding between
/// rows, the next stack and the game-over row. It holds no rules; the board tells it what to show.
/// </summary>
public sealed class FirstView : Node
{
    public const float LaneWidth = 185;
    public const float RowHeight = 175;
    public const float BrickSide = 165;
    const float PreviewScale = 0.4f;

    public readonly Node field;
    public readonly TapInputController lanesInput;
    readonly Node previewParent;
    public readonly RiseCounter riseCounter = new();
    readonly Picture[] spots;
    readonly Fill gameOverRow;
    public readonly Fill laneGuide = LaneFill();
    public readonly Fill laneFlash = LaneFill();
    readonly int width;
    readonly int height;
    readonly Dictionary<Coords, FirstBrick> bricks = [];

    public FirstView(int width, int height)
    {
        (this.width, this.height) = (width, height);
        var size = new Vector2(width * LaneWidth, height * RowHeight);
        Size = size;
        lanesInput = new TapInputController { Enumerable.Range(0, width).Select(Lane) }.Sized(size.X, size.Y);
        field = new Node().Sized(size.X, size.Y);
        spots =
        [
            .. Enumerable
                .Range(0, FirstStack.Tallest)
                .Select(_ => new Picture(FirstArt.Spot, BrickSide).Hidden()),
        ];
        Add([
            new Fill(Palette.Well).Sized(size.X + 24, size.Y + 24),
            .. Enumerable.Range(0, width).Select(Stripe),
            laneGuide.Sized(LaneWidth, size.Y),
            laneFlash.Sized(LaneWidth, size.Y),
            lanesInput,
            // The game-over row: a brick left here after a turn ends the game.
            new Fill(Palette.Ink.WithAlpha(90))
                .Sized(size.X, RowHeight)
                .At(0, RowY(height - 2))
                .As(out gameOverRow),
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

    Node Stripe(int lane) =>
        new Fill(Palette.Rim.WithAlpha(lane % 2 == 0 ? (byte)40 : (byte)90)) { TakesHits = false }
            .Sized(LaneWidth, height * RowHeight)
            .At((lane - (width - 1) / 2f) * LaneWidth, 0);

    static Fill LaneFill() => new Fill(SKColors.White) { TakesHits = false }.Hidden();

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
        Delay(FlashTime).Then(() => laneFlash.Active = false);
    }

    Node Lane(int lane) =>
        new Node($"Lane{lane}") { TakesHits = true }
            .Sized(LaneWidth, height * RowHeight)
            .At((lane - (width - 1) / 2f) * LaneWidth, 0);

    public Vector2 PositionOf(Coords cell, float glide = 0) =>
        new((cell.X - (width - 1) / 2f) * LaneWidth, (cell.Y - glide - (height - 1) / 2f) * RowHeight);

    float RowY(int row) => PositionOf(new Coords(0, row)).Y;

    float LaneX(int lane) => PositionOf(new Coords(lane, 0)).X;

    /// <summary>Shows the grid as it stands; the stack's bricks are drawn glided below their rows.</summary>
    public void Sync(FirstGrid grid, FirstStack? stack, float glide = 0)
    {
        var stackCells = stack?.Cells ?? [];
        falling = [.. stackCells];
        foreach (var cell in bricks.Keys.Where(cell => grid[cell] is null).ToList())
        {
            bricks[cell].Destroy();
            bricks.Remove(cell);
        }
        foreach (var cell in grid.Filled())
        {
            if (!bricks.TryGetValue(cell, out var brick))
            {
                bricks[cell] = brick = field.Attach(new FirstBrick(BrickSide));
                brick.PointerClick += tapped => BrickClicked?.Invoke(tapped);
            }
            brick.TakesHits = TakesTap(cell);
            brick.Show(grid[cell]!.Value);
            brick.Position = PositionOf(cell, stackCells.Contains(cell) ? glide : 0);
        }
        ShowLanding(grid, stack);
        gameOverRow.Alpha = grid.Filled()
            .Any(cell => cell.Y >= grid.GameOverRow - 1 && !stackCells.Contains(cell))
            ? 1
            : 0.4f;
    }

    /// <summary>Where the falling stack would land, unless the board guides in its own way.</summary>
    public bool ShowsLanding { get; set; } = true;

    void ShowLanding(FirstGrid grid, FirstStack? stack)
    {
        var shown = ShowsLanding && stack is not null ? LandingGuide.Spots(grid, stack) : [];
        // The stack's lane is tinted in its bottom brick's colour, down to where it lands.
        laneGuide.Active = shown.Count > 0;
        if (shown.Count > 0)
            Tint(laneGuide, stack!.Lane, stack.Numbers[0], GuideAlpha);
        foreach (var (index, picture) in spots.Index())
        {
            picture.Active = index < shown.Count;
            if (!picture.Active)
                continue;
            picture.Art = shown[index].Warned ? FirstArt.SpotWarned : FirstArt.Spot;
            picture.Position = PositionOf(shown[index].Cell);
        }
    }

    /// <summary>Draws the stack's bricks a fraction of a row below their cells, between two syncs.</summary>
    public void Glide(FirstStack stack, float glide)
    {
        foreach (var cell in stack.Cells)
            if (bricks.TryGetValue(cell, out var brick))
                brick.Position = PositionOf(cell, glide);
    }

    /// <summary>The stack that comes next, bottom brick lowest.</summary>
    public void ShowPreview(IReadOnlyList<int> numbers)
    {
        previewParent.DestroyChildren();
        foreach (var (index, number) in numbers.Index())
        {
            var brick = previewParent.Attach(new FirstBrick(BrickSide * PreviewScale) { TakesHits = false });
            brick.Show(new Piece(number));
            brick.Position = new Vector2(0, index * BrickSide * PreviewScale);
        }
    }

    /// <summary>A settled brick was tapped while a booster took bricks as targets.</summary>
    public event Action<Brick>? BrickClicked;

    bool takeTaps;
    HashSet<Coords> falling = [];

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
        laneFlash.Active = false;
        foreach (var brick in bricks.Values)
            brick.Destroy();
        bricks.Clear();
    }
}
