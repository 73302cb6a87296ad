namespace Brixolo.Game.Board;

/// <summary>What every board's tutorial hint shows: its heading, its lesson, and the hand that acts out the move.</summary>
public static class HintFrame
{
    const float LessonY = -800;
    const float HandSide = 170;

    static readonly Vector2 Fingertip = new(0.31f, 0.92f);

    /// <summary>Puts a hint over the board with the heading, its lesson, its faint piece and the hand above all.</summary>
    public static void Dress(Node hint, string lesson, Node ghost, out Picture hand) =>
        hint.OnLayer(Layer.Comments).With(Heading(), Lesson(lesson), ghost, Hand().As(out hand));

    public static Node Heading() => new Label("HOW TO PLAY", Lettering.Heading).At(0, TopBar.Y);

    public static Node Lesson(string text) =>
        new Well(Corner.Pill) { new Label(text, Lettering.Detail).Sized(940, 0) }
            .Sized(1004, 104)
            .At(0, LessonY);

    /// <summary>Unseen until a hint shows it.</summary>
    public static Picture Hand() => new Picture(Icons.Hand, HandSide).Pivoted(Fingertip).Faded(0);

    /// <summary>
    /// The hand comes in over the piece, presses, and carries the faint piece from where it lifts to where it
    /// lands. It ends pressed over the target, for the hint to let go in its own way.
    /// </summary>
    public static async Task PressAndCarry(
        Routine acting,
        Node hand,
        Node ghost,
        (Vector2 From, Vector2 To) handWay,
        (Vector2 From, Vector2 To) ghostWay,
        float faint,
        float fadeTime,
        float dragTime
    )
    {
        hand.At(handWay.From.X, handWay.From.Y).FadeTo(1, fadeTime);
        await acting.Delay(2 * fadeTime);
        hand.ScaleTo(0.85f, fadeTime);
        ghost.Position = ghostWay.From;
        ghost.FadeTo(faint, fadeTime);
        await acting.Delay(fadeTime);
        hand.MoveTo(handWay.To, dragTime).Ease(Ease.InOutCubic);
        ghost.MoveTo(ghostWay.To, dragTime).Ease(Ease.InOutCubic);
        await acting.Delay(dragTime + fadeTime);
        hand.ScaleTo(1, fadeTime);
    }
}
