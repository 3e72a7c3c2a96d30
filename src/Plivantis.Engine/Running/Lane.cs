using System.Collections.Concurrent;

namespace Plivantis.Engine;

/// <summary>
/// Slow work beside the frame loop that comes in floods, done a piece after another on one thread at a time. Handed
/// to the pool a piece each, a flood takes every core, and the frame loop and its painters then wait for one.
/// </summary>
sealed class Lane
{
    readonly ConcurrentQueue<Action> waiting = new();
    int isDraining;

    /// <summary>As <see cref="Background.Do{T}"/>, after the work given before.</summary>
    public void Do<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null)
    {
        var run = Run.Current;
        waiting.Enqueue(Background.Handing(run, work, done, failed));
        if (Interlocked.Exchange(ref isDraining, 1) == 0) run.Host.Offload(Drain);
    }

    // Work given while the last piece ends is either seen by this loop or starts a drain of its own.
    void Drain()
    {
        do
        {
            while (waiting.TryDequeue(out var work)) work();
            // A full fence: a plain write may be seen after the look at the queue, by a giver that then starts none.
            Interlocked.Exchange(ref isDraining, 0);
        }
        while (!waiting.IsEmpty && Interlocked.Exchange(ref isDraining, 1) == 0);
    }
}
