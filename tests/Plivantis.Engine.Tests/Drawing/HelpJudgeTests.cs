namespace Plivantis.Engine.Tests;

/// <summary>
/// When the painter's workers rest, judged from stand-in frames of twelve stripes on a stand-in clock: the game's
/// thread plays four of a frame's stripes in 0.4 ms, so that the workers' eight save it 0.8 ms.
/// </summary>
public sealed class HelpJudgeTests
{
    const int Stripes = 12;
    static readonly TimeSpan Playing = TimeSpan.FromMilliseconds(0.4);
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    readonly StandInClock clock = new();
    readonly HelpJudge judge;

    public HelpJudgeTests() => judge = new HelpJudge(clock);

    // Frames in turn: '.' helped, 'u' that no worker came in time for, 'w' that waited 5 ms for a worker put off in
    // the middle of a stripe; a number repeats the frame after it.
    [Theory]
    [InlineData("w", false)]
    [InlineData("1000.w1000.", false)] // a worker put off for a moment on a quiet machine
    [InlineData("w100.w100.u100.w", false)] // now and then
    [InlineData("ww", true)]
    [InlineData("uu", true)]
    [InlineData("u5.w", true)]
    [InlineData("w30.w", true)]
    [InlineData("w31.w", false)] // the first has left the frames weighed
    public void TheWorkersRestOnlyAfterASecondPoorFrameAmongTheLastFew(string frames, bool rests)
    {
        var each = Frames(frames).ToArray();
        for (int i = 0; i < each.Length; i++)
        {
            Assert.True(judge.Helps(), $"the workers rested before frame {i + 1} of \"{frames}\"");
            Paint(each[i]);
        }

        Assert.Equal(rests, !judge.Helps());
    }

    [Theory]
    [InlineData(8, 0.7, false)]
    [InlineData(8, 0.9, true)] // longer than the 0.8 ms that the workers' stripes saved
    [InlineData(1, 0.15, true)]
    [InlineData(11, 1, false)]
    [InlineData(0, 0, true)]
    [InlineData(Stripes, 1, false)] // the workers played every stripe, sooner than the game's thread would have
    [InlineData(Stripes, 1.3, true)] // and later, going by its stripes of the frame before
    public void AFrameIsPoorWhereNoWorkerCameOrTheWaitCostMoreThanTheHelpSaved(int helped, double waitMs, bool isPoor)
    {
        Paint('.');
        var playing = Playing * (Stripes - helped) / 4;
        for (int i = 0; i < HelpJudge.PoorToRest; i++)
            judge.Weigh(Stripes, helped, playing, TimeSpan.FromMilliseconds(waitMs));
        Assert.Equal(isPoor, !judge.Helps());
    }

    [Fact]
    public void ARestEndsOnTheClockHoweverManyOrFewLargeFramesComeAndTheWorkersAreTriedAgain()
    {
        Paint("ww");
        for (int i = 0; i < 10_000; i++) Assert.False(judge.Helps(), "a flood of large frames ended the rest");
        clock.Advance(HelpJudge.FirstRest - TimeSpan.FromMilliseconds(1));
        Assert.False(judge.Helps());
        clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(judge.Helps(), "the rest did not end when its time was up");

        // On trial: the evidence before the rest is gone, so that one more poor frame does not rest them at once.
        Paint("w");
        Assert.True(judge.Helps());
    }

    [Fact]
    public void ATrialThatFailsAtOnceDoublesTheRestUpToALimitAndOneThatPassesBringsItBack()
    {
        var rests = new List<double>();
        for (int i = 0; i < 7; i++) rests.Add(RestAfter("ww"));
        Paint("32.");
        rests.Add(RestAfter("ww"));
        Assert.Equal([1, 2, 4, 8, 16, 16, 16, 1], rests);
    }

    /// <summary>Paints the frames, and then how many seconds the workers rest.</summary>
    double RestAfter(string frames)
    {
        Paint(frames);
        double seconds = 0;
        for (; !judge.Helps(); seconds += 0.5) clock.Advance(TimeSpan.FromSeconds(0.5));
        return seconds;
    }

    static IEnumerable<char> Frames(string frames)
    {
        int count = 0;
        foreach (char frame in frames)
        {
            if (char.IsAsciiDigit(frame))
            {
                count = count * 10 + (frame - '0');
                continue;
            }

            for (int i = 0; i < Math.Max(count, 1); i++) yield return frame;
            count = 0;
        }
    }

    void Paint(string frames)
    {
        foreach (char frame in Frames(frames)) Paint(frame);
    }

    void Paint(char frame)
    {
        clock.Advance(FrameTime);
        var waiting = TimeSpan.FromMilliseconds(frame == 'w' ? 5 : 0.02);
        judge.Weigh(Stripes, frame == 'u' ? 0 : 8, frame == 'u' ? Playing * 3 : Playing, waiting);
    }
}
