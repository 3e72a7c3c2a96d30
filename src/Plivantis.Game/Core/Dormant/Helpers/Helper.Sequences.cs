namespace Plivantis.Game.Core;

// Dormant: further timed sequences.
public static partial class Helper
{
    const float ThreadStep = 0.02f;
    const float CloseEnoughDegrees = 8;

    /// <summary>Runs an action in the first frame in which a condition holds.</summary>
    public static IEnumerator StartAction(Action action, Func<bool> condition) => After(Wait.Until(condition), action);

    public static IEnumerator StartActionRealTime(Action action, float time) => After(Wait.RealSeconds(time), action);

    /// <summary>Never runs the action: without a sequence there is nothing to wait with.</summary>
    public static void StartActionNotUseCorutines(Action action, float time) { }

    /// <summary>Runs an action every <paramref name="time"/> real seconds, until a condition holds.</summary>
    public static IEnumerator StartThread(Action action, Func<bool> conditionStop, Action? actionStop, float time) =>
        Repeat(Wait.RealSeconds(time), action, conditionStop, actionStop);

    /// <summary>
    /// Runs an action fifty times a scaled second, until a second before <paramref name="timeToStop"/>.
    /// </summary>
    public static IEnumerator StartThread(Action action, float timeToStop, Action? actionStop)
    {
        float timer = 0;
        return Repeat(Wait.Seconds(ThreadStep), action, () => (timer += ThreadStep) >= timeToStop - 1, actionStop);
    }

    /// <summary>Eases a node round to within a few degrees of <paramref name="endValue"/>.</summary>
    public static IEnumerator DOLocalRotateQuaternion(
        float endValue, float speedRotate, Node objLookAt, Action? actionComplete)
    {
        yield return Wait.RealSeconds(Time.Delta);
        while (Math.Abs(ShorterTurn(objLookAt.Rotation, endValue)) > CloseEnoughDegrees)
        {
            TurnTowards(objLookAt, endValue, speedRotate);
            yield return Wait.RealSeconds(Time.Delta);
        }

        actionComplete?.Invoke();
    }

    static IEnumerator Repeat(Wait interval, Action action, Func<bool> isOver, Action? ended)
    {
        yield return interval;
        while (!isOver())
        {
            action();
            yield return interval;
        }

        ended?.Invoke();
    }
}
