using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Plivantis.Engine;

/// <summary>Slow work beside the frame loop, whose results come back to it. The work must not touch the run.</summary>
public static class Background
{
    /// <summary>Runs <paramref name="work"/> off the main thread, and one of the two others on it afterwards.</summary>
    /// <remarks>Without <paramref name="failed"/>, a failure is reported to the host like any other fault.</remarks>
    public static void Do<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null)
    {
        var run = Run.Current;
        run.Host.Offload(Handing(run, work, done, failed));
    }

    /// <summary>The work, as a thread beside the frame loop does it: its outcome is posted to the run.</summary>
    internal static Action Handing<T>(Run run, Func<T> work, Action<T> done, Action<Exception>? failed)
    {
        failed ??= run.Host.Report;
        return () =>
        {
            try
            {
                var result = work();
                run.Post(() => done(result));
            }
            catch (Exception error)
            {
                run.Post(() => failed(error));
            }
        };
    }

    public static void Do(Action work, Action? done = null, Action<Exception>? failed = null) => Do(
        () =>
        {
            work();
            return true;
        },
        _ => done?.Invoke(),
        failed);

    /// <summary>
    /// Calls back from a worker thread, as a provider's own library may, in the order of the calls. A headless run
    /// starts them between its frames and waits for them, so that a seed plays the same game every time.
    /// </summary>
    /// <remarks>Whatever the callback does to the run must be posted to it; a fault comes to the frame loop.</remarks>
    public static void CallBackOffThread(Action callback)
    {
        var run = Run.Current;
        run.Mailbox.CallBack(() =>
        {
            // A thread that waits for the chain may run a link itself, and that thread may be the frame loop's.
            var onThisThread = Run.CurrentOrNull;
            Run.Leave();
            try
            {
                callback();
            }
            catch (Exception error)
            {
                run.Post(() => ExceptionDispatchInfo.Throw(error));
            }
            finally
            {
                onThisThread?.Enter();
            }
        });
    }

    /// <summary>Hands the outcome of a task, such as a download, to the main thread.</summary>
    public static void Await<T>(Task<T> task, Action<T> done, Action<Exception> failed)
    {
        var run = Run.Current;
#pragma warning disable RS0030 // the task has ended when it continues here, so its result is there at once
        run.Mailbox.Expect(task.ContinueWith(
            finished => run.Post(finished.IsCompletedSuccessfully
                ? () => done(finished.Result)
                : () => failed(finished.Exception?.InnerException ?? new TaskCanceledException(finished))),
            TaskScheduler.Default));
#pragma warning restore RS0030
    }
}

/// <summary>The queue that carries work from any thread to the frame loop.</summary>
sealed class Mailbox
{
    readonly ConcurrentQueue<Action> queue = new();
    readonly List<Task> expected = [];

    /// <summary>The last of the callbacks made off the frame loop, each of which waits for the one before.</summary>
    Task callbacks = Task.CompletedTask;

    public Task AllExpected => Task.WhenAll(expected);

    public Task AllCalledBack => callbacks;

    readonly List<Action> heldCallBacks = [];

    /// <summary>
    /// Keeps the callbacks asked for in a frame from starting until <see cref="StartHeldCallBacks"/>, as a headless
    /// run does between two frames: they then never run beside the frame loop, and a seed plays the same game.
    /// </summary>
    public bool HoldsCallBacks { get; set; }

    /// <summary>Only the frame loop calls this, so the chain has one writer.</summary>
    public void CallBack(Action callback)
    {
        if (HoldsCallBacks) heldCallBacks.Add(callback);
        else Chain(callback);
    }

    public void StartHeldCallBacks()
    {
        foreach (var callback in heldCallBacks) Chain(callback);
        heldCallBacks.Clear();
    }

    void Chain(Action callback) => callbacks = callbacks.ContinueWith(
        _ => callback(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    public void Post(Action action) => queue.Enqueue(action);

    public void Expect(Task task)
    {
        expected.RemoveAll(other => other.IsCompleted);
        expected.Add(task);
    }

    /// <summary>Runs what has arrived; whatever that posts in turn waits for the next frame.</summary>
    public void Deliver()
    {
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--) Guard.Call(action);
    }
}
