namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The next stack, in the margin beside the board's top rows. Its bricks are scaled down to 0.3, from bricks drawn
/// big enough that the scaled numbers still read at the smallest window.
/// </summary>
public sealed class NextPreview : Node
{
    const float BrickScale = 0.3f;
    const float Side = 270;
    const float Pitch = Side * BrickScale;

    public void Show(IReadOnlyList<int> numbers)
    {
        DestroyChildren();
        // Stood as it will fall: the first number at the bottom, the top brick level with the board's top row.
        foreach (var (up, number) in numbers.Index())
        {
            var brick = Attach(
                new CountBrick(Side) { TakesHits = false }.At(0, -(numbers.Count - 1 - up) * Pitch)
            );
            brick.Show(number);
            brick.SetScale(BrickScale);
        }
        Attach(new Label("Next", Lettering.Small).Sized(100, 40).At(0, -numbers.Count * Pitch + 4));
    }
}
