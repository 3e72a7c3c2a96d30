/*
 * Passes published values on to its observers, and ends the stream for them on Complete.
 */
namespace Plivantis.Game.Core;

/// <summary>A stream of values that its owner publishes.</summary>
/// <param name="replays">A late subscriber first gets the last value.</param>
public sealed class Subject<T>(bool replays = false) : IObservable<T>
{
    readonly List<IObserver<T>> observers = [];
    Action<IObserver<T>>? replay;
    bool isComplete;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        // The kept value comes before the completion, so one who subscribes after the end still
        // gets both.
        replay?.Invoke(observer);
        if (isComplete) observer.OnCompleted();
        else observers.Add(observer);
        return new Subscription(() => observers.Remove(observer));
    }

    public void Publish(T value)
    {
        if (replays) replay = observer => observer.OnNext(value);
        // The copy lets an observer subscribe or unsubscribe during the call without breaking the
        // loop.
        foreach (var observer in observers.ToArray()) observer.OnNext(value);
    }

    public void Complete()
    {
        isComplete = true;
        foreach (var observer in observers.ToArray()) observer.OnCompleted();
        observers.Clear();
    }
}

sealed class Subscription(Action end) : IDisposable
{
    public void Dispose() => end();
}
