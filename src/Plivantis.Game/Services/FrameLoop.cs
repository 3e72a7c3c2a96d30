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
        return () =>
        {
            if (run.IsCurrent) callback();
            else run.Post(callback);
        };
    }

    // A callback that comes on the frame loop runs at once and allocates nothing on its way, since an offline game
    // hears of a failed load every few seconds. The closure that a post needs is made apart, and only to post.
    public static Action<T> Hand<T>(Action<T> callback)
    {
        var run = Run.Current;
        return value =>
        {
            if (run.IsCurrent) callback(value);
            else Post(run, callback, value);
        };
    }

    public static Action<T1, T2> Hand<T1, T2>(Action<T1, T2> callback)
    {
        var run = Run.Current;
        return (first, second) =>
        {
            if (run.IsCurrent) callback(first, second);
            else Post(run, callback, first, second);
        };
    }

    static void Post<T>(Run run, Action<T> callback, T value) => run.Post(() => callback(value));

    static void Post<T1, T2>(Run run, Action<T1, T2> callback, T1 first, T2 second) =>
        run.Post(() => callback(first, second));
}
