namespace Plivantis.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>How fast scaled time runs; at 0 it stands still.</summary>
    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = value;
    }

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Frames.Delta;

    public static float UnscaledDelta => Frames.UnscaledDelta;

    /// <summary>Scaled time since the launch.</summary>
    public static double Elapsed => Frames.Elapsed;

    public static double UnscaledElapsed => Frames.UnscaledElapsed;

    public static long FrameCount => Frames.FrameCount;

    static FrameClock Frames => Run.Current.Clock;
}

/// <summary>The local date and time.</summary>
public static class Clock
{
    /// <summary>What the device says, which the player can change.</summary>
    public static DateTime Now => Run.Current.Host.Now;

    /// <summary>The time of the launch plus what has really passed since, whatever is done to the device's clock.</summary>
    public static DateTime SteadyNow => Run.Current.Clock.SteadyNow;
}

sealed class FrameClock(DateTime launch)
{
    /// <summary>A longer frame, after a stall or a spell in the background, counts as this long for the game.</summary>
    const double LongestFrame = 1.0 / 3;

    /// <summary>Keeps a sum of frame lengths from missing a deadline by a rounding error.</summary>
    public const double Tolerance = 1e-5;

    double realSeconds;
    double unstepped;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long FrameCount { get; private set; }

    public DateTime SteadyNow => launch.AddSeconds(realSeconds);

    public void Advance(double seconds)
    {
        realSeconds += seconds;
        seconds = Math.Min(seconds, LongestFrame);
        (Delta, UnscaledDelta) = ((float)(seconds * Scale), (float)seconds);
        Elapsed += seconds * Scale;
        UnscaledElapsed += seconds;
        unstepped += seconds * Scale;
        FrameCount++;
    }

    public bool TakeFixedStep()
    {
        if (unstepped + Tolerance < Time.FixedStep) return false;

        unstepped -= Time.FixedStep;
        return true;
    }
}
