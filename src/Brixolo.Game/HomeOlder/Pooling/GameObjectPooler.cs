/*
 * Keeps inactive copies of named templates in the scene and hands them out by name. Enabling the
 * node loads the item list from the settings and tops up each item; GetPooledObject then picks an
 * idle copy or, where the item allows it, makes another. A copy's Active flag is the sole record
 * of its being in use, so deactivating it is what returns it.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>A copy made by the pooler, known by the name of its template.</summary>
public sealed record GamePoolBehaviour(string itemName, Node Copy);

/// <summary>
/// Keeps copies of named templates ready under holders of their pool's name, and hands out one not in use.
/// What it keeps ready comes from its settings.
/// </summary>
public sealed class GameObjectPooler : Node
{
    public const string DefaultRootObjectPoolName = "Pooled Objects";

    public string rootPoolName = DefaultRootObjectPoolName;
    public readonly List<GamePoolBehaviour> pooledObjects = [];
    public IReadOnlyList<GameObjectPoolItem> itemsToPool = [];
    public PoolSettings? PoolSettings;

    public GameObjectPooler() => Name = DefaultRootObjectPoolName;

    /// <summary>
    /// Searches the current scene on each access instead of caching, so the result follows the
    /// scene and is null when it holds no pooler.
    /// </summary>
    public static GameObjectPooler? Instance => Stage.Current.Scene.Find<GameObjectPooler>();

    protected override void OnEnable()
    {
        LoadFromScriptable();
        // Destroyed copies go before the top-up, which would otherwise count them as ready.
        ClearNullElements();
        foreach (var item in itemsToPool)
            CreateObject(item);
    }

    public void LoadFromScriptable()
    {
        // Settings that are missing or of another type leave an empty list, and nothing is made
        // ahead.
        PoolSettings = OlderSettings.Load(PoolSettings.Path) as PoolSettings;
        itemsToPool = PoolSettings?.itemsToPool ?? [];
    }

    /// <summary>Tops the pool up to its number; copies already made count.</summary>
    public void CreateObject(GameObjectPoolItem item)
    {
        // With 3 copies made and an amount of 5, the loop adds 2; a surplus is left alone. A
        // template that yields no copy ends the loop.
        var made = pooledObjects.Count(each => each.itemName == item.objectToPool);
        for (var i = made; i < item.amountToPool; i++)
            if (CreatePooledObject(item) is null)
                return;
    }

    public GamePoolBehaviour? CreatePooledObject(GameObjectPoolItem item)
    {
        if (PoolSettings.Template(item.objectToPool) is not { } copy)
            return null;
        copy.Name = item.objectToPool;
        copy.Active = false;
        GetParentPoolObject(item.poolName).Add(copy);
        var pooled = new GamePoolBehaviour(item.objectToPool, copy);
        pooledObjects.Add(pooled);
        return pooled;
    }

    public Node GetParentPoolObject(string objectPoolName)
    {
        // Items naming the root pool sit directly under this node; another name gets a holder,
        // made on first use and found by name afterwards.
        if (objectPoolName == rootPoolName)
            return this;
        if (Children.FirstOrDefault(child => child.Name == objectPoolName) is { } holder)
            return holder;
        var made = new Node(objectPoolName).Stretched();
        Add(made);
        return made;
    }

    /// <param name="canBeActive">A copy in use may be handed out again.</param>
    public Node? GetPooledObject(string name, bool active = true, bool canBeActive = false)
    {
        ClearNullElements();
        // The item query runs only when no copy fits, and being lazy it stops at the first
        // matching item, so one call makes one new copy at most.
        var found =
            pooledObjects.FirstOrDefault(each => each.itemName == name && (canBeActive || !each.Copy.Active))
            ?? itemsToPool
                .Where(item => item.objectToPool == name && item.shouldExpand)
                .Select(CreatePooledObject)
                .FirstOrDefault();
        // Passing false for active hands the copy out still marked idle, so the next call may
        // return the same one.
        found?.Copy.Active = active;
        return found?.Copy;
    }

    public static void PutBack(Node copy) => copy.Active = false;

    public void HideObjects(string tag)
    {
        foreach (var each in pooledObjects.Where(each => each.itemName == tag))
            each.Copy.Active = false;
    }

    public void DestroyObjects(string tag)
    {
        foreach (var each in pooledObjects.Where(each => each.itemName == tag))
            each.Copy.Destroy();
        // Purging waits until the loop is done, since removing entries while it walks the list
        // would throw.
        ClearNullElements();
    }

    public void ClearNullElements() => pooledObjects.RemoveAll(each => each.Copy.IsDestroyed);
}
