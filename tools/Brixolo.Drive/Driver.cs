using Brixolo.Engine.Audio;

namespace Brixolo.Drive;

/// <summary>Plays the whole game on stepped time, through the same input path as the window.</summary>
public sealed class Driver : IDisposable
{
    public const float FrameTime = 1f / 60;
    const float Patience = 30;
    const int DragSteps = 8;

    readonly Witness witness = new();
    readonly SteppedClock clock;
    SaveFile? save;
    int runs;

    public Driver(DriveOptions? options = null)
    {
        Options = options ??= new DriveOptions();
        clock = new SteppedClock(options.Now);
        Open(options.Prefs, options.Size);
    }

    /// <summary>Raised after each frame, also the first of a new run.</summary>
    public event Action? Stepped;

    /// <inheritdoc cref="GameSession.Saving"/>
    public event Action? Saving;

    /// <summary>Raised with the node that is about to be clicked.</summary>
    public event Action<Node>? Clicking;

    /// <summary>Raised with the window pixel of each click, however it was asked for.</summary>
    public event Action<Vector2>? ClickedAt;

    /// <summary>Raised with each protocol line that a board's own play gives the game.</summary>
    public event Action<string>? Acting;

    public DriveOptions Options { get; }
    public GameSession Session { get; private set; } = null!;
    public long Frames { get; private set; }

    /// <summary>Reading this also makes it the runtime that static accessors resolve through.</summary>
    public Runtime Runtime
    {
        get
        {
            Session.Runtime.MakeCurrent();
            return Session.Runtime;
        }
    }

    public Sight Sight => new(Runtime);
    public Prefs Prefs => Runtime.Prefs;
    public string Scene => Runtime.Stage.Scene.Name;
    public bool HasQuit => Runtime.IsShutDown;
    public List<string> Errors => witness.Errors;
    public List<Uri> OpenedUrls => witness.OpenedUrls;

    /// <summary>The ids of the sounds played so far.</summary>
    public List<string> Sounds { get; } = new(SoundsRoom);

    // Noting a sound allocates nothing in the frames that are measured: each clip's id is cut from its name once,
    // and the list has room for a long run's sounds from the start.
    const int SoundsRoom = 1024;
    readonly Dictionary<Clip, string> soundIds = [];

    /// <summary>The analytics events so far, each as its name and values parted by spaces.</summary>
    public List<string> Events { get; } = [];

    public DateTime Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public Driver Step()
    {
        if (HasQuit)
            throw new DriveException("The game has quit.");
        clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        Session.Frame(FrameTime);
        if (Runtime.QuitRequested)
            Dispose();
        Frames++;
        Stepped?.Invoke();
        return this;
    }

    public Driver Wait(float seconds)
    {
        for (var frames = (long)Math.Round(seconds * 60.0); frames > 0; frames--)
            Step();
        return this;
    }

    /// <summary>Steps until a label's text, a node's name or a scene's name can be seen.</summary>
    public Driver Until(string target) => Until(() => Sight.Sees(target), $"'{target}'");

    public Driver Until(Func<bool> condition, string what = "The condition")
    {
        for (var frames = 0; !condition(); frames++, Step())
            if (frames >= Patience / FrameTime)
                throw new DriveException(
                    $"{what} did not appear within {Patience} s.{string.Concat(Errors.Take(1).Select(error => " " + error))}"
                );
        return this;
    }

    /// <summary>Leaves the splash for a scene as soon as start-up has run.</summary>
    public Driver Skip(string scene, PlayMode mode = PlayMode.Classic)
    {
        Wait(0.3f);
        GameManager.Instance.game_mode = mode;
        PlayManager.Instance.LoadScene(scene);
        return Until(scene);
    }

    public Driver Tap(string target) => Click(Sight.PointOf(target));

    /// <summary>Runs a protocol line for a board's own play, so that a script can keep it.</summary>
    public Driver Act(string line)
    {
        Acting?.Invoke(line);
        return Commands.Run(this, line)["error"] is { } error ? throw new DriveException($"{error}") : this;
    }

    /// <summary>Presses and releases at a point of the canvas.</summary>
    public Driver Click(Vector2 canvas)
    {
        ClickedAt?.Invoke(ToPixel(canvas));
        Runtime.Pointer.Press(ToPixel(canvas));
        Runtime.Pointer.Release(ToPixel(canvas));
        return Step();
    }

