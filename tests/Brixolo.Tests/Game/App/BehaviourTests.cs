/*
 * Checks two looping animations, a counted blink and a loading spinner, by reading the picture at
 * chosen times and making sure that both come to an end.
 */
namespace Brixolo.Tests;

public class BehaviourTests
{
    [Fact]
    public void ACountedBlinkDimsToHalfAndEndsAtFullStrength()
    {
        var image = new Picture();
        using var game = Start.With(() => new Node());
        Stage.Current.Scene.Add(image.With(new BlinkAnimation(image, maxCountBlink: 2)));

        game.Wait(1.5f);
        // Half of 255 is about 127, and the range leaves room for frame timing.
        Assert.InRange(image.Color.Alpha, 125, 145);
        game.Wait(1);
        Assert.Equal(255, image.Color.Alpha);
    }

    [Fact]
    public void ASpinnerThatIsSwitchedOffLeavesTheScreenStill()
    {
        var spinner = new LoadingAnim();
        using var game = Start.With(() => new Node { spinner });
        spinner.SetLoading(true);
        // Switching on twice must not add a second spin, which would miss the quarter turn reached
        // in 0.25 seconds.
        spinner.SetLoading(true);
        var image = spinner.Find<Picture>()!;
        game.Wait(0.25f);
        Assert.Equal(-90, image.Rotation, tolerance: 1);

        spinner.SetLoading(false);
        game.Wait(0.2f);
        // Read twice after switching off, since a hidden spinner could still be turning.
        var stoppedAt = image.Rotation;
        game.Wait(0.2f);

        Assert.Equal((false, stoppedAt), (spinner.Active, image.Rotation));
    }
}
