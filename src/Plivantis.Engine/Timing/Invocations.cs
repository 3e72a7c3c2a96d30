namespace Plivantis.Engine;

/// <summary>
/// The named calls that objects ask for later, on scaled time. They are plain entries rather than tweens, so that a
/// call asked for again and again, such as an ad retried while the game is offline, leaves no garbage behind.
/// </summary>
sealed class Invocations
{
    readonly List<Invocation> waiting = [];

    public void Add(SceneObject owner, string name, float seconds, Action action) =>
        waiting.Add(new Invocation(owner, name, action, seconds, SteppedIn: Time.FrameCount));

    public bool Has(SceneObject owner, string name) =>
        waiting.Exists(call => call.Owner == owner && call.Name == name && !owner.IsDestroyed);

    public void Cancel(SceneObject owner, string name) =>
        waiting.RemoveAll(call => call.Owner == owner && call.Name == name);

    /// <summary>
    /// Counts each call down once a frame, and makes those that are due. A call may ask for or cancel others, so the
    /// list is walked again after each; a call asked for during the frame waits at least for the next one.
    /// </summary>
    public void Step()
    {
        float delta = Time.Delta;
        if (delta == 0) return;

        for (int i = 0; i < waiting.Count; i++)
        {
            var call = waiting[i];
            if (call.SteppedIn == Time.FrameCount) continue;

            if (call.Owner.IsDestroyed)
            {
                waiting.RemoveAt(i--);
                continue;
            }

            call = call with { Left = call.Left - delta, SteppedIn = Time.FrameCount };
            if (call.Left > FrameClock.Tolerance)
            {
                waiting[i] = call;
                continue;
            }

            waiting.RemoveAt(i);
            Guard.Call(call.Action);
            i = -1;
        }
    }

    readonly record struct Invocation(SceneObject Owner, string Name, Action Action, double Left, long SteppedIn);
}