    /// <summary>Drags between two window pixels over a few frames.</summary>
    public Driver Drag(Vector2 from, Vector2 to)
    {
        Runtime.Pointer.Press(from);
        for (var i = 1; i <= DragSteps; i++)
            Step().Runtime.Pointer.Move(Vector2.Lerp(from, to, (float)i / DragSteps));
        Step().Runtime.Pointer.Release(to);
        return Step();
    }

    public Driver Wheel(Vector2 pixel, float steps)
    {
        Runtime.Pointer.Wheel(pixel, steps);
        return Step();
    }

    public Driver Press(Key key)
    {
        Runtime.Keyboard.Press(key);
        return Step();
    }

    public Driver Type(string text)
    {
        Runtime.Keyboard.Type(text);
        return Step();
    }

    public Vector2 ToPixel(Vector2 canvas) => Runtime.Viewport.ToPixel(canvas);

    public SKImage Snapshot()
    {
        var size = Runtime.Viewport.PixelSize;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType)
        );
        Runtime.Renderer.DrawFinished(surface.Canvas);
        return surface.Snapshot();
    }

    public Driver Shot(string file)
    {
        using var image = Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return this;
    }

    /// <summary>Stepped time outruns the disk. This lets the file get as far as it would have in real time.</summary>
    public void CatchUpSaving()
    {
        if (save is null || HasQuit || !Options.WaitsForDisk)
            return;
        SpinWait.SpinUntil(() => !save.IsWriting);
        save.Tick();
        SpinWait.SpinUntil(() => !save.IsWriting);
    }

    /// <summary>Goes on with a new run of the game: on the given store, or on the one that quitting leaves.</summary>
    public void Relaunch(IEnumerable<KeyValuePair<string, PrefValue>>? store = null)
    {
        var size = Runtime.Viewport.PixelSize;
        Dispose();
        Open(new Prefs(store ?? Prefs.Snapshot()), ((int)size.X, (int)size.Y), overwrite: store is not null);
    }

    /// <summary>Closes the window and starts the game again on the same save.</summary>
    public Driver Restart()
    {
        Dispose();
        return new Driver(
            Options with
            {
                Prefs = new Prefs(Prefs.Snapshot()),
                Now = Now,
                Seed = Options.Seed + 1,
            }
        );
    }

    /// <summary>Presses the window's close button, which may ask first.</summary>
    public Driver Close()
    {
        Session.RequestClose();
        return Step();
    }

    /// <summary>Closes the window.</summary>
    public void Dispose() => Session.Dispose();

    static void Overwrite(Prefs prefs, Prefs values)
    {
        foreach (var (key, _) in prefs.Snapshot())
            prefs.DeleteKey(key);
        foreach (var (key, value) in values.Snapshot())
            prefs.Set(key, value);
    }

    void Open(Prefs? prefs, (int Width, int Height) size, bool overwrite = false)
    {
        save = Options.DataFolder is null
            ? null
            : SaveFile.Open(Options.DataFolder, clock, Options.Files, Options.Board.SaveName);
        if (overwrite && save is not null)
            Overwrite(save.Prefs, prefs!);
        Session = new GameSession(
            new SessionSetup
            {
                Save = save,
                Prefs = prefs,
                DataFolder = Options.DataFolder,
                Clock = clock,
                Seed = Options.Seed + runs++,
                Logger = witness,
                Platform = witness,
                Developer = Options.Developer,
                Board = Options.Board,
                Launch = Options.Launch,
            }
        );
        Session.Saving += () => Saving?.Invoke();
        Runtime.Viewport.Resize(size.Width, size.Height);
        Runtime.Mixer.Started += clip => Sounds.Add(SoundId(clip));
        Runtime.Service<LocalAnalytics>().Recorded += Events.Add;
        Runtime.Pointer.Clicking += node => Clicking?.Invoke(node);
        Step();
    }

    string SoundId(Clip clip)
    {
        if (!soundIds.TryGetValue(clip, out var id))
            soundIds[clip] = id = clip.Name[Data.path_sound.Length..];
        return id;
    }
}
