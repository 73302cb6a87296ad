namespace Brixolo.Game.HomeOlder;

/// <summary>An item view of a recycled list: made once, then filled again each time it comes into view.</summary>
public abstract class RecyclableListItem<T> : Node
{
    bool initialized;

    public int Index { get; private set; }
    public T Data { get; private set; } = default!;

    public event Action<int, T>? OnListItemClicked;

    /// <summary>Once, for the first data that the new view shows.</summary>
    public abstract void Initialize(T dataObject);

    /// <summary>Each time the view shows an item, and on a refresh.</summary>
    public abstract void Setup(T dataObject);

    public void OnButtonClicked() => OnListItemClicked?.Invoke(Index, Data);

    internal void Place(int index, T data)
    {
        (Index, Data) = (index, data);
        if (!initialized)
        {
            initialized = true;
            Initialize(data);
        }
        Setup(data);
    }
}

/// <summary>
/// Drives a list of any length whose items share a height: only the views in sight exist, and scrolling
/// hands them on to the items coming into view.
/// </summary>
public sealed class RecyclableListHandler<T>
{
    readonly Func<RecyclableListItem<T>> listItemPrefab;
    IReadOnlyList<T> dataObjects;

    public RecyclableListHandler(
        IReadOnlyList<T> dataObjects,
        Func<RecyclableListItem<T>> listItemPrefab,
        float itemHeight
    )
    {
        (this.dataObjects, this.listItemPrefab) = (dataObjects, listItemPrefab);
        List = new RecyclingList<RecyclableListItem<T>>(itemHeight, Create, Fill);
    }

    public RecyclingList<RecyclableListItem<T>> List { get; }

    /// <summary>Raised once for each view that had to be made.</summary>
    public event Action<RecyclableListItem<T>>? OnListItemCreated;

    public event Action<T>? OnListItemClicked;

    public void Setup() => Reset();

    public void UpdateDataObjects(IReadOnlyList<T> newDataObjects)
    {
        dataObjects = newDataObjects;
        Reset();
    }

    /// <summary>Back to the top, every view filled afresh.</summary>
    public void Reset()
    {
        List.SetCount(dataObjects.Count);
        List.JumpTo(0);
        List.Refresh();
    }

    public void Refresh()
    {
        foreach (var item in List.VisibleRows)
            item.Setup(dataObjects[item.Index]);
    }

    RecyclableListItem<T> Create()
    {
        var item = listItemPrefab();
        item.OnListItemClicked += (_, data) => OnListItemClicked?.Invoke(data);
        OnListItemCreated?.Invoke(item);
        return item;
    }

    void Fill(RecyclableListItem<T> item, int index) => item.Place(index, dataObjects[index]);
}
