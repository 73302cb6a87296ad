using System.Buffers;
using System.Collections;

namespace Brixolo.Engine.Scenes;

/// <summary>
/// Everything in a scene, seen or not. Its life is wake, enable, first frame, every frame
/// (<see cref="IEveryFrame"/>), disable, destroy, and starts when it first becomes part of the shown tree.
/// </summary>
public class Node : Frame, IEnumerable<Node>
{
    readonly List<Node> children = [];
    bool active = true;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public event Action? Destroyed;

    public string Name { get; set; }

    /// <summary>What else a script may call it by.</summary>
    public string[] Aliases { get; set; } = [];

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch; see <see cref="IsShown"/> for the effect of its ancestors'.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>Active, like all its ancestors, and on the stage.</summary>
    public bool IsShown { get; internal set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the pointer stops at this node's rectangle, however transparent it is.</summary>
    public bool TakesHits
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps the place it was given inside a stack.</summary>
    public bool Floats { get; set; }

    internal Lifecycle.State Life;

    /// <summary>A stand-in draws it and all it holds as one picture.</summary>
    internal bool IsShownWhole
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Grows with every change to its looks.</summary>
    internal int Revision;

    private protected override Frame? Outer => Parent;

    /// <summary>Adopts a node, from another parent if need be; its local values stay.</summary>
    public void Add(Node child)
    {
        if (child.IsDestroyed)
            return;
        if (IsDestroyed)
        {
            child.Destroy();
            return;
        }
        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        Lifecycle.Refresh(child);
        Invalidate();
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Adds a child and hands it back.</summary>
    public T Attach<T>(T child)
        where T : Node
    {
        Add(child);
        return child;
    }

    public void BringToFront()
    {
        if (Parent is not { } parent)
            return;
        parent.children.Remove(this);
        parent.children.Add(this);
        parent.OnChildrenChanged();
        Invalidate();
    }

    /// <summary>Takes effect at once. Writing to a destroyed node is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Lifecycle.Destroy(this);
        Detach();
        if (Destroyed is { } listeners)
            Log.Guard(listeners);
        Destroyed = null;
    }

    public void DestroyChildren()
    {
        // Each child leaves the list as it goes, so they are walked in a copy, borrowed for the walk: a child's
        // end walks its own children in a copy of their own meanwhile.
        var count = children.Count;
        if (count == 0)
            return;
        var copy = ArrayPool<Node>.Shared.Rent(count);
        children.CopyTo(copy);
        for (var i = 0; i < count; i++)
            copy[i].Destroy();
        ArrayPool<Node>.Shared.Return(copy, clearArray: true);
    }

    /// <summary>The whole subtree below this node, parents before their children.</summary>
    public IEnumerable<Node> Descendants() =>
        children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>This node or the first one below it of the given type, active or not.</summary>
    public T? Find<T>()
        where T : class
    {
        if (this is T match && !IsDestroyed)
            return match;
        foreach (var child in children)
            if (child.Find<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>This node or its nearest ancestor of the given type.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A routine's wait in game time: it never resumes once this node has been hidden.</summary>
    public Wait Delay(float seconds) => new(WaitClock.Game, seconds, Lease.WhileShown(this));

    public Wait DelayRealtime(float seconds) => new(WaitClock.Real, seconds, Lease.WhileShown(this));

    public Wait NextFrame() => DelayRealtime(0);

    /// <summary>A task's wait: it goes on while this node is hidden and ends only with its destruction.</summary>
    public Wait DelayWhileAlive(float seconds) => new(WaitClock.Game, seconds, Lease.WhileAlive(this));

    /// <summary>A routine's wait for a condition, tested now and then once a frame.</summary>
    public async Task Until(Func<bool> condition)
    {
        while (!condition())
            await NextFrame();
    }

    public override string ToString() => Name;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>The first frame: after all wakes, in creation order.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs only for a node that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>A child came, went, was switched on or off, or changed its size.</summary>
    protected virtual void OnChildrenChanged() { }

    protected override void OnResized() => Parent?.OnChildrenChanged();

    protected sealed override void Invalidate()
    {
        Revision++;
        if (IsShown)
            Runtime.Current.Renderer.Invalidate();
    }

    void Detach()
    {
        if (Parent is not { } parent)
            return;
        parent.children.Remove(this);
        Parent = null;
        parent.OnChildrenChanged();
        parent.Invalidate();
    }

    // Enumerable only so that builders can use collection initialisers.
    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
