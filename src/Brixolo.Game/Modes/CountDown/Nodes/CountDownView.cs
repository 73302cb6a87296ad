namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// What the player sees of the count-down board: the lanes, the settled bricks, the falling stack, the preview,
/// and the marks around the stack. It holds no rules; the board tells it what to show.
/// </summary>
public sealed class CountDownView : Node
{
    public const float CellSize = 175;
    const float BrickSide = 165;
    const float PopLead = 0.01f;
    const float PopGrow = 0.15f;
    const float PopScale = 1.05f;
    const float PopSettle = 0.05f;
    const float EvenLaneAlpha = 0.2f;
    const float OddLaneAlpha = 0.55f;
    const float CautionPulse = 1;
    const float CautionPeak = 0.5f;

    public readonly Node field;
    public readonly TapInputController lanesInput;
    public readonly PointerInputController steering;
    readonly Picture laneHighlight;
    readonly Picture hoverHighlight;
    public readonly SpotMarks spots;
    readonly Picture caution;
    readonly Picture gameOverLine;
    readonly Picture guideLane;
    readonly Picture guideHand;
    readonly NextPreview preview;

    /// <summary>A rising board's new row comes up through the board's bottom edge, and is not seen below it.</summary>
    readonly Node entering;

    /// <summary>Marks that must show over the bricks.</summary>
    readonly Node overField;
    readonly Label landingsLeft;
    readonly Node landingsChip;
    readonly int width;
    readonly int height;
    CountBrick?[,] bricks;
    List<CountBrick> fallingBricks = [];
    float cautionTime;

    public CountDownView(int width, int height)
    {
        (this.width, this.height) = (width, height);
        bricks = new CountBrick?[width, height];
        var size = new Vector2(width * CellSize, height * CellSize);
        Size = size;
        // The lanes only say where a click is: the pointer source takes the press, so that a press can turn
        // into a drag that steers the stack before anything drops.
        lanesInput = new TapInputController { Enumerable.Range(0, width).Select(Lane) }.Sized(size.X, size.Y);
        lanesInput.TakesHits = false;
        steering = new PointerInputController { lanesInput }.Sized(size.X, size.Y);
        steering.lanes = lanesInput;
        field = new Node().Sized(size.X, size.Y);
        Add([
            new Fill(Tints.FieldShade).Sized(size.X + 24, size.Y + 24),
            steering,
            new Picture(CountDownArt.Lane) { Size = new Vector2(CellSize, size.Y), TakesHits = false }
                .Hidden()
                .As(out hoverHighlight),
            new Picture(CountDownArt.Lane) { Size = new Vector2(CellSize, size.Y), TakesHits = false }
                .Hidden()
                .As(out laneHighlight),
            // The bottom edge of the game-over row: a brick that comes to rest above it ends the game.
            new Picture(CountDownArt.GameOverLine) { Size = new Vector2(size.X, 26) }
                .At(0, RowY(height - 2) - CellSize / 2)
                .As(out gameOverLine),
            field,
            new Node { Clips = true }
                .Sized(size.X, size.Y)
                .As(out entering),
            new Node().Sized(size.X, size.Y).As(out overField),
            new Picture(CountDownArt.Caution) { Size = new Vector2(size.X, 160) }
                .At(0, size.Y / 2 - 80)
                .Hidden()
                .As(out caution),
            new Picture(CountDownArt.Lane) { Size = new Vector2(CellSize, size.Y) }
                .Hidden()
                .As(out guideLane),
            new Picture(Icons.Hand, 150).Hidden().As(out guideHand),
            // The margins beside the top rows hold the next stack and a rising board's landings left.
            new NextPreview()
                .At(size.X / 2 + 58, size.Y / 2 - 70)
                .As(out preview),
            new Fill(Palette.Ink, Corner.Pill)
            {
                new Label("", Lettering.Number with { Outline = Palette.Ink })
                    .Sized(84, 70)
                    .As(out landingsLeft),
                // Named as the next stack is, so that the number says what it counts down to.
                new Label("Rise", Lettering.Small)
                    .Sized(100, 40)
                    .At(0, -62),
            }
                .Sized(84, 76)
                .At(-size.X / 2 - 52, size.Y / 2 - 60)
                .As(out landingsChip),
        ]);
        spots = new SpotMarks(field, overField, BrickSide, cell => PositionOf(cell));
        hoverHighlight.Alpha = 0.5f;
    }

