/*
 * Keeps the copies of a template in two lists, active and inactive, and moves them between the
 * two. Spawn takes a spare copy or builds one when none is left; Despawn takes it back for reuse.
 * Awake registers the pool with PoolManager and preloads it, and OnDestroy takes it off the
 * registry.
 */
namespace Brixolo.Game.App;

/// <summary>The copies of one template, reused oldest first. It is registered for as long as it lives.</summary>
public sealed class Pool(Template templateObject, int preLoad = 0, bool limit = false, int maxCount = 0)
    : Node("Pool " + templateObject.Name)
{
    readonly List<Node> active = [];
    readonly List<Node> inactive = [];

    public Template Template => templateObject;
    public int totalCount => active.Count + inactive.Count;

    public bool HandedOut(Node instance) => active.Contains(instance);

    public void PreLoad()
    {
        while (totalCount < preLoad)
            inactive.Add(Attach(NewCopy()));
    }

    /// <summary>An active copy at a world position, or none when the cap is reached.</summary>
    public Node? Spawn(Vector2 position, float rotation = 0)
    {
        if (inactive.Count == 0 && limit && active.Count >= maxCount)
            return null;
        // Takes from the front while Despawn appends at the end, which gives the oldest-first
        // order.
        var copy = inactive.Count > 0 ? inactive[0] : Attach(NewCopy());
        inactive.Remove(copy);
        active.Add(copy);
        copy.WorldPosition = position;
        copy.Rotation = rotation;
        copy.Active = true;
        // Comes after placing and activating, so OnSpawn finds the copy in position.
        Tell(copy, static part => part.OnSpawn());
        return copy;
    }

    public void Despawn(Node instance)
    {
        // The removal is also the membership test: giving back a copy twice only warns and cannot
        // list it twice as spare.
        if (!active.Remove(instance))
        {
            Log.Warning($"Can't despawn - Instance not found: {instance.Name} in Pool {Name}");
            return;
        }
        // A copy destroyed elsewhere leaves the active list but must not be handed out again.
        if (instance.IsDestroyed)
            return;
        // A copy may have been moved under another node while in use, so it is brought home.
        if (instance.Parent != this)
            Add(instance);
        inactive.Add(instance);
        Tell(instance, static part => part.OnDespawn());
        instance.Active = false;
    }

    /// <summary>A copy that is hidden meanwhile is left to whoever hid it.</summary>
    public void Despawn(Node instance, float time) => instance.Delay(time).Then(() => Despawn(instance));

    public void DespawnAll()
    {
        while (active.Count > 0)
            Despawn(active[^1]);
    }

    public void DestroyUnused(bool limitToPreLoad) => KeepInactive(limitToPreLoad ? preLoad : 0);

    public void DestroyCount(int count)
    {
        if (count > inactive.Count)
            Log.Warning(
                $"Destroy Count value: {count} is greater than inactive Count: {inactive.Count}. Destroying all available inactive objects of type: {templateObject.Name}. Use DestroyUnused(false) instead to achieve the same."
            );
        // Turns a number to destroy into a number to keep: with 8 spare, 3 keeps 5, and 10 keeps
        // 0.
        KeepInactive(Math.Max(0, inactive.Count - count));
    }

    protected override void Awake()
    {
        PoolManager.Add(this);
        PreLoad();
    }

    protected override void OnDestroy() => PoolManager.Remove(this);

    static void Tell(Node node, Action<IPooled> message)
    {
        if (node is IPooled part)
            message(part);
        // An index loop tolerates handlers that add children, which would break a foreach over the
        // list.
        for (var i = 0; i < node.Children.Count; i++)
            Tell(node.Children[i], message);
    }

    Node NewCopy() => templateObject.Copy().Named($"{templateObject.Name}{totalCount + 1:000}").Hidden();

    void KeepInactive(int count)
    {
        // Trims from the end, so the copies next in line for Spawn stay.
        while (inactive.Count > count)
        {
            inactive[^1].Destroy();
            inactive.RemoveAt(inactive.Count - 1);
        }
    }
}
