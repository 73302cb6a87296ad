namespace Brixolo.Game.Board;

/// <summary>What a brick's triggers look like. They move only its body, so the brick stays true to its cell.</summary>
static class BrickAnimations
{
    public const string Land = nameof(Land);
    public const string Merge = nameof(Merge);
    public const string Blink = nameof(Blink);
    public const string Default = nameof(Default);
    public const string Destroy = nameof(Destroy);

    const float Duration = NumberedBrick.AnimationTime;

    public static Animator For(Node body)
    {
        // A brick springs on most moves and pops once: its body keeps the tweens and starts them again. They are
        // made with the animations, which a board makes with the brick, not in play.
        var scale = (Tween?)body.Unstarted(Tweened.Scale);
        var turn = (Tween?)body.Unstarted(Tweened.Rotation);
        return new Animator()
            .On(Land, () => Spring(body, ref scale, from: new Vector2(1.16f, 0.8f)))
            .On(Merge, () => Spring(body, ref scale, from: new Vector2(1.3f)))
            .On(Blink, () => body.Faded(1).FadeTo(0.35f, 0.3f).Ease(Ease.InOutSine).Loop(backAndForth: true))
            .On(Default, () => body.FadeTo(1, 0.1f))
            .On(Destroy, () => Pop(body, ref scale, ref turn));
    }

    static void Spring(Node body, ref Tween? scale, Vector2 from)
    {
        body.Scale = from;
        body.ScaleTo(ref scale, Vector2.One, Duration).Ease(Ease.OutBack);
    }

    static void Pop(Node body, ref Tween? scale, ref Tween? turn)
    {
        body.Scale = Vector2.Max(body.Scale, new Vector2(1.08f));
        body.ScaleTo(ref scale, Vector2.Zero, Duration).Ease(Ease.InBack);
        body.RotateTo(ref turn, -20, Duration).Ease(Ease.InCubic);
    }
}