    public CountBrick? this[Coords cell]
    {
        get => bricks[cell.X, cell.Y];
        set => bricks[cell.X, cell.Y] = value;
    }

    public static Vector2 PositionOf(Coords cell, int width, int height, float glide = 0) =>
        new((cell.X - (width - 1) / 2f) * CellSize, (cell.Y - glide - (height - 1) / 2f) * CellSize);

    public Vector2 PositionOf(Coords cell, float glide = 0) => PositionOf(cell, width, height, glide);

    /// <summary>How many of the window's pixels a row is tall.</summary>
    public float PixelsPerRow =>
        Vector2.Distance(
            this.field.ToCanvas(PositionOf(default)),
            this.field.ToCanvas(PositionOf(default, glide: 1))
        ) * Viewport.Current.PixelScale;

    public bool IsCautioning => caution.Active;

    /// <summary>Where a cell is in world units, where fly-ins start.</summary>
    public Vector2 WorldOf(Coords cell) => field.ToCanvas(PositionOf(cell)) / Viewport.WorldUnit;

    float RowY(int row) => PositionOf(new Coords(0, row)).Y;

    /// <summary>The lanes are drawn as columns of alternate strength, so the eye finds a lane at once.</summary>
    Node Lane(int lane) =>
        new Node($"Lane{lane}")
        {
            new Picture(CountDownArt.Column) { Alpha = lane % 2 == 0 ? EvenLaneAlpha : OddLaneAlpha }.Sized(
                CellSize,
                height * CellSize
            ),
        }
            .Sized(CellSize, height * CellSize)
            .At(PositionOf(new Coords(lane, 0)).X, 0);

    /// <summary>A settled brick was tapped while a booster took bricks as targets.</summary>
    public event Action<Brick>? BrickClicked;

    /// <summary>Bricks let taps through to the lanes beneath them, unless a booster is aimed at them.</summary>
    public CountBrick NewBrick(Coords cell, Cell content) => NewBrick(field, cell, content);

    CountBrick NewBrick(Node layer, Coords cell, Cell content)
    {
        var brick = layer.Attach(new CountBrick(BrickSide) { TakesHits = false });
        brick.PointerClick += tapped => BrickClicked?.Invoke(tapped);
        brick.Position = PositionOf(cell);
        brick.Show(content.Number, content.Fixed);
        return brick;
    }

    /// <summary>A brick that comes up into the bottom row from below the board, in <paramref name="slide"/> seconds.</summary>
    public CountBrick Enter(Coords cell, Cell content, float slide)
    {
        var brick = NewBrick(entering, cell, content);
        brick.Position = PositionOf(cell with { Y = cell.Y - 1 });
        brick.MoveTo(PositionOf(cell), slide).Ease(Ease.Linear);
        this.DelayedCall(slide, () => field.Add(brick));
        return brick;
    }

    /// <summary>Puts a brick node on every settled brick and removes those without one.</summary>
    public void Sync(Lanes lanes)
    {
        foreach (var cell in lanes.All())
        {
            var brick = this[cell];
            if (lanes[cell].IsEmpty)
            {
                brick?.Destroy();
                this[cell] = null;
            }
            else if (brick is null || brick.IsDestroyed)
                this[cell] = NewBrick(cell, lanes[cell]);
            else
            {
                brick.Show(lanes[cell].Number, lanes[cell].Fixed);
                brick.Position = PositionOf(cell);
            }
        }
    }

    public void ClearBricks()
    {
        foreach (var brick in bricks)
            brick?.Destroy();
        bricks = new CountBrick?[width, height];
        ShowFalling(null);
    }

