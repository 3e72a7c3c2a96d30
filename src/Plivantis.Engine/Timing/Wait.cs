namespace Plivantis.Engine;

/// <summary>The moments of a frame at which sequences go on.</summary>
enum Phase { FixedStep, Frame, EndOfFrame }

/// <summary>What a sequence yields to pause. A wait holds no state, so one can be kept and yielded again.</summary>
public sealed class Wait
{
    public static readonly Wait FixedStep = new() { Phase = Phase.FixedStep };
    public static readonly Wait EndOfFrame = new() { Phase = Phase.EndOfFrame };

    internal static readonly Wait NextFrame = new();

    Wait() { }

    internal Phase Phase { get; private init; } = Phase.Frame;

    internal float Duration { get; private init; }

    internal bool IsScaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of scaled time, which do not pass while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds, IsScaled = true };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
