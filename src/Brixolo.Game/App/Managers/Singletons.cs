/*
 * Gives two bases for managers reached through a static Instance. Singleton finds its node under
 * the stage root or makes one, while SingletonComponent only adopts a node that a scene has
 * supplied. Both keep the reference in a private Slot obtained through Runtime.Shared, one for
 * each T.
 */
namespace Brixolo.Game.App;

/// <summary>A manager that is made on first access and survives every scene load.</summary>
public abstract class Singleton<T> : Node
    where T : Singleton<T>, new()
{
    /// <summary>The manager; there is none once it was destroyed at quit, which only this reports.</summary>
    public static T? InstanceOrNone
    {
        get
        {
            var slot = Runtime.Shared<Slot>();
            if (slot.applicationIsQuitting || Stage.Current.Root.IsDestroyed)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null."
                );
                return null;
            }
            if (slot._instance is null)
                FindOrCreate(slot);
            return slot._instance;
        }
    }

    public static T Instance => InstanceOrNone ?? throw new ObjectDisposedException(typeof(T).Name);

    /// <summary>
    /// Nothing here clears the flag again, so destroying the manager at any time rules out another.
    /// An override must call this.
    /// </summary>
    protected override void OnDestroy() => Runtime.Shared<Slot>().applicationIsQuitting = true;

    static void FindOrCreate(Slot slot)
    {
        var existing = Stage.Current.Root.Descendants().OfType<T>().ToList();
        if (existing.Count > 1)
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it."
            );
        slot._instance =
            existing.FirstOrDefault() ?? new T().Named("(Singleton) " + typeof(T).Name).Stretched();
        // The slot is filled before the node joins the tree, so code that runs on joining and asks
        // for Instance gets this node, not a second one.
        if (existing.Count == 0)
            Stage.Current.Root.Add(slot._instance);
    }

    sealed class Slot
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }
}

/// <summary>A manager of which each scene brings its own.</summary>
public abstract class SingletonComponent<T> : Node
    where T : SingletonComponent<T>
{
    bool initialized;

    /// <summary>
    /// The pattern turns down null and a destroyed node alike, so a leftover from an earlier scene
    /// counts as none and can be replaced.
    /// </summary>
    public static bool Exists => Runtime.Shared<Slot>().instance is { IsDestroyed: false };

    public static T? Instance
    {
        get
        {
            // A node that has not registered yet is found in the stage and registered here, so
            // callers need not wait for its Awake.
            if (!Exists && Stage.Current.Find<T>()?.SetInstance() != true)
            {
                Log.Warning(
                    $"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}."
                );
                return null;
            }
            return Runtime.Shared<Slot>().instance;
        }
    }

    public bool SetInstance()
    {
        var slot = Runtime.Shared<Slot>();
        // The first living instance wins. The same instance may call again, since Initialize runs
        // OnInitialize only once.
        if (Exists && slot.instance != this)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
            return false;
        }
        slot.instance = (T)this;
        Initialize();
        return true;
    }

    public void Initialize()
    {
        if (!initialized)
            OnInitialize();
        initialized = true;
    }

    protected virtual void OnInitialize() { }

    protected override void Awake() => SetInstance();

    protected override void OnDestroy()
    {
        // Only the registered instance clears the slot; a rejected duplicate leaves it alone when
        // destroyed.
        if (Runtime.Shared<Slot>() is var slot && slot.instance == this)
            slot.instance = null;
    }

    sealed class Slot
    {
        public T? instance;
    }
}
