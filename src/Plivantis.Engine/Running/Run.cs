namespace Plivantis.Engine;

/// <summary>
/// One run of the game, from launch to quit. It owns all state; the engine's static classes are a face over the run
/// that is current on the calling thread, so several runs can live in one process.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic] static Run? current;

    readonly Dictionary<Type, object> services = [];
    readonly List<IDisposable> owned = [];
    object?[] locals = new object?[64];
    bool hasQuit;

    /// <summary>Makes an empty run, current on this thread.</summary>
    public Run(IHost host, IPreferenceStore store, int seed, ContentFolder? content = null)
    {
        Host = host;
        Content = content ?? ContentFolder.Shipped;
        Random = new Random(seed);
        Clock = new FrameClock(host.Now);
        Preferences = new PreferenceCache(store);
        Enter();
        Stage = new Stage();
        Stage.Open();
        Input = new InputRouter(Stage, Clock);
        Renderer = new Renderer(this);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public IHost Host { get; }

    public ContentFolder Content { get; }

    public InputRouter Input { get; }

    public Renderer Renderer { get; }

    public PreferenceCache Preferences { get; }

    /// <summary>The frames a second that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool IsInBackground { get; private set; }

    /// <summary>Raised with true when the game goes to the background, and with false when it comes back.</summary>
    public event Action<bool>? BackgroundChanged;

    internal static Run? CurrentOrNull => current;

    /// <summary>This run is current on the calling thread, which is then the thread of its frame loop.</summary>
    public bool IsCurrent => current == this;

    internal Stage Stage { get; }

    internal FrameClock Clock { get; }

    internal Random Random { get; }

    internal Sequencer Sequences { get; } = new();

    internal Tweener Tweens { get; } = new();

    internal Invocations Invocations { get; } = new();

    internal Mailbox Mailbox { get; } = new();

    /// <summary>Makes this the current run of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Leaves the calling thread with no current run, as a thread of the system's own has.</summary>
    internal static void Leave() => current = null;

    /// <summary>Hands the run something that outlives its scenes, such as the settings or a provider.</summary>
    public T Provide<T>(T service) where T : notnull
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>() => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"The run was given no {typeof(T).Name}.");

    /// <summary>Disposes <paramref name="resource"/> when the run ends.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    /// <summary>Queues an action for the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => Mailbox.Post(action);

    /// <summary>Plays one frame and stores what it wrote. The host draws afterwards.</summary>
    public void Step(double seconds)
    {
        Enter();
        Clock.Advance(seconds);
        Mailbox.Deliver();
        Scenes.Switch();
        Stage.FirstFrames();
        while (Clock.TakeFixedStep())
        {
            Stage.FixedStep();
            Sequences.Step(Phase.FixedStep);
        }

        Input.Dispatch();
        Stage.Frame();
        Sequences.Step(Phase.Frame);
        Tweens.Step();
        Invocations.Step();
        Stage.LateFrame();
        Sequences.Step(Phase.EndOfFrame);
        Stage.EndFrame();
        Preferences.CommitWhenDue();
    }

    public void SetBackground(bool isInBackground)
    {
        Enter();
        if (isInBackground == IsInBackground) return;

        IsInBackground = isInBackground;
        if (isInBackground) Input.ReleaseAll();
        Guard.Call(() => BackgroundChanged?.Invoke(isInBackground));
        Preferences.Commit();
    }

    /// <summary>Tells the game that it is ending, and stores its last writes.</summary>
    public void Quit()
    {
        Enter();
        if (hasQuit) return;

        hasQuit = true;
        Stage.Quit();
        Preferences.Commit();
    }

    /// <summary>Frees the run. Without <see cref="Quit"/> before it, the game gets no warning, as in a crash.</summary>
    public void Dispose()
    {
        Renderer.Dispose();
        for (int i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
        owned.Clear();
        if (current == this) current = null;
    }

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length) Array.Resize(ref locals, slot * 2);
        return ref locals[slot];
    }
}