    /// <summary>The stack in play, drawn <paramref name="glide"/> of a row below its cells.</summary>
    public void ShowFalling(BrickStack? falling, float glide = 0)
    {
        if (falling is not { } stack)
        {
            fallingBricks.ForEach(brick => brick.Destroy());
            fallingBricks = [];
            return;
        }
        if (fallingBricks.Count != stack.Count || fallingBricks.Exists(brick => brick.IsDestroyed))
        {
            fallingBricks.ForEach(brick => brick.Destroy());
            fallingBricks = NewBricks(stack);
        }
        // Every frame of a fall, so without an enumerator.
        for (var up = 0; up < stack.Count; up++)
        {
            fallingBricks[up].Show(stack.Numbers[up]);
            fallingBricks[up].Position = PositionOf(stack.Bottom + new Coords(0, up), glide);
        }
    }

    // Apart, so that the closure over the stack is made only with new bricks, not on every frame of a fall.
    List<CountBrick> NewBricks(BrickStack stack) =>
        [.. stack.Cells.Select((cell, up) => NewBrick(cell, new Cell(stack.Numbers[up])))];

    /// <summary>A new stack pops in, from nothing to a little over its size and back.</summary>
    public void PopInFalling()
    {
        foreach (var brick in fallingBricks)
        {
            brick.Scale = Vector2.Zero;
            brick.ScaleTo(PopScale, PopGrow).After(PopLead).Then(() => brick.ScaleTo(1, PopSettle));
        }
    }

    /// <summary>The stack's bricks give under their own weight as they land.</summary>
    public void LandFalling() => fallingBricks.ForEach(brick => brick.DoLandingAnimation());

    /// <summary>The landed stack's bricks become the grid's.</summary>
    public void Settle(BrickStack stack)
    {
        foreach (var (up, cell) in stack.Cells.Index())
        {
            fallingBricks[up].Position = PositionOf(cell);
            this[cell] = fallingBricks[up];
        }
        fallingBricks = [];
    }

    public void ShowPreview(IReadOnlyList<int> numbers) => preview.Show(numbers);

    /// <summary>Landings before a rising board comes up a row, red when only a few are left; none on other boards.</summary>
    public void ShowLandingsLeft(int? left, bool few)
    {
        landingsChip.Active = left is not null;
        landingsLeft.Text = $"{left}";
        landingsLeft.Color = few ? Hue.Coral.Light : Palette.Text;
    }

    /// <summary>The lane the stack landed in lights up in its brick's colour until the next stack.</summary>
    public void HighlightLane(int? lane, SKColor color = default)
    {
        laneHighlight.Active = lane is not null;
        if (lane is { } x)
            (laneHighlight.Position, laneHighlight.Color) = (
                new Vector2(PositionOf(new Coords(x, 0)).X, 0),
                color
            );
    }

    public void HoverLane(int lane)
    {
        hoverHighlight.Active = lane is >= 0;
        if (lane >= 0)
            hoverHighlight.Position = new Vector2(PositionOf(new Coords(lane, 0)).X, 0);
    }

    /// <summary>The caution fades in and out once a second while the board is nearly full.</summary>
    public void Caution(bool on, float seconds)
    {
        caution.Active = on;
        cautionTime = on ? (cautionTime + seconds) % CautionPulse : 0;
        var rise = cautionTime / CautionPulse;
        caution.Alpha = on ? CautionPeak * 2 * MathF.Min(rise, 1 - rise) : 0;
        gameOverLine.Alpha = on ? 1 : 0.55f;
    }

    public void Guide(int? lane)
    {
        guideLane.Active = guideHand.Active = lane is not null;
        if (lane is not { } x)
            return;
        var laneX = PositionOf(new Coords(x, 0)).X;
        guideLane.Position = new Vector2(laneX, 0);
        guideHand.Position = new Vector2(laneX + 40, -Size.Y / 4);
    }
}
