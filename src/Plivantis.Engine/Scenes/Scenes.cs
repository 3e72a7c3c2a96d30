namespace Plivantis.Engine;

/// <summary>The scenes of the game, of which one is on screen.</summary>
public static class Scenes
{
    static readonly RunLocal<State> local = new(() => new State());

    /// <summary>Raised with the name of a scene whose objects have been created, before their first frame.</summary>
    public static event Action<string>? Loaded
    {
        add => local.Value.Loaded += value;
        remove => local.Value.Loaded -= value;
    }

    /// <summary>Raised with the name of a scene whose objects have been destroyed.</summary>
    public static event Action<string>? Unloaded
    {
        add => local.Value.Unloaded += value;
        remove => local.Value.Unloaded -= value;
    }

    /// <summary>The name of the scene on screen; empty before the first.</summary>
    public static string CurrentName => Root.Name;

    /// <summary>The screen-sized parent of everything that ends with the current scene.</summary>
    public static Node Root => Run.Current.Stage.SceneRoot;

    /// <summary>The screen-sized parent of everything that survives a change of scene.</summary>
    public static Node Persistent => Run.Current.Stage.Persistent;

    /// <param name="build">Makes the scene's tree, which is stretched over the screen.</param>
    /// <param name="prepare">Slow work that a background load does first, off the main thread.</param>
    public static void Define(string name, Func<Node> build, Action? prepare = null) =>
        local.Value.Definitions[name] = new Definition(name, build, prepare);

    public static bool IsDefined(string name) => local.Value.Definitions.ContainsKey(name);

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void Load(string name) => local.Value.Next = (Named(name), new SceneLoad());

    /// <summary>Prepares a scene beside the running one, and then replaces that.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var (scene, load) = (Named(name), new SceneLoad());
        Background.Do(() => scene.Prepare?.Invoke(), () =>
        {
            load.Progress = SceneLoad.PreparedProgress;
            local.Value.Next = (scene, load);
        });
        return load;
    }

    /// <summary>Lets a node, with everything under it, survive changes of scene.</summary>
    public static void Keep(Node node)
    {
        if (!node.IsWithin(Persistent)) node.MoveUnder(Persistent, keepPlace: false);
    }

    /// <summary>The first <typeparamref name="T"/> of the run, shown or not.</summary>
    public static T? Find<T>() where T : class => Run.Current.Stage.Root.Find<T>();

    public static IEnumerable<T> FindAll<T>() where T : class => Run.Current.Stage.Root.FindAll<T>();

    internal static void Switch()
    {
        var (state, stage) = (local.Value, Run.Current.Stage);
        if (state.Next is not var (scene, load)) return;

        state.Next = null;
        var old = stage.SceneRoot;
        old.Destroy();
        stage.SceneRoot = stage.Root.Add(new Node(scene.Name).Fill());
        stage.SceneRoot.SiblingIndex = 0;
        Run.Current.Renderer.ReleaseRasters();
        Run.Current.Content.ReleaseSceneArt();

        if (old.Name != "") Guard.Call(old.Name, name => local.Value.Unloaded?.Invoke(name));

        Guard.Call(scene, static next => Root.Add(next.Build().Fill()));
        load.Progress = 1;
        Guard.Call(scene.Name, name => local.Value.Loaded?.Invoke(name));
    }

    static Definition Named(string name) => local.Value.Definitions.GetValueOrDefault(name)
        ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    sealed record Definition(string Name, Func<Node> Build, Action? Prepare);

    sealed class State
    {
        public readonly Dictionary<string, Definition> Definitions = [];
        public (Definition Scene, SceneLoad Load)? Next;
        public Action<string>? Loaded;
        public Action<string>? Unloaded;
    }
}

/// <summary>A scene on its way to the screen.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that only waits for its frame.</summary>
    public const float PreparedProgress = 0.9f;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
