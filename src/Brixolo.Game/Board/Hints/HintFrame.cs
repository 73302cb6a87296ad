namespace Brixolo.Game.Board;

/// <summary>What every board's tutorial hint shows: its heading, its lesson, and the hand that acts out the move.</summary>
public static class HintFrame
{
    const float LessonY = -800;
    const float HandSide = 170;

    static readonly Vector2 Fingertip = new(0.31f, 0.92f);

    public static Node Heading() => new Label("HOW TO PLAY", Lettering.Heading).At(0, TopBar.Y);

    public static Node Lesson(string text) =>
        new Well(Corner.Pill) { new Label(text, Lettering.Detail).Sized(940, 0) }
            .Sized(1004, 104)
            .At(0, LessonY);

    /// <summary>Unseen until a hint shows it.</summary>
    public static Picture Hand() => new Picture(Icons.Hand, HandSide).Pivoted(Fingertip).Faded(0);
}
