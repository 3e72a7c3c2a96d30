/*
 * Keeps the run's node tree laid out and passes frame calls on to its objects. SceneObject.Refresh
 * enlists an object when it starts running; it then waits in newcomers for its first frame, and
 * joins everyFrame if its type overrides a per-frame hook. Changes to nodes only set flags through
 * Invalidate, and LayOut does the work later. EndFrame destroys doomed nodes and drops stopped
 * objects.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plivantis.Engine;

/// <summary>The tree of a run, and the calls that a frame makes into it.</summary>
sealed class Stage
{
    const int MaxLayoutPasses = 4;

    static readonly string[] FrameHooks = ["OnFixedStep", "OnFrame", "OnLateFrame"];
    static readonly ConditionalWeakTable<Type, object> WantsFrames = [];

    readonly List<SceneObject> newcomers = [];
    readonly List<SceneObject> everyFrame = [];
    readonly List<Node> doomed = [];
    bool needsLayout;

    public Stage()
    {
        Root = Node.NewRoot();
        Camera = new Camera(this);
    }

    public Node Root { get; }

    public Node SceneRoot { get; set; } = null!;

    /// <summary>The parent of everything that survives a change of scene.</summary>
    public Node Persistent { get; private set; } = null!;

    public Camera Camera { get; }

    public List<Collider> Colliders { get; } = [];

    public bool NeedsDraw { get; set; } = true;

    /// <summary>Builds the empty tree, once the run can hear of changes to it.</summary>
    public void Open()
    {
        // With a zero pivot the root's rectangle runs from (0, 0) to its size, not from minus half
        // to plus half.
        Root.Pivot = Vector2.Zero;
        Root.Size = Screen.Size;
        SceneRoot = Root.Add(new Node("").Fill());
        Persistent = Root.Add(new Node("Persistent").Fill());
    }

    public void Invalidate(bool layout)
    {
        NeedsDraw = true;
        needsLayout |= layout;
    }

    public void Enlist(SceneObject running, bool isNew)
    {
        if (isNew) newcomers.Add(running);
        // IsListed stays true until EndFrame, so an object that stops and restarts within a frame
        // is not listed twice.
        if (running.IsListed || !(bool)WantsFrames.GetValue(running.GetType(), type => HasFrameHook(type))) return;

        running.IsListed = true;
        everyFrame.Add(running);
    }

    public void Doom(Node node) => doomed.Add(node);

    public void FirstFrames()
    {
        if (newcomers.Count == 0) return;

        // First-frame hooks can then read settled sizes.
        LayOut();
        // A newcomer that has stopped is skipped and forgotten, but is enlisted as new again when
        // it restarts.
        Call(newcomers, static each => each.FirstFrame());
        newcomers.Clear();
    }

    public void FixedStep() => Call(everyFrame, static each => each.FixedStep());

    public void Frame()
    {
        FirstFrames();
        Call(everyFrame, static each => each.Frame());
    }

    public void LateFrame()
    {
        FirstFrames();
        Call(everyFrame, static each => each.LateFrame());
    }

    public void EndFrame()
    {
        // Indexing lets a destruction hook doom further nodes, which go in this same loop.
        for (int i = 0; i < doomed.Count; i++) doomed[i].Destroy();
        doomed.Clear();
        FirstFrames();
        everyFrame.RemoveAll(static each => !(each.IsListed = each.IsRunning));
        LayOut();
    }

    public void Quit() => Call([.. Root.FindAll<SceneObject>()], static each => each.Quit());

    /// <summary>Arranges the tree until it rests: a group's new size can change the stretched nodes inside it.</summary>
    public void LayOut()
    {
        for (int pass = 0; needsLayout && pass < MaxLayoutPasses; pass++)
        {
            // Cleared first, so that a change during the pass asks for another. After four passes
            // a flag still set waits for the next call.
            needsLayout = false;
            Guard.Call(Root, static root => root.LayOut());
        }
    }

    static void Call(List<SceneObject> objects, Action<SceneObject> hook)
    {
        // Hooks may append to the list; those objects are reached too.
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsRunning) Guard.Call(objects[i], hook);
        }
    }

    static bool HasFrameHook(Type type) => FrameHooks.Any(hook =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(SceneObject));
}
