/*
 * Finds or attaches the UIAnimation for one property of a node, sets its ends and duration, and
 * returns it without playing it. The caller may then set a style, loop or delay, and must call
 * Play. The property methods go through CreateAnimation or CreateColorAnimation, and both of those
 * rely on CreateUIAnimation and GetUIAnimation. Nothing is stored here: the node's children are
 * searched on each call.
 */
using Kind = Brixolo.Game.App.UIAnimation.Type;

namespace Brixolo.Game.App;

/// <summary>
/// Makes and finds a node's animations. A node has at most one of each type, so a new request re-aims the
/// running one. Without a start value it starts from wherever the node is when it is played.
/// </summary>
public static class UIAnimations
{
    public static UIAnimation PositionX(Node node, float to, float duration) =>
        CreateAnimation(Kind.PositionX, node, null, to, duration);

    public static UIAnimation PositionX(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.PositionX, node, from, to, duration);

    public static UIAnimation PositionY(Node node, float to, float duration) =>
        CreateAnimation(Kind.PositionY, node, null, to, duration);

    public static UIAnimation PositionY(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.PositionY, node, from, to, duration);

    public static UIAnimation ScaleX(Node node, float to, float duration) =>
        CreateAnimation(Kind.ScaleX, node, null, to, duration);

    public static UIAnimation ScaleX(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.ScaleX, node, from, to, duration);

    public static UIAnimation ScaleY(Node node, float to, float duration) =>
        CreateAnimation(Kind.ScaleY, node, null, to, duration);

    public static UIAnimation ScaleY(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.ScaleY, node, from, to, duration);

    public static UIAnimation RotationZ(Node node, float to, float duration) =>
        CreateAnimation(Kind.RotationZ, node, null, to, duration);

    /// <summary>
    /// The number is interpolated as it is, with no search for the shorter way round: 350 to 10
    /// passes through 180.
    /// </summary>
    public static UIAnimation RotationZ(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.RotationZ, node, from, to, duration);

    public static UIAnimation Width(Node node, float to, float duration) =>
        CreateAnimation(Kind.Width, node, null, to, duration);

    /// <summary>
    /// Width and Height are separate types that each write one element of the size, so both can run
    /// on a node together.
    /// </summary>
    public static UIAnimation Width(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.Width, node, from, to, duration);

    public static UIAnimation Height(Node node, float to, float duration) =>
        CreateAnimation(Kind.Height, node, null, to, duration);

    public static UIAnimation Height(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.Height, node, from, to, duration);

    public static UIAnimation Alpha(Node node, float to, float duration) =>
        CreateAnimation(Kind.Alpha, node, null, to, duration);

    public static UIAnimation Alpha(Node node, float from, float to, float duration) =>
        CreateAnimation(Kind.Alpha, node, from, to, duration);

    /// <summary>
    /// Takes a Graphic because the colour belongs to it. This is a separate type from Alpha, which
    /// works on any node's own opacity.
    /// </summary>
    public static UIAnimation Color(Graphic graphic, SKColor to, float duration) =>
        CreateColorAnimation(graphic, null, to, duration);

    public static UIAnimation Color(Graphic graphic, SKColor from, SKColor to, float duration) =>
        CreateColorAnimation(graphic, from, to, duration);

    /// <summary>Fades a label out, changes its text and fades it in again.</summary>
    public static void SwapText(Label uiText, string text, float duration)
    {
        // The callback can be set after Fade has called Play, because a run finishes only in
        // Update. A second call during the fade-out takes over the same animation and replaces
        // this callback, so only the later text is set.
        Fade(1, 0).OnAnimationFinished = _ =>
        {
            uiText.Text = text;
            Fade(0, 1);
        };

        UIAnimation Fade(float from, float to)
        {
            // Each fade takes half the time, so 0.4 gives 0.2 out and 0.2 in.
            var fade = Color(uiText, uiText.Color.Opacity(from), uiText.Color.Opacity(to), duration / 2);
            fade.style = UIAnimation.Style.EaseOut;
            fade.Play();
            return fade;
        }
    }

    public static UIAnimation CreateAnimation(Kind type, Node node, float? from, float to, float duration)
    {
        // A null start turns on useCurrentFrom, and the 0 stored below is then overwritten by
        // Play.
        var animation = CreateUIAnimation(node, type, duration, useCurrentFrom: from is null);
        (animation.fromValue, animation.toValue) = (from ?? 0, to);
        return animation;
    }

    public static UIAnimation CreateColorAnimation(Node node, SKColor? from, SKColor to, float duration)
    {
        // Without a start colour the animation keeps the one it has until Play reads the
        // graphic's. A node that is no Graphic is accepted here, but Play logs an error and does
        // not start.
        var animation = CreateUIAnimation(node, Kind.Color, duration, useCurrentFrom: from is null);
        (animation.fromColor, animation.toColor) = (from ?? animation.fromColor, to);
        return animation;
    }

    /// <summary>
    /// Sets only these three fields. A reused animation keeps its style, loopType, startDelay, id
    /// and OnAnimationFinished from the earlier request, and its clock runs on until Play is
    /// called. With destroyOnFinish set, it goes when its run ends, unless it loops.
    /// </summary>
    public static UIAnimation CreateUIAnimation(Node node, Kind type, float duration, bool useCurrentFrom)
    {
        var animation = GetUIAnimation(node, type);
        (animation.duration, animation.useCurrentFrom, animation.destroyOnFinish) = (
            duration,
            useCurrentFrom,
            true
        );
        return animation;
    }

    /// <summary>
    /// Reusing the attached animation is what keeps a node to one of each type, so two runs do not
    /// write the same property in turn.
    /// </summary>
    public static UIAnimation GetUIAnimation(Node node, Kind type) =>
        GetAnimation(node, type) ?? node.Attach(new UIAnimation { type = type });

    public static UIAnimation? GetAnimation(Node node, Kind type) =>
        All(node).Find(each => each.type == type);

    /// <summary>
    /// The methods above do not set an id, so only animations whose id field was filled in by other
    /// code can match.
    /// </summary>
    public static List<UIAnimation> GetAnimationsById(Node node, string id) =>
        All(node).FindAll(each => each.id == id);

    public static void PlayAllById(Node node, string id) =>
        GetAnimationsById(node, id).ForEach(each => each.Play());

    public static void StopAllById(Node node, string id) =>
        GetAnimationsById(node, id).ForEach(each => each.Stop());

    /// <summary>
    /// Ends them without going through EndRun, so OnAnimationFinished is not raised and the
    /// properties stay where they were.
    /// </summary>
    public static void DestroyAllAnimations(Node node) => All(node).ForEach(each => each.DestroyAnimation());

    /// <summary>
    /// Copies the matches into a new list, so callers can destroy animations while they walk it.
    /// </summary>
    static List<UIAnimation> All(Node node) => [.. node.Children.OfType<UIAnimation>()];
}
