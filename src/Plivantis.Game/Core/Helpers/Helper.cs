namespace Plivantis.Game.Core;

/// <summary>Small general tools. A timed one returns its sequence, for the caller to start.</summary>
public static partial class Helper
{
    /// <summary>Runs an action after seconds of scaled time.</summary>
    public static IEnumerator StartAction(Action action, float time) => After(Wait.Seconds(time), action);

    static IEnumerator After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
