namespace Brixolo.Game.HomeOlder;

/// <summary>How an idle copy of a pool keeps out of sight.</summary>
public enum PoolBehaviour
{
    /// <summary>It is deactivated.</summary>
    Active,

    /// <summary>It stays active, seen through and passed through by the pointer.</summary>
    Faded,
}

/// <summary>A pool's mark on each of its copies.</summary>
public sealed class PoolObject(ObjectPool pool, Node copy)
{
    public ObjectPool Pool => pool;
    public Node Copy => copy;
    public bool isInPool;

    /// <summary>A faded copy is shrunk to nothing as well, since a clear node still takes presses.</summary>
    internal Vector2 shownScale = Vector2.One;
}

/// <summary>
/// Copies of one template, handed out and taken back so that a list or an effect makes each view once.
/// The copies wait under a parent of the owner's choosing.
/// </summary>
public sealed class ObjectPool
{
    readonly Func<Node> objectPrefab;
    readonly Node parent;
    readonly PoolBehaviour poolBehaviour;
    readonly List<PoolObject> poolObjects = [];

    public ObjectPool(Func<Node> objectPrefab, int initialSize, Node parent, PoolBehaviour poolBehaviour)
    {
        (this.objectPrefab, this.parent, this.poolBehaviour) = (objectPrefab, parent, poolBehaviour);
        for (var i = 0; i < initialSize; i++)
            Make();
    }

    public IReadOnlyList<PoolObject> Objects => poolObjects;

    public Node GetObject() => GetObject(out _);

    /// <param name="instantiated">Whether the copy was made for this call.</param>
    public Node GetObject(out bool instantiated)
    {
        var idle = poolObjects.FirstOrDefault(each => each.isInPool);
        instantiated = idle is null;
        idle ??= Make();
        Show(idle, true);
        idle.isInPool = false;
        return idle.Copy;
    }

    public Node GetObject(Node newParent, out bool instantiated)
    {
        var copy = GetObject(out instantiated);
        newParent.Add(copy);
        return copy;
    }

    public void ReturnObjectToPool(PoolObject item)
    {
        parent.Add(item.Copy);
        Show(item, false);
        item.isInPool = true;
    }

    /// <summary>Takes back a copy of any pool; anything else only leaves a warning.</summary>
    public static void ReturnObjectToPool(Node copy, IEnumerable<ObjectPool> pools)
    {
        if (pools.SelectMany(pool => pool.poolObjects).FirstOrDefault(each => each.Copy == copy) is { } item)
            item.Pool.ReturnObjectToPool(item);
        else
            Log.Warning($"[ObjectPool] ReturnObjectToPool: {copy.Name} belongs to no pool.");
    }

    public void ReturnAllObjectsToPool()
    {
        foreach (var item in poolObjects)
            ReturnObjectToPool(item);
    }

    /// <summary>The copies themselves go, wherever they are, and the pool starts empty.</summary>
    public void DestroyAllObjects()
    {
        foreach (var item in poolObjects)
            item.Copy.Destroy();
        poolObjects.Clear();
    }

    PoolObject Make()
    {
        var item = new PoolObject(this, objectPrefab());
        poolObjects.Add(item);
        ReturnObjectToPool(item);
        return item;
    }

    void Show(PoolObject item, bool shown)
    {
        var copy = item.Copy;
        if (poolBehaviour == PoolBehaviour.Active)
        {
            copy.Active = shown;
            return;
        }
        if (!shown && copy.Scale != Vector2.Zero)
            item.shownScale = copy.Scale;
        (copy.Alpha, copy.Scale) = shown ? (1, item.shownScale) : (0, Vector2.Zero);
    }
}
