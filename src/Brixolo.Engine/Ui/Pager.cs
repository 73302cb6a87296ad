namespace Brixolo.Engine.Ui;

/// <summary>Pages side by side, one of which snaps into view. Upright drags are left to the lists on them.</summary>
public class Pager : Node, IDragHandler
{
    const float SnapTime = 0.35f;

    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    const float TurnShare = 0.12f;

    /// <summary>How much of a drag beyond the first or last page is followed.</summary>
    const float Give = 0.25f;

    float grabbedAt;

    public Pager(params ReadOnlySpan<Node> pages)
    {
        Clips = TakesHits = true;
        foreach (var page in pages)
        {
            // A page that clips costs nothing to draw while it is out of view.
            page.Clips = true;
            Add(page.Stretched());
        }
    }

    /// <summary>Raised when another page is chosen, as it begins to snap in.</summary>
    public event Action? PageCentered;

    /// <summary>Follows the view with its place in pages, such as 1.5 halfway from the second to the third.</summary>
    public event Action<float>? Moved;

    public int CenteredPage { get; private set; }
    public float Place { get; private set; }

    int LastPage => Children.Count - 1;

    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, LastPage);
        this.TweenValue(Place, page, SnapTime, MoveView, Tweened.Value).Ease(Ease.OutCubic).Unscaled();
        if (page == CenteredPage)
            return;
        CenteredPage = page;
        PageCentered?.Invoke();
    }

    public bool AcceptsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        this.KillTweens(Tweened.Value);
        grabbedAt = Place;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = grabbedAt + PagesDragged(pointer);
        MoveView(float.Lerp(Math.Clamp(wanted, 0, LastPage), wanted, Give));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var dragged = PagesDragged(pointer);
        var turns = !pointer.Cancelled && MathF.Abs(dragged) >= TurnShare;
        GoToPage(CenteredPage + (turns ? MathF.Sign(dragged) : 0));
    }

    protected internal override void Awake() => MoveView(Place);

    float PagesDragged(PointerEvent pointer) => (pointer.PressPosition.X - pointer.Position.X) / Extent.X;

    void MoveView(float place)
    {
        Place = place;
        for (var i = 0; i < Children.Count; i++)
            Children[i].At((i - place) * Extent.X, 0);
        Moved?.Invoke(place);
    }
}
