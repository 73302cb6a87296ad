/*
 * Each frame advances a timer that sets the image's opacity, and a finished cycle raises the count
 * that stops it; enabling the node clears both.
 */
namespace Brixolo.Game.App;

/// <summary>Dims an image to half and back, a number of times or, with 0, without end.</summary>
public sealed class BlinkAnimation(Graphic blinkImage, int maxCountBlink = 0, float speedBlink = 1)
    : Behaviour,
        IEveryFrame
{
    float time;
    int countBlink;

    public void ResetBlink() => (time, countBlink) = (0, 0);

    public void CountBlink()
    {
        if (maxCountBlink > 0)
            countBlink++;
    }

    public void Update()
    {
        if (maxCountBlink != 0 && countBlink >= maxCountBlink)
            return;
        // Opacity falls to 0.5 at time 0.5, then climbs back: 0.25 and 0.75 both give 0.75.
        blinkImage.Color = Tints.None.Opacity(time < 0.5f ? 1 - time : time);
        if (time > 1)
        {
            time = 0;
            CountBlink();
        }
        time += Time.Delta * speedBlink;
    }

    protected override void OnEnable() => ResetBlink();
}
