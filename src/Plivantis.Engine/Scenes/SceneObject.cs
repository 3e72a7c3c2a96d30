using System.Collections;

namespace Plivantis.Engine;

/// <summary>
/// Something that lives in a scene: a <see cref="Node"/>, or a <see cref="Component"/> on one. A view is built apart
/// from any scene, in silence; its hooks start to run when it joins one.
/// </summary>
public abstract class SceneObject
{
    bool isCreated;
    bool hadFirstFrame;
    bool isEnabled = true;

    /// <summary>A disabled object gets no frames and no input. Its node is still drawn, and its sequences go on.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (isCreated) Refresh();
        }
    }

    /// <summary>True while the object is enabled and its node is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node that this object is, or sits on.</summary>
    internal abstract Node Home { get; }

    /// <summary>Whether the stage's list of per-frame objects has this one.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// Starts a timed sequence, whose first step runs at once. It can yield null for a frame, a <see cref="Wait"/>, a
    /// tween or another sequence, and ends when the node is hidden or destroyed.
    /// </summary>
    public Sequence StartSequence(IEnumerator steps) => Run.Current.Sequences.Start(this, steps);

    public void StopSequences() => Run.Current.Sequences.StopAll(this);

    /// <summary>Runs an action after scaled seconds, also while hidden, unless it is cancelled by its name.</summary>
    public void InvokeLater(string name, float seconds, Action action) =>
        Run.Current.Invocations.Add(this, name, seconds, action);

    public void CancelInvoke(string name) => Run.Current.Invocations.Cancel(this, name);

    public bool IsInvoking(string name) => Run.Current.Invocations.Has(this, name);

    /// <summary>Once, on joining a scene, shown or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever the object starts running.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the object runs.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the sequences and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever the object stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>When the game ends while the object runs. Writes to the preferences are still stored.</summary>
    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (isCreated || IsDestroyed) return;

        isCreated = true;
        Guard.Call(this, static self => self.OnCreated());
    }

    /// <summary>Starts or stops the object, to match its switch and its node.</summary>
    internal void Refresh()
    {
        bool shouldRun = isCreated && isEnabled && Home.IsShown;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) Run.Current.Stage.Enlist(this, isNew: !hadFirstFrame);
        Guard.Call(this, shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void FirstFrame()
    {
        if (hadFirstFrame) return;

        hadFirstFrame = true;
        OnFirstFrame();
    }

    internal void FixedStep()
    {
        if (hadFirstFrame) OnFixedStep();
    }

    internal void Frame()
    {
        if (hadFirstFrame) OnFrame();
    }

    internal void LateFrame()
    {
        if (hadFirstFrame) OnLateFrame();
    }

    internal void Quit() => OnQuit();

    internal void End()
    {
        if (IsDestroyed) return;

        // Still alive during its own hook, so that it can compare itself with a static Instance.
        if (isCreated) Guard.Call(this, static self => self.OnDestroyed());
        IsDestroyed = true;
    }
}

/// <summary>Behaviour that is added to a node. A class that is the root of its own view derives from a node instead.</summary>
public abstract class Component : SceneObject
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    internal sealed override Node Home => Node;

    internal void AttachTo(Node owner) => node = node is null
        ? owner
        : throw new InvalidOperationException($"{GetType().Name} is already on {node.Name}.");
}
