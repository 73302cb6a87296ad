namespace Brixolo.Engine.Scenes;

/// <summary>The tree of live nodes: the one loaded scene, and beside it what outlives scenes.</summary>
public sealed class Stage
{
    readonly Queue<Node> starting = [];
    readonly List<Node> updating = [];
    readonly Dictionary<Type, Node> found = [];

    /// <summary>Lists for the nodes that a change of <see cref="Node.Active"/> shows or hides.</summary>
    internal Stack<List<Node>> ShownLists { get; } = [];

    public static Stage Current => Runtime.Current.Stage;

    /// <summary>The canvas. Whatever is added here survives scene loads.</summary>
    public Node Root { get; } = new("Canvas") { Size = Viewport.CanvasSize };

    /// <summary>The loaded scene, named as it was loaded.</summary>
    public Node Scene { get; private set; } = new("");

    /// <summary>Destroys the loaded scene and puts another in its place.</summary>
    public void Load(string name, Node content)
    {
        Runtime.Current.Pointer.Cancel();
        Scene.Destroy();
        found.Clear();
        Scene = new Node(name) { content }.Stretched();
        Root.Add(Scene);
    }

    /// <summary>The first live node of a type, remembered until it is destroyed.</summary>
    public T? Find<T>()
        where T : Node
    {
        if (found.TryGetValue(typeof(T), out var known) && !known.IsDestroyed)
            return (T)known;
        var node = Root.Find<T>();
        if (node is not null)
            found[typeof(T)] = node;
        return node;
    }

    internal void Open() => Lifecycle.SetShown(Root, true);

    internal void Enlist(Node node)
    {
        if (!node.Life.Started)
            starting.Enqueue(node);
        if (node is IEveryFrame && !node.Life.Updating)
        {
            node.Life.Updating = true;
            updating.Add(node);
        }
    }

    internal void RunFirstFrames()
    {
        while (starting.TryDequeue(out var node))
        {
            if (!node.IsShown || node.Life.Started)
                continue;
            node.Life.Started = true;
            Log.Guard(node, static each => each.Start());
        }
    }

    internal void RunUpdates()
    {
        updating.RemoveAll(static node => !(node.Life.Updating = node.IsShown));
        for (int i = 0, count = updating.Count; i < count; i++)
            if (updating[i] is { IsShown: true, Life.Started: true } node)
                Log.Guard((IEveryFrame)node, static each => each.Update());
    }
}
