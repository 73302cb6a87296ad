namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A pointing hand's few bobs over its spot, after which it rests there, so that a waiting screen is still.</summary>
static class HandBob
{
    /// <summary>Where the hand picture's fingertip is, as a share of its side.</summary>
    public static readonly Vector2 Fingertip = new(0.31f, 0.92f);

    const int Bobs = 3;
    const float BobTime = 0.5f;

    public static async Task Run(Routine routine, Node hand, Vector2 at, float rise)
    {
        for (var bob = 0; bob < Bobs; bob++)
        {
            hand.MoveTo(at + new Vector2(0, rise), BobTime).Ease(Ease.InOutCubic);
            await routine.Delay(BobTime);
            hand.MoveTo(at, BobTime).Ease(Ease.InOutCubic);
            await routine.Delay(BobTime);
        }
    }
}
