/*
 * Starts at scale zero, so nothing shows during the delay, then grows from 0.3 while it fades; the
 * end of the fade destroys the node.
 */
namespace Brixolo.Game.Board;

/// <summary>A picture that swells, fades and removes itself.</summary>
public sealed class Flash(Artwork art, float side, float duration, float delay = 0) : Picture(art, side)
{
    protected override void Awake()
    {
        SortingOrder = Layer.Dragged;
        SetScale(0);
        this.TweenValue(0.3f, 1, duration, SetScale).After(delay).Ease(Ease.OutCubic);
        this.FadeTo(0, duration).After(delay).Ease(Ease.InCubic).Then(Destroy);
    }
}
