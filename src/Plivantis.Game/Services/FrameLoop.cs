namespace Plivantis.Game.Services;

/// <summary>
/// The ad and consent providers may call back on threads of their own, and what their callbacks change belongs to the
/// frame loop. Each callback is handed to it: at once when it comes on the frame loop, else at the start of the next
/// frame.
/// </summary>
public static class FrameLoop
{
    public static Action Hand(Action callback)
    {
        var run = Run.Current;
        return () => Deliver(run, callback);
    }

    public static Action<T> Hand<T>(Action<T> callback)
    {
        var run = Run.Current;
        return value => Deliver(run, () => callback(value));
    }

    public static Action<T1, T2> Hand<T1, T2>(Action<T1, T2> callback)
    {
        var run = Run.Current;
        return (first, second) => Deliver(run, () => callback(first, second));
    }

    static void Deliver(Run run, Action callback)
    {
        if (run.IsCurrent) callback();
        else run.Post(callback);
    }
}
