using SkiaSharp;

namespace Plivantis.Engine.Tests;

/// <summary>
/// The painter's threads, with a stand-in for the recording, which notes where and when each stripe is played: a
/// fault in one stripe and a worker that comes late stay within the frame that they belong to.
/// </summary>
public sealed class StripePainterTests : IDisposable
{
    const int Width = 200;
    const int Height = 400;
    const int Threads = 3;

    static readonly SKRectI[] Whole = [SKRectI.Create(Width, Height)];

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly SKPixmap pixels;
    readonly int gameThread = Environment.CurrentManagedThreadId;
    int begun;
    int ended;

    public StripePainterTests() => pixels = surface.PeekPixels();

    bool OnGameThread => Environment.CurrentManagedThreadId == gameThread;

    [Fact]
    public void AWorkersFaultIsThrownOnTheGameThread()
    {
        int rows = 0;
        using var painter = new StripePainter(Threads, (frame, canvas) =>
        {
            if (frame == 2) Interlocked.Add(ref rows, canvas.DeviceClipBounds.Height);
            else if (OnGameThread) AwaitAWorker();
            else Begin(() => throw new InvalidOperationException("a worker's stripe"));
        });

        var fault = Assert.Throws<InvalidOperationException>(() => painter.Play(1, pixels, Whole));
        Assert.Equal("a worker's stripe", fault.Message);

        // The fault went with its frame, and so did its stripe's clip: the next frame plays whole.
        painter.Play(2, pixels, Whole);
        Assert.Equal(Height, rows);
    }

    [Fact]
    public void AFaultOnTheGameThreadWaitsForTheWorkersThatArePlaying()
    {
        using var painter = new StripePainter(Threads, (_, _) =>
        {
            if (!OnGameThread)
            {
                Begin(() => Thread.Sleep(100));
                return;
            }

            AwaitAWorker();
            throw new InvalidOperationException("the game's stripe");
        });

        Assert.Throws<InvalidOperationException>(() => painter.Play(1, pixels, Whole));
        Assert.True(Volatile.Read(ref ended) == Volatile.Read(ref begun),
            $"{begun} stripes were begun on workers and {ended} ended when the frame was left");
    }

    [Fact]
    public void PixelsThatNoSurfaceCanCoverAreNeverPaintedOnAndLeaveNoCanvasOfTheOldOnes()
    {
        int played = 0;
        using var painter = new StripePainter(Threads, (_, _) => Interlocked.Increment(ref played));
        painter.Play(1, pixels, Whole);
        using var crooked = new SKPixmap(pixels.Info, pixels.GetPixels(), rowBytes: 4);

        for (int frame = 2; frame <= 3; frame++)
        {
            played = 0;
            Assert.NotNull(Record.Exception(() => painter.Play(frame, crooked, Whole)));
            Assert.True(played == 0, $"frame {frame}: {played} stripes were played over pixels that no surface covers");
        }
    }

    [Fact]
    public void EveryStripeIsPlayedOnceWithinItsOwnFrameHoweverLateTheWorkersCome()
    {
        const int Frames = 3000;
        long current = 0;
        int played = 0;
        var strays = new List<string>();
        using var painter = new StripePainter(Threads, (frame, canvas) =>
        {
            // Workers that come late by a little or a lot, so that some find a frame over and some a later one.
            if (!OnGameThread && frame % 3 == 0) Thread.SpinWait((int)(frame * 7919 % 20_000));
            var clip = canvas.DeviceClipBounds;
            if (frame != Volatile.Read(ref current) || clip.Top < Rows(frame).Top || clip.Bottom > Rows(frame).Bottom)
            {
                lock (strays) strays.Add($"frame {frame} played over rows {clip.Top} to {clip.Bottom} in frame {current}");
            }

            Interlocked.Increment(ref played);
        });

        for (long frame = 1; frame <= Frames; frame++)
        {
            played = 0;
            Volatile.Write(ref current, frame);
            painter.Play((nint)frame, pixels, [Rows(frame)]);
            Volatile.Write(ref current, 0);
            Assert.Equal(Threads * 3, played);
        }

        Assert.Empty(strays);
    }

    [Fact]
    public void AfterSomeFramesThatTheWorkersDidNotHelpWithLargeFramesArePaintedAloneUntilTheRestEnds()
    {
        using var helped = new StripePainter(Threads, (_, _) =>
        {
            if (OnGameThread)
            {
                AwaitAWorker();
                Thread.Sleep(2); // a stripe of a large frame: a wait for the workers' quick ones is short beside it
            }
            else
            {
                Begin(() => { });
            }
        });
        for (int frame = 1; frame <= HelpJudge.Weighed; frame++) helped.Play(frame, pixels, Whole);
        Assert.True(helped.Helps(), "frames that a worker played stripes of");

        var clock = new StandInClock();
        using var alone = new StripePainter(1, (_, _) => { }, clock);
        for (int frame = 1; frame < HelpJudge.PoorToRest; frame++) alone.Play(frame, pixels, Whole);
        Assert.True(alone.Helps(), "one frame without help may be the system's doing");
        alone.Play(HelpJudge.PoorToRest, pixels, Whole);
        Assert.False(alone.Helps(), "frames in a row that no worker came in time for");
        clock.Advance(HelpJudge.FirstRest);
        Assert.True(alone.Helps(), "the rest ends");
    }

    [Fact]
    public void FramesThatWaitedForAWorkerPutOffInTheMiddleOfAStripeRestTheWorkersWhereOneAloneDoesNot()
    {
        const int Stripes = 2 * 3; // the game's thread and one worker
        int played = 0;
        using var painter = new StripePainter(threads: 2, (_, _) =>
        {
            if (OnGameThread)
            {
                AwaitAWorker();
                Interlocked.Increment(ref played);
                return;
            }

            // Put off by the system until well after the game's thread has played every other stripe.
            Begin(() =>
            {
                SpinWait.SpinUntil(() => Volatile.Read(ref played) == Stripes - 1, 5000);
                Thread.Sleep(50);
            });
        });

        for (int frame = 1; frame <= HelpJudge.PoorToRest; frame++)
        {
            Assert.True(painter.Helps(), $"{frame - 1} frames that waited for a worker's stripe");
            (played, begun) = (0, 0);
            painter.Play(frame, pixels, Whole);
        }

        Assert.False(painter.Helps(), $"{HelpJudge.PoorToRest} frames that each waited 50 ms for a worker's stripe");
    }

    public void Dispose() => surface.Dispose();

    /// <summary>Rows that differ from frame to frame, so that a stripe of one frame shows among the next one's.</summary>
    static SKRectI Rows(long frame) => frame % 2 == 0 ? SKRectI.Create(0, 0, Width, Height / 2) : SKRectI.Create(0, Height / 2, Width, Height / 2);

    void Begin(Action stripe)
    {
        Interlocked.Increment(ref begun);
        try
        {
            stripe();
        }
        finally
        {
            Interlocked.Increment(ref ended);
        }
    }

    void AwaitAWorker() => Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref begun) > 0, 5000), "no worker began a stripe");
}
