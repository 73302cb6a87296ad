namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The first game's guide: the step's caption, a hand over the lane it points at, and a faint brick where the
/// stack will land. A tap on the caption drops the stack there, as a tap on any lane does. Skip ends the lesson.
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

    public TutorialGuide(FirstBoard board, float brickSide)
    {
        this.board = board;
        bobbing = new Routine(this);
        this.OnLayer(Layer.Comments)
            .With(
                HintFrame.Heading(),
                new FaceButton(
                    board.FollowGuide,
                    new Well(Corner.Pill).Stretched(),
                    new Label("", Lettering.Detail).Sized(940, 0).As(out words)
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
    }

    /// <summary>Points at the step's lane and the cell where its stack comes to rest.</summary>
    public void Show(TutorialStep step, Vector2 landing)
    {
        words.Text = step.Caption;
        caption.Active = true;
        ghost.Show(new Piece(step.Stack[0]));
        ghost.Position = landing;
        ghost.FadeTo(Faint, FadeTime);
        hand.Position = landing + HandAt;
        hand.FadeTo(1, FadeTime);
        Bob(landing + HandAt).Forget();
    }

    /// <summary>A booster lesson's line, with the hand over its booster's button; the call to press it is yellow.</summary>
    public void Point(LessonLine line, Vector2 button)
    {
        words.Text = line.Caption;
        words.Color = line.Urges ? Hue.Amber.Base : Lettering.Detail.Color;
        caption.Position = new Vector2(0, LessonCaptionY);
        caption.Active = true;
        hand.Position = button + HandAt;
        hand.FadeTo(1, FadeTime);
        Bob(button + HandAt).Forget();
    }

    public void HideCaption() => caption.Active = false;

    /// <summary>The stack is on its way: the hand and the ghost go, the caption stays until the next step.</summary>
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
