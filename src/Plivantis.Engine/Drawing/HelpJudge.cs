namespace Plivantis.Engine;

/// <summary>
/// Judges from the frames painted in stripes whether waking the painter's workers pays, and rests them while it does
/// not. On any machine the system now and then puts a worker off for a moment, which costs that one frame; where every
/// core is busy it does so again and again. So the workers rest only after a second poor frame among the last few
/// dozen, for a time on the clock, so that a rest ends however seldom large frames come, and are then tried again. A
/// trial that fails at once doubles the rest, up to a limit; one that passes brings it back to the first.
/// </summary>
sealed class HelpJudge(TimeProvider clock)
{
    /// <summary>
    /// The latest frames weighed, a bit each of <see cref="poor"/>, and how many of them must have been poor for the
    /// workers to rest. A busy machine has poor frames every few dozen, often two together; a quiet one, one in thousands.
    /// </summary>
    public const int Weighed = 32;
    public const int PoorToRest = 2;

    public static readonly TimeSpan FirstRest = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(16);

    /// <summary>The latest frames weighed, the newest lowest: set where the frame was poor.</summary>
    uint poor;

    /// <summary>Frames weighed since the last rest, counted to one past its trial, which is the first few after it.</summary>
    int sinceRest = Weighed + 1;
    TimeSpan rest = FirstRest;

    /// <summary>How long the game's thread took over a stripe of its own in the latest frame in which it played one.</summary>
    TimeSpan stripeTime;
    long restBegan;
    bool isResting;

    /// <summary>Whether the workers are worth waking for a large frame: not while they rest.</summary>
    public bool Helps()
    {
        if (!isResting) return true;
        if (clock.GetElapsedTime(restBegan) < rest) return false;

        isResting = false;
        return true;
    }

    /// <summary>Weighs a frame painted in stripes, and rests the workers if it was one poor frame too many.</summary>
    /// <param name="stripes">The frame's stripes.</param>
    /// <param name="helped">How many of them the workers played.</param>
    /// <param name="playing">How long the game's thread took over its own stripes.</param>
    /// <param name="waiting">How long it then waited for the workers to end theirs.</param>
    public void Weigh(int stripes, int helped, TimeSpan playing, TimeSpan waiting)
    {
        poor = (poor << 1) | (IsPoor(stripes, helped, playing, waiting) ? 1u : 0);
        if (sinceRest <= Weighed) sinceRest++;
        if (BitOperations.PopCount(poor) < PoorToRest) return;

        rest = sinceRest <= Weighed ? TimeSpan.FromTicks(Math.Min(rest.Ticks * 2, LongestRest.Ticks)) : FirstRest;
        (poor, sinceRest, restBegan, isResting) = (0, 0, clock.GetTimestamp(), true);
    }

    /// <summary>
    /// A frame is poor where no worker came in time to play a stripe, or where the game's thread waited for the workers
    /// longer than their stripes would have taken it, going by its own: the system put a worker off in the middle of a
    /// stripe. Where the workers played them all, as when waking them gave them the game's thread's core for a while,
    /// its stripes of the frame before tell.
    /// </summary>
    bool IsPoor(int stripes, int helped, TimeSpan playing, TimeSpan waiting)
    {
        if (helped == 0) return true;
        if (helped < stripes) stripeTime = playing / (stripes - helped);
        return stripeTime > TimeSpan.Zero && waiting > stripeTime * helped;
    }
}
