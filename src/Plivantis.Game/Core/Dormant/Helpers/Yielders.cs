namespace Plivantis.Game.Core;

/// <summary>Waits that are made once and yielded many times.</summary>
public static class Yielders
{
    static readonly RunLocal<Dictionary<float, Wait>> _timeInterval = new(() => new(capacity: 100));

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedUpdate => Wait.FixedStep;

    public static Wait Get(float seconds) =>
        _timeInterval.Value.GetValueOrDefault(seconds) ?? (_timeInterval.Value[seconds] = Wait.Seconds(seconds));
}

/// <summary>Steps through an enumerator by hand, for a tool that has no frame loop.</summary>
public sealed class EditorRoutine(IEnumerator routine)
{
    public static EditorRoutine start(IEnumerator _routine) => new(_routine);

    /// <summary>There is nothing to start: only <see cref="update"/> moves the routine on.</summary>
    public void start() { }

    /// <summary>There is nothing to stop either.</summary>
    public void stop() { }

    public void update() => routine.MoveNext();
}
