/*
 * Checks sequences, tweens and delayed calls against scaled and real time, and against the hiding,
 * stopping and destruction of their node. The tests share a node under a parent, so that its fate
 * can also come from above, and a counter that the Around sequence raises before and after its
 * pause. Time passes only through the run's Frames and Seconds, which makes exact counts possible.
 */
using System.Collections;

namespace Plivantis.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    readonly HeadlessRun game = new();
    readonly Node node;
    int steps;

    public TimingTests() => node = game.Add(new Node()).Add(new Node());

    /// <summary>
    /// The first step is taken inside StartSequence itself. Half a second is 30 frames, so nothing
    /// may change in 29, and the thirtieth brings the second step if the sequence still lives.
    /// Disabling the node spares it, while hiding its parent ends it even if the parent is shown
    /// again at once.
    /// </summary>
    [Theory]
    [InlineData("left alone", 2)]
    [InlineData("disabled", 2)]
    [InlineData("hidden for an instant", 1)]
    [InlineData("destroyed", 1)]
    [InlineData("stopped", 1)]
    public void ASequenceStartsAtOnceAndEndsWithItsNode(string fate, int expected)
    {
        var sequence = node.StartSequence(Around(Wait.Seconds(0.5f)));
        Assert.Equal(1, steps);

        if (fate == "disabled") node.Enabled = false;
        if (fate == "hidden for an instant") (node.Parent!.Active, node.Parent.Active) = (false, true);
        if (fate == "destroyed") node.Parent!.Destroy();
        if (fate == "stopped") node.StopSequences();
        game.Frames(29);
        Assert.Equal(1, steps);

        game.Frames();
        Assert.Equal((expected, false), (steps, sequence.IsRunning));
    }

    /// <summary>
    /// At scale 0, waits for scaled seconds and for a fixed step hold, while real seconds, the end
    /// of the frame and null, a plain wait for the next frame, go on. The two tweens show the same
    /// split: only the unscaled one moves its axis.
    /// </summary>
    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeGoesOn()
    {
        Time.Scale = 0;
        Sequence[] scaled = [.. new[] { Wait.Seconds(0.1f), Wait.FixedStep }.Select(Start)];
        Sequence[] real = [.. new[] { Wait.RealSeconds(0.1f), Wait.EndOfFrame, null }.Select(Start)];
        node.MoveX(100, 0.1f);
        node.MoveY(100, 0.1f).Unscaled();
        game.Seconds(1);
        Assert.All(scaled, sequence => Assert.True(sequence.IsRunning));
        Assert.All(real, sequence => Assert.False(sequence.IsRunning));
        Assert.Equal(new Vector2(0, 100), node.Position);

        Time.Scale = 1;
        game.Seconds(0.1);
        Assert.All(scaled, sequence => Assert.False(sequence.IsRunning));
        Assert.Equal(100, node.X);

        Sequence Start(Wait? wait) => node.StartSequence(Around(wait));
    }

    /// <summary>
    /// The outer and the inner sequence each take a step at once, which makes 2. The tween ends
    /// after 0.5 seconds, and then both take their second step.
    /// </summary>
    [Fact]
    public void ASequenceWaitsForAnInnerOneAndItsTween()
    {
        node.StartSequence(Around(Around(node.MoveX(100, 0.5f))));
        game.Seconds(0.4);
        Assert.Equal(2, steps);

        game.Seconds(0.2);
        Assert.Equal((4, 100f), (steps, node.X));
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: a restart stands at 25, a yoyo on its way
    /// back at 75. OnLoop counts the last pass too, so it ends equal to the times, while Then runs
    /// once.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 2, 25, 100)]
    [InlineData(LoopKind.Yoyo, 2, 75, 0)]
    [InlineData(LoopKind.Yoyo, 3, 75, 100)]
    public void ALoopingTweenCountsItsPassesAndCompletesOnceExactlyAtItsEnd(
        LoopKind kind, int times, float inSecondPass, float end)
    {
        int passes = 0;
        node.MoveX(100, 1).Eased(Ease.Linear).Looping(kind, times).OnLoop(() => passes++).Then(() => steps++);
        game.Seconds(1.25);
        Assert.Equal(inSecondPass, node.X, tolerance: 0.01);
        Assert.Equal((1, 0), (passes, steps));

        game.Seconds(3);
        Assert.Equal((end, times, 1), (node.X, passes, steps));
    }

    /// <summary>
    /// The tween begins at 1 second, when the node is at 50, so at 1.5 it is halfway from 50 to
    /// 100, at 75. A start value taken at creation would give 50.
    /// </summary>
    [Fact]
    public void ADelayedTweenStartsFromWhereItsNodeIsByThen()
    {
        node.MoveX(100, 1).Eased(Ease.Linear).Delayed(1);
        game.Seconds(0.5);
        node.X = 50;
        game.Seconds(1);
        Assert.Equal(75, node.X, tolerance: 0.01);
    }

    /// <summary>
    /// StopTweens comes before the later tweens are made, so it ends only the first. Hiding the
    /// node pauses nothing: what is due at 1 second is done, and destroying the node at 1.5 drops
    /// what is due at 2.
    /// </summary>
    [Fact]
    public void StoppingTweensSparesDelayedCallsAndDestroyingSparesNothing()
    {
        List<string> done = [];
        node.MoveX(100, 1).Then(() => done.Add("stopped tween"));
        node.InvokeLater("cancelled", 1, () => done.Add("cancelled call"));
        Delay.Call(1, () => done.Add("call"), node);
        Delay.Call(2, () => done.Add("late call"), node);
        node.StopTweens();
        node.CancelInvoke("cancelled");
        node.MoveY(100, 1).Then(() => done.Add("tween"));
        node.FadeTo(0, 2).Then(() => done.Add("late tween"));

        node.Active = false;
        game.Seconds(1.5);
        node.Destroy();
        game.Seconds(1);
        Assert.Equal(["call", "tween"], done);
    }

    /// <summary>
    /// The retry asks for itself again at 1, 2 and 3 seconds, so 3.5 seconds give 3 runs with a
    /// fourth pending. The canceller was asked for before the victim and is due with it, so it must
    /// still be able to stop it.
    /// </summary>
    [Fact]
    public void ACallThatAsksForItselfAgainRunsOncePerPeriodAndCanCancelAnotherDueWithIt()
    {
        int retries = 0;
        List<string> done = [];
        void Retry()
        {
            retries++;
            node.InvokeLater("retry", 1, Retry);
        }

        node.InvokeLater("retry", 1, Retry);
        node.InvokeLater("canceller", 2, () => node.CancelInvoke("victim"));
        node.InvokeLater("victim", 2, () => done.Add("victim"));
        game.Seconds(3.5);
        Assert.Equal((3, true, false), (retries, node.IsInvoking("retry"), node.IsInvoking("victim")));

        Time.Scale = 0;
        game.Seconds(5);
        Assert.Equal(3, retries);
        // The scale goes back to 1 so that a retry that outlived its node would have the time to
        // run.
        Time.Scale = 1;
        node.Destroy();
        game.Seconds(2);
        Assert.Equal((3, false), (retries, node.IsInvoking("retry")));
        Assert.Empty(done);
    }

    public void Dispose() => game.Dispose();

    IEnumerator Around(object? pause)
    {
        steps++;
        yield return pause;
        steps++;
    }
}
