namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The tutorial's guide: the step's caption, a hand over what the step waits for, and in the first game a faint
/// brick where the stack will land. A tap on the caption is the board's to take. Skip ends the tutorial.
/// </summary>
public sealed class TutorialGuide : Node
{
    const float CaptionY = -800;

    /// <summary>A lesson's row stands under the board, so its line goes in the empty row over the pile.</summary>
    const float LessonCaptionY = 290;
    const float HandSide = 150;
    const float HandRise = 40;

    /// <summary>The fingertip rests at the ghost's lower right corner, so that its number stays in sight.</summary>
    static readonly Vector2 HandAt = new(55, -60);

    /// <summary>From a button's centre to the fingertip of a hand that points down at it from above.</summary>
    static readonly Vector2 HandAbove = new(0, 50);

    /// <summary>The fingertip bobs up to the caption's lower edge, under the end of its words, which stay in sight.</summary>
    static readonly Vector2 CaptionEnd = new Vector2(330, -90) - HandAt;
    const float Faint = 0.45f;
    const float FadeTime = 0.25f;

    readonly FirstBoard board;
    readonly Routine bobbing;
    readonly Node caption;
    readonly Label words;
    readonly Node hand;
    readonly FirstBrick ghost;
    readonly Node skip;
    bool skipped;

    /// <param name="framed">
    /// The first game and the lessons stand under a heading and can be skipped; the Daily's teaching board is a
    /// day's game, and its guide is the hand alone.
    /// </param>
    public TutorialGuide(FirstBoard board, float brickSide, bool framed = true)
    {
        this.board = board;
        bobbing = new Routine(this);
        this.OnLayer(Layer.Comments)
            .With(
                HintFrame.Heading().As(out Node heading),
                new FaceButton(
                    board.TapCaption,
                    new Well(Corner.Pill).Stretched(),
                    new Label("", Lettering.Detail).Wrapped(940, 104).As(out words)
                )
                    .Sized(1004, 104)
                    .At(0, CaptionY)
                    .As(out caption),
                new FirstBrick(brickSide) { TakesHits = false }
                    .Faded(0)
                    .As(out ghost),
                new Picture(Icons.Hand, HandSide).Pivoted(HandBob.Fingertip).Faded(0).As(out hand),
                Buttons.Quiet("Skip", Skip).At(TopBar.ControlX, TopBar.Y).As(out skip)
            );
        heading.Active = skip.Active = caption.Active = framed;
    }

    /// <summary>A step's caption line: over the board in the first game, in the empty row over a lesson's pile.</summary>
    public void ShowLine(CaptionLine line, bool inLesson)
    {
        words.Text = line.Text;
        words.Color = line.Urges ? Hue.Amber.Base : Lettering.Detail.Color;
        caption.Position = new Vector2(0, inLesson ? LessonCaptionY : CaptionY);
        caption.Active = true;
    }

    /// <summary>A faint brick where the stack will come to rest, with the hand on it.</summary>
    public void PointAtLanding(int number, Vector2 landing)
    {
        ghost.Show(new Piece(number));
        ghost.Position = landing;
        ghost.FadeTo(Faint, FadeTime);
        PointAt(landing);
    }

    /// <summary>The hand over what the step waits for.</summary>
    public void PointAt(Vector2 target) => Point(target + HandAt, upright: true);

    /// <summary>The hand over a button at the foot of the screen, pointing down, so that it stays on the screen.</summary>
    public void PointDownAt(Vector2 target) => Point(target + HandAbove, upright: false);

    void Point(Vector2 fingertip, bool upright)
    {
        hand.Rotation = upright ? 0 : 180;
        hand.Position = fingertip;
        hand.FadeTo(1, FadeTime);
        Bob(fingertip).Forget();
    }

    /// <summary>The hand on the caption, for a step that waits for a tap on it.</summary>
    public void PointAtCaption() => PointAt(caption.Position + CaptionEnd);

    public void HideCaption() => caption.Active = false;

    /// <summary>The step's gate is passed: the hand and the ghost go, the caption stays until the next step.</summary>
    public void Release()
    {
        bobbing.Stop();
        hand.FadeTo(0, FadeTime);
        ghost.FadeTo(0, FadeTime);
    }

    /// <summary>The lesson is over: won, or skipped.</summary>
    public void End()
    {
        Release();
        caption.Active = skip.Active = false;
    }

    async Task Bob(Vector2 landing)
    {
        bobbing.Stop();
        await HandBob.Run(bobbing, hand, landing, HandRise);
    }

    void Skip()
    {
        if (skipped)
            return;
        skipped = true;
        End();
        board.SkipTutorial();
    }
}
