namespace Plivantis.Engine;

public enum LoopKind { Restart, Yoyo }

/// <summary>
/// A value that moves over time. It plays from its making, on scaled time and with <see cref="Ease.OutQuad"/> unless
/// told otherwise; it goes on while its target is hidden, and ends when that is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly float duration;
    readonly Func<Action<float>>? begin;
    readonly long madeInFrame = Time.FrameCount;
    Action<float>? apply;
    Action? completed;
    Action? looped;
    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    int loops = 1;
    int loopsDone;
    double elapsed;
    bool isUnscaled;
    bool isStopped;

    /// <param name="begin">Runs when the delay is over, to note where things stand; returns the step that moves them.</param>
    public Tween(SceneObject? target, float seconds, Func<Action<float>>? begin)
    {
        (Target, duration, this.begin) = (target, seconds, begin);
        Run.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed, was stopped, or has lost its target.</summary>
    public bool IsAlive => !isStopped && Target is not { IsDestroyed: true };

    public bool IsPaused { get; set; }

    internal SceneObject? Target { get; }

    /// <summary>The name of a delayed invocation, which stopping the target's tweens leaves alone.</summary>
    internal string? Name { get; set; }

    public static Tween Value(SceneObject? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () => t => set(float.Lerp(from, to, t)));

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Unscaled(bool unscaled = true) => Set(ref isUnscaled, unscaled);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    public Tween Looping(LoopKind kind = LoopKind.Restart, int times = Forever) =>
        Set(ref loopKind, kind).Set(ref loops, times);

    /// <summary>Runs when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action? action) => Set(ref completed, completed + action);

    /// <summary>Runs at the end of every pass, there or back.</summary>
    public Tween OnLoop(Action action) => Set(ref looped, looped + action);

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => isStopped = true;

    internal void Step()
    {
        if (!IsAlive || IsPaused || madeInFrame == Time.FrameCount) return;

        float delta = isUnscaled ? Time.UnscaledDelta : Time.Delta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0) return;

        apply ??= begin?.Invoke();
        int passes = duration > 0 ? (int)((elapsed + FrameClock.Tolerance) / duration) : Math.Max(loops, 1);
        bool isOver = duration <= 0 || (loops != Forever && passes >= loops);
        if (isOver) passes = Math.Max(loops, 1);

        float t = isOver ? 1 : (float)(elapsed / duration - passes);
        bool isReturning = loopKind == LoopKind.Yoyo && (isOver ? passes - 1 : passes) % 2 == 1;
        apply?.Invoke(ease.At(isReturning ? 1 - t : t));

        for (; loopsDone < passes && IsAlive; loopsDone++) looped?.Invoke();
        if (!isOver || !IsAlive) return;

        Stop();
        completed?.Invoke();
    }

    Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}

/// <summary>Calls that are made later. With an owner, they are dropped when that is destroyed.</summary>
public static class Delay
{
    public static Tween Call(float seconds, Action action, SceneObject? owner) =>
        new Tween(owner, seconds, null) { Name = "" }.Then(action);

    public static Tween CallUnscaled(float seconds, Action action, SceneObject? owner) =>
        Call(seconds, action, owner).Unscaled();
}

sealed class Tweener
{
    readonly List<Tween> playing = [];

    public void Add(Tween tween) => playing.Add(tween);

    public bool IsPlaying(SceneObject target, string? name) =>
        playing.Exists(tween => tween.IsAlive && tween.Target == target && tween.Name == name);

    public void Stop(SceneObject target, string? name)
    {
        foreach (var tween in playing)
        {
            if (tween.Target == target && tween.Name == name) tween.Stop();
        }
    }

    public void Step()
    {
        for (int i = 0; i < playing.Count; i++)
        {
            try
            {
                playing[i].Step();
            }
            catch (Exception error)
            {
                playing[i].Stop();
                Run.Current.Host.Report(error);
            }
        }

        playing.RemoveAll(static tween => !tween.IsAlive);
    }
}
