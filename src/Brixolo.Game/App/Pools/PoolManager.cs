/*
 * Maps each template to its living pool. CreatePool only adds a Pool to the scene; the pool enters
 * itself through Add when it awakes and leaves through Remove when destroyed. Spawn looks up by
 * template, while Despawn searches for the pool that handed the copy out.
 */
namespace Brixolo.Game.App;

/// <summary>Finds the pool of a template or of a copy. The pools that it makes belong to the loaded scene.</summary>
public static class PoolManager
{
    static Dictionary<Template, Pool> Pools => Runtime.Shared<Dictionary<Template, Pool>>();

    public static Pool? Find(Template template) => Pools.GetValueOrDefault(template);

    public static void CreatePool(Template template, int preLoad = 0, bool limit = false, int maxCount = 0)
    {
        if (Pools.ContainsKey(template))
            Log.Error($"The registry already contains a pool for {template.Name}.");
        else
            Stage.Current.Scene.Add(new Pool(template, preLoad, limit, maxCount));
    }

    public static void Add(Pool pool)
    {
        if (!Pools.TryAdd(pool.Template, pool))
            Log.Error($"The pool of {pool.Template.Name} has already been added.");
    }

    public static void Remove(Pool pool)
    {
        // Compares the pool itself, so a duplicate that Add turned down does not remove the
        // registered one when it is destroyed.
        if (Find(pool.Template) == pool)
            Pools.Remove(pool.Template);
    }

    public static Node? Spawn(Template template, Vector2 position, float rotation = 0)
    {
        if (!Pools.ContainsKey(template))
        {
            Log.Info($"{template.Name} was in no pool. A new pool has been created.");
            CreatePool(template);
        }
        // Relies on the new pool having registered itself by the time CreatePool returns;
        // otherwise this lookup would throw.
        return Pools[template].Spawn(position, rotation);
    }

    public static void Despawn(Node instance, float time = 0)
    {
        if (time > 0)
            GetPool(instance)?.Despawn(instance, time);
        else
            GetPool(instance)?.Despawn(instance);
    }

    /// <summary>
    /// Searches the active copies of the pools one after another, so the cost grows with the copies
    /// in use. A copy already given back is found in none, which logs an error and yields null.
    /// </summary>
    public static Pool? GetPool(Node instance)
    {
        var pool = Pools.Values.FirstOrDefault(each => each.HandedOut(instance));
        if (pool is null)
            Log.Error("PoolManager couldn't find Pool for instance: " + instance.Name);
        return pool;
    }

    public static void DeactivatePool(Template template) => Require(template, "deactivate")?.DespawnAll();

    public static void DestroyPool(Template template) => Require(template, "destroy")?.Destroy();

    public static void DestroyAllInactive(bool limitToPreLoad)
    {
        foreach (var pool in Pools.Values)
            pool.DestroyUnused(limitToPreLoad);
    }

    public static void DestroyAllPools()
    {
        // Works on a copied list, because destroying a pool leads to Remove, which changes the
        // dictionary being walked.
        foreach (var pool in Pools.Values.ToList())
            pool.Destroy();
    }

    /// <summary>
    /// Logs the failed purpose and returns null, on which the callers' ?. does nothing.
    /// </summary>
    static Pool? Require(Template template, string purpose)
    {
        var pool = Find(template);
        if (pool is null)
            Log.Error($"No pool to {purpose} was found for {template.Name}.");
        return pool;
    }
}
