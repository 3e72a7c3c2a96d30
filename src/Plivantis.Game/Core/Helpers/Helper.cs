namespace Plivantis.Game.Core;

/// <summary>Small general tools. A timed one returns its sequence, for the caller to start.</summary>
public static partial class Helper
{
    const float ShortestDirection = 1e-5f;

    /// <summary>Runs an action after seconds of scaled time.</summary>
    public static IEnumerator StartAction(Action action, float time) => After(Wait.Seconds(time), action);

    public static Vector3 GetPointDistanceFromObject_new(float distance, Vector3 direction, Vector3 fromPoint) =>
        fromPoint + Unit(direction) * distance;

    /// <summary>Counts <paramref name="direction"/> itself as the first unit of the way, however long it is.</summary>
    public static Vector3 GetPointDistanceFromObject(float distance, Vector3 direction, Vector3 fromPoint) =>
        GetPointDistanceFromObject_new(distance - 1, direction, fromPoint + direction);

    static IEnumerator After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    static Vector3 Unit(Vector3 vector) => vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : default;
}
