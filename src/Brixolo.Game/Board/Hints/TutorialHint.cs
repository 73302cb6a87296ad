namespace Brixolo.Game.Board;

/// <summary>Acts out the best drag on the board as it stands. Nothing in it takes the pointer.</summary>
public sealed class TutorialHint : Node
{
    const string Lesson = "Touching blocks of one colour burst into stars!";

    /// <summary>After these the hand rests on the figure, so that a waiting screen is still.</summary>
    const int Showings = 3;
    const float DragTime = 1;
    const float FadeTime = 0.25f;
    const float Faint = 0.45f;

    /// <summary>Long enough for the stars of the last move to have been paid.</summary>
    const float MovePause = 1.5f;

    readonly GameController1010 board;
    readonly Routine acting;
    readonly Node ghost;
    readonly Picture hand;

    public TutorialHint(GameController1010 board)
    {
        this.board = board;
        acting = new Routine(this);
        HintFrame.Dress(this, Lesson, new Node().As(out ghost).Faded(0), out hand);
    }

    /// <summary>The drag being shown.</summary>
    public Move? Suggestion { get; private set; }

    protected override void Start()
    {
        foreach (var holder in board.tray.figureControllers)
            holder.Carried += OnCarried;
        Teach(FadeTime).Forget();
    }

    void OnCarried(FigureController holder)
    {
        if (!holder.IsHeld)
            Teach(MovePause).Forget();
        else if (hand.Active)
        {
            // The figure's landing shadow shows where it goes; a ghost and a hand over it would be three copies.
            acting.Stop();
            hand.Active = false;
            ghost.KillTweens();
            ghost.Alpha = 0;
        }
    }

    async Task Teach(float delay)
    {
        acting.Stop();
        (Suggestion, hand.Active, hand.Alpha, ghost.Alpha) = (null, true, 0, 0);
        await acting.Delay(delay);
        while (board.isTapToPlay)
            await acting.NextFrame();
        if (board.flow.IsGoalReached || BestMove() is not { } move)
            return;
        Suggestion = move;
        var (from, to) = (board.tray.figureControllers[move.Slot].CanvasPosition, DrawGhost(move));
        for (var showing = 0; showing < Showings; showing++)
            await ActOut(from, to);
        hand.At(from.X, from.Y).FadeTo(1, FadeTime);
    }

    async Task ActOut(Vector2 from, Vector2 to)
    {
        ghost.FadeTo(0, FadeTime);
        // The ghost stands where the figure lands, so it is carried from the tray to its own place.
        await HintFrame.PressAndCarry(
            acting,
            hand,
            ghost,
            (from, to),
            (from - to, Vector2.Zero),
            Faint,
            FadeTime,
            DragTime
        );
        hand.FadeTo(0, FadeTime).After(FadeTime);
        await acting.Delay(4 * FadeTime);
    }

    Move? BestMove()
    {
        var (sketch, after, figures) = (BoardSketch.Of(board), BoardSketch.Of(board), board.tray.Hand);
        return sketch
            .Moves(figures)
            .OrderByDescending(move => sketch.Try(figures[move.Slot], move.Corner, after).Stars)
            .Cast<Move?>()
            .FirstOrDefault();
    }

    /// <summary>Draws the figure where it should land, and tells the point by which the hand holds it there.</summary>
    Vector2 DrawGhost(Move move)
    {
        ghost.DestroyChildren();
        foreach (var (offset, colour) in board.tray.Hand[move.Slot])
        {
            var brick = board.brickPrefab();
            (brick.TakesHits, brick.ColorIndex) = (false, colour);
            brick.Position = board.GetCanvasPosition(move.Corner + offset);
            ghost.Add(brick);
        }
        var bricks = ghost.Children;
        return new Vector2(
            (bricks.Min(brick => brick.Position.X) + bricks.Max(brick => brick.Position.X)) / 2,
            bricks.Min(brick => brick.Position.Y) - board.tray.figureControllers[move.Slot].verticalOffset
        );
    }
}
