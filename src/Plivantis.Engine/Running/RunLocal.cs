using System.Runtime.CompilerServices;

namespace Plivantis.Engine;

/// <summary>
/// A variable of which every run has its own, for the state behind static members:
/// <c>static readonly RunLocal&lt;int&gt; count = new();</c>
/// </summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    readonly int slot = RunLocalSlots.Next();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    StrongBox<T> Box
    {
        get
        {
            var run = Run.Current;
            if (run.Local(slot) is StrongBox<T> existing) return existing;

            var box = new StrongBox<T>(initial is null ? default! : initial());
            run.Local(slot) = box;
            return box;
        }
    }
}

/// <summary>The one live object of a class in the current run: the store behind a static <c>Instance</c>.</summary>
public static class Sole<T> where T : SceneObject
{
    static readonly RunLocal<T?> instance = new();

    /// <summary>Null until it is set, and again once the object has been destroyed.</summary>
    public static T? Instance
    {
        get => instance.Value is { IsDestroyed: false } live ? live : instance.Value = null;
        set => instance.Value = value;
    }
}

static class RunLocalSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
