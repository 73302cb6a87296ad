namespace Brixolo.Bench;

/// <summary>What a player does in each measured frame, given the frame's number.</summary>
static class Inputs
{
    /// <summary>The frames after which every motion has come round again.</summary>
    public const int Lap = 120;

    const int PressEvery = 24;
    const int PressFor = 6;
    const int ScrollFor = 40;

    static readonly Vector2 Middle = new(Meter.Width / 2, Meter.Height / 2);

    public static void Redraw(Driver game, int _) => game.Runtime.Renderer.Invalidate();

    /// <summary>The board goes on by itself.</summary>
    public static readonly Action<Driver, int> Still = (_, _) => { };

    public static Action<Driver, int> PressAndLetGo(Vector2 at) =>
        (game, frame) =>
        {
            if (frame % PressEvery == 0)
                game.Runtime.Pointer.Press(game.ToPixel(at));
            else if (frame % PressEvery == PressFor)
                game.Runtime.Pointer.Cancel();
        };

    public static void ScrollToAndFro(Driver game, int frame) =>
        game.Runtime.Pointer.Wheel(Middle, frame / ScrollFor % 2 == 0 ? -0.1f : 0.1f);

    public static void FirstScroll(Driver game, int _) => game.Runtime.Pointer.Wheel(Middle, -0.2f);

    public static void DragFigure(Driver game, int frame) =>
        Circle(
            game,
            game.Runtime.Pointer.IsDown ? default : game.Grab(SlotInUse(game)),
            new Vector2(300, 300),
            frame
        );

    public static void DragPage(Driver game, int frame) =>
        Circle(game, new Vector2(400, 300), new Vector2(300, 0), frame);

    /// <summary>Leaves the pointer down on a button, and returns the input that lets it go in the first frame.</summary>
    public static Action<int> Hold(Driver game, string button) =>
        Hold(game, game.Sight.PointOf(button), game.Sight.PointOf(button));

    /// <summary>Leaves a figure held over the move that wins, and returns the input that drops it.</summary>
    public static Action<int> HoldTheWinningMove(Driver game, Screen board)
    {
        var bot = new Bot(game);
        bot.Play(MovesToWin(board, game.Options) - 1);
        var (slot, corner) = bot.BestMove!.Value;
        return Hold(game, game.Grab(slot), game.Aim(slot, corner));
    }

    static readonly Dictionary<Screen, int> Rehearsed = [];

    /// <summary>The same seed plays the same game, so a rehearsal tells which move is the last.</summary>
    static int MovesToWin(Screen board, DriveOptions options)
    {
        if (!Rehearsed.TryGetValue(board, out var moves))
        {
            using var rehearsal = board.Open(options);
            var scout = new Bot(rehearsal);
            scout.Play();
            Rehearsed[board] = moves = scout.Moves;
        }
        return moves;
    }

    static Action<int> Hold(Driver game, Vector2 from, Vector2 to)
    {
        game.Runtime.Pointer.Press(game.ToPixel(from));
        game.Step().Runtime.Pointer.Move(game.ToPixel(to));
        return frame =>
        {
            if (frame == 0)
                game.Runtime.Pointer.Release(game.ToPixel(to));
        };
    }

    static int SlotInUse(Driver game)
    {
        var slot = 0;
        while (game.Board.tray.figureControllers[slot].bricks.Count == 0)
            slot++;
        return slot;
    }

    /// <summary>Presses where given when the pointer is up, and carries it round the middle of the screen.</summary>
    public static void Circle(Driver game, Vector2 press, Vector2 radius, int frame)
    {
        if (!game.Runtime.Pointer.IsDown)
            game.Runtime.Pointer.Press(game.ToPixel(press));
        var (sin, cos) = MathF.SinCos(frame * MathF.Tau / Lap);
        game.Runtime.Pointer.Move(game.ToPixel(new Vector2(sin, cos) * radius));
    }
}
