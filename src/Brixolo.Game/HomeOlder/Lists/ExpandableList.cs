namespace Brixolo.Game.HomeOlder;

/// <summary>An item view of an expandable list: it fills its slot, however tall the slot is at the moment.</summary>
public abstract class ExpandableListItem<T> : Node
{
    bool initialized;

    public int Index { get; private set; }
    public bool IsExpanded { get; internal set; }

    public abstract void Initialize(T dataObject);

    public abstract void Setup(T dataObject, bool isExpanded);

    /// <summary>When its collapse has played out.</summary>
    public virtual void Collapsed() { }

    internal void Place(int index, T data, bool expanded)
    {
        Index = index;
        if (!initialized)
        {
            initialized = true;
            Initialize(data);
        }
        IsExpanded = expanded;
        Setup(data, expanded);
    }
}

/// <summary>
/// A list whose items share a height, one of which at a time can open taller. Opening and closing animate and
/// bring the item to the middle; meanwhile the list takes no other request. Only the views in sight exist.
/// </summary>
public sealed class ExpandableList<T>(
    IReadOnlyList<T> dataObjects,
    Func<ExpandableListItem<T>> listItemPrefab,
    float itemHeight,
    float expandAnimDuration
) : Scroller, IPressHandler, IDragHandler, IWheelHandler
{
    readonly List<ExpandableListItem<T>> views = [];
    readonly Dictionary<int, float> heights = [];

    public int expandedItemIndex { get; private set; } = -1;
    public bool IsExpandingOrCollapsing { get; private set; }
    public int Created => views.Count;

    protected override double ContentHeight =>
        dataObjects.Count * (double)itemHeight + heights.Values.Sum(h => h - itemHeight);

    public void Reset()
    {
        heights.Clear();
        expandedItemIndex = -1;
        JumpTo(0);
        OnScrolled();
    }

    public void ExpandListItem(int index, float extraHeight)
    {
        if (IsExpandingOrCollapsing || index < 0 || index >= dataObjects.Count)
            return;
        var closing = expandedItemIndex;
        var height = itemHeight + extraHeight;
        IsExpandingOrCollapsing = true;
        ScrollTo(Centred(index, height, closing), expandAnimDuration);
        expandedItemIndex = index;
        Animate(index, height, () => IsExpandingOrCollapsing = false);
        if (closing >= 0)
            Animate(closing, itemHeight, () => ViewOf(closing)?.Collapsed());
    }

    public void CollapseListItem(int index)
    {
        if (IsExpandingOrCollapsing || index != expandedItemIndex)
            return;
        IsExpandingOrCollapsing = true;
        expandedItemIndex = -1;
        ScrollTo(Centred(index, itemHeight, index), expandAnimDuration);
        Animate(
            index,
            itemHeight,
            () =>
            {
                IsExpandingOrCollapsing = false;
                ViewOf(index)?.Collapsed();
            }
        );
    }

    // While an item opens or closes the list holds still, so that a press, a drag or the wheel cannot stop
    // the item on its way to the middle.
    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsExpandingOrCollapsing)
            OnPointerDown(pointer);
    }

    bool IDragHandler.AcceptsDrag(Vector2 direction) => !IsExpandingOrCollapsing && AcceptsDrag(direction);

    void IWheelHandler.OnWheel(float steps)
    {
        if (!IsExpandingOrCollapsing)
            OnWheel(steps);
    }

    public float HeightOf(int index) => heights.GetValueOrDefault(index, itemHeight);

    protected override void OnScrolled()
    {
        foreach (var view in views)
            view.Active = false;
        var viewport = Extent.Y;
        for (var index = FirstInSight(); index < dataObjects.Count; index++)
        {
            var top = TopOf(index) - Offset;
            if (top >= viewport)
                break;
            var height = HeightOf(index);
            var view = views.FirstOrDefault(free => !free.Active) ?? Made();
            view.Active = true;
            view.Sized(Extent.X, height).At(Anchor.Top, 0, (float)(-top - height / 2));
            view.Place(index, dataObjects[index], index == expandedItemIndex);
        }
    }

    /// <summary>The offset that shows the item of that height in the middle, or its top at the top when it is taller.</summary>
    double Centred(int index, float height, int shrinking)
    {
        var top = TopOf(index) - (shrinking >= 0 && shrinking < index ? HeightOf(shrinking) - itemHeight : 0);
        var offset = height > Extent.Y ? top : top + height / 2 - Extent.Y / 2;
        var content =
            ContentHeight
            - (shrinking >= 0 ? HeightOf(shrinking) - itemHeight : 0)
            + height
            - HeightOf(index);
        return Math.Clamp(offset, 0, Math.Max(0, content - Extent.Y));
    }

    void Animate(int index, float to, Action done) =>
        this.TweenValue(
                HeightOf(index),
                to,
                expandAnimDuration,
                height =>
                {
                    if (height == itemHeight)
                        heights.Remove(index);
                    else
                        heights[index] = height;
                    OnScrolled();
                }
            )
            .Ease(Ease.OutCubic)
            .Then(done);

    double TopOf(int index) =>
        index * (double)itemHeight
        + heights.Where(each => each.Key < index).Sum(each => each.Value - itemHeight);

    int FirstInSight()
    {
        var index = Math.Max(0, (int)(Offset / itemHeight) - heights.Count - 1);
        while (index < dataObjects.Count - 1 && TopOf(index + 1) <= Offset)
            index++;
        return index;
    }

    ExpandableListItem<T>? ViewOf(int index) =>
        views.FirstOrDefault(view => view.Active && view.Index == index);

    ExpandableListItem<T> Made()
    {
        var view = listItemPrefab();
        views.Add(view);
        Add(view);
        return view;
    }
}
