namespace Brixolo.Game.Modes.Rings;

/// <summary>Shows the tutorial's one move: the hand carries a faint piece to the cell that it fills with one colour.</summary>
public sealed class RingTutorialHint : Node
{
    const string Lesson = "Fill a cell with one colour: that colour leaves the whole board!";
    const float DragTime = 1;
    const float FadeTime = 0.25f;
    const float RestTime = 0.6f;
    const float Faint = 0.5f;

    static readonly Coords Target = new(0, 0);

    readonly GameController_Rings board;
    readonly Routine acting;
    readonly Picture hand;
    readonly RingCell ghost;

    public RingTutorialHint(GameController_Rings board)
    {
        this.board = board;
        acting = new Routine(this);
        HintFrame.Dress(
            this,
            Lesson,
            new RingCell(board.geometry.CellSide) { TakesHits = false }
                .Faded(0)
                .As(out ghost),
            out hand
        );
    }

    protected override void Start() => Teach().Forget();

    /// <summary>Acts the drag out until the piece is taken up, and again whenever it is let go without a win.</summary>
    async Task Teach()
    {
        while (!board.isLevelComplete && !board.HasKeptWin)
        {
            if (board.isTapToPlay || board.nextRing is not { IsHeld: false } piece)
            {
                hand.Alpha = ghost.Alpha = 0;
                await acting.NextFrame();
                continue;
            }
            await ActOut(piece);
        }
        hand.FadeTo(0, FadeTime);
        ghost.FadeTo(0, FadeTime);
    }

    async Task ActOut(RingPiece piece)
    {
        piece.PointerDown += TakenUp;
        var from = ToLocal(piece.CanvasPosition);
        var to = ToLocal(board.geometry.CanvasPosition(Target));
        ghost.Show(piece.Slots);
        await HintFrame.PressAndCarry(acting, hand, ghost, (from, to), (from, to), Faint, FadeTime, DragTime);
        hand.FadeTo(0, FadeTime);
        ghost.FadeTo(0, FadeTime);
        await acting.Delay(RestTime);
        piece.PointerDown -= TakenUp;
    }

    /// <summary>The hand gives way at once to the player's own drag, and acts again once the piece is let go.</summary>
    void TakenUp(RingPiece piece)
    {
        piece.PointerDown -= TakenUp;
        acting.Stop();
        hand.KillTweens();
        ghost.KillTweens();
        (hand.Alpha, ghost.Alpha, hand.Scale) = (0, 0, Vector2.One);
        // The press is still being handed out, and the piece counts as held only once it has been.
        acting.NextFrame().Then(() => Teach().Forget());
    }
}
