using Brixolo.Engine.Audio;
using Brixolo.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Brixolo.Engine;

/// <summary>
/// Owns everything that would otherwise be process-wide. Static accessors resolve through
/// <see cref="Current"/>, so several games can run side by side and a restart is a new runtime.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>After a stall the game catches up by no more than this many seconds.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    static Runtime? current;

    readonly Dictionary<Type, object> shared = [];

    public Runtime(Prefs prefs, TimeProvider clock, int seed, ILogger logger)
    {
        Prefs = prefs;
        Clock = clock;
        Random = new Random(seed);
        Logger = logger;
        Pointer = new Pointer(this);
        Renderer = new Renderer(this);
        MakeCurrent();
        Stage.Open();
    }

    public static Runtime Current =>
        current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public Prefs Prefs { get; }
    public TimeProvider Clock { get; }
    public Random Random { get; }
    public ILogger Logger { get; }
    public Assets Assets { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));
    public Stage Stage { get; } = new();
    public Viewport Viewport { get; } = new();
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public Renderer Renderer { get; }
    public Mixer Mixer { get; } = new();
    public bool QuitRequested { get; private set; }
    public bool IsShutDown { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();

    /// <summary>The runtime's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Shared<T>(Func<T> create)
        where T : class
    {
        var all = Current.shared;
        if (!all.TryGetValue(typeof(T), out var found))
            all[typeof(T)] = found = create();
        return (T)found;
    }

    public static T Shared<T>()
        where T : class, new() => Shared(static () => new T());

    /// <summary>Something handed in with <see cref="Provide{T}"/>.</summary>
    public static T Service<T>()
        where T : class => (T)Current.shared[typeof(T)];

    public void Provide<T>(T service)
        where T : class => shared[typeof(T)] = service;

    public void MakeCurrent() => current = this;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// Real seconds in which nothing will change unless input comes, so that a host may sleep them out. None
    /// while anything moves or the pointer is held, since a held pointer may be watched on every frame.
    /// </summary>
    public double Stillness =>
        Renderer.NeedsDraw || Pointer.IsDown
            ? 0
            : Math.Min(Scheduler.UntilNextWait(), Tweener.UntilChange(Scheduler.Scale));

    /// <param name="rested">The part of the seconds slept through while still, which is made up in full.</param>
    public void Frame(float seconds, float rested = 0)
    {
        MakeCurrent();
        rested = Math.Clamp(rested, 0, seconds);
        Scheduler.Advance(Math.Clamp(seconds - rested, 0, LongestFrame) + rested);
        Stage.RunFirstFrames();
        Stage.RunUpdates();
        var changes = Renderer.Changes;
        Scheduler.ResumeDue();
        Tweener.Step();
        // What this frame created is set up before it is first drawn.
        Stage.RunFirstFrames();
        // The updates see what changed after them only in the next frame, which a still game would not run.
        if (Renderer.Changes != changes)
            Scheduler.Wake(WaitClock.Real, 0);
        Keyboard.EndFrame();
    }

    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (paused)
            Pointer.Cancel();
        Broadcast<IPauseHandler>(handler => handler.OnApplicationPause(paused));
    }

    public void Dispose()
    {
        if (IsShutDown)
            return;
        MakeCurrent();
        Broadcast<IQuitHandler>(handler => handler.OnApplicationQuit());
        // The scene goes first, while what outlives scenes can still help it to settle up.
        Stage.Scene.Destroy();
        Stage.Root.Destroy();
        IsShutDown = true;
        Renderer.Dispose();
        foreach (var owned in shared.Values.OfType<IDisposable>().Distinct())
            owned.Dispose();
    }

    void Broadcast<T>(Action<T> message)
    {
        foreach (var handler in Stage.Root.Descendants().OfType<T>().ToList())
            Log.Guard(handler, message);
    }
}
