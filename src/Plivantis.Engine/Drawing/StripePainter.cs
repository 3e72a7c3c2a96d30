using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// Plays a recorded frame onto a surface's pixels in horizontal stripes, several at once, each on a canvas of its own
/// over the same pixels. Every canvas has the whole surface's size and only a stripe to clip to, so that each pixel is
/// worked out as on one canvas, but for the smoothing of a curve where a stripe's edge cuts through it.
/// </summary>
sealed class StripePainter : IDisposable
{
    /// <summary>
    /// A change smaller than a fifth of a window, such as a hand moving over a resting page, costs one core little more
    /// than recording it and sharing it out would.
    /// </summary>
    public const long FewestPixels = 96 * 1024;

    /// <summary>Stripes for each thread, so that one that holds more work is made up for by the others.</summary>
    const int StripesEach = 3;

    /// <summary>
    /// The game's own thread and up to three more, with two cores left to loaders and to the rest of the machine: a
    /// worker that has to take its turn with them comes too late to help, and may put off the game's thread.
    /// </summary>
    public static readonly int Threads = Math.Clamp(Environment.ProcessorCount - 2, 1, 4);

    /// <summary>How the stripes left to claim and the threads playing one are held in <see cref="claims"/>.</summary>
    const int LeftShift = 32;
    const long OnePlaying = 1;
    const long Playing = (1L << LeftShift) - 1;

    readonly Action<nint, SKCanvas> play;
    readonly TimeProvider clock;
    readonly HelpJudge judge;
    readonly Thread[] workers;
    readonly SKRectI[] stripes;

    /// <summary>One for each worker. Semaphores, which the workers wait on with a managed lock, now and then allocated.</summary>
    readonly AutoResetEvent[] wake;
    SKSurface[] surfaces = [];

    /// <summary>The surfaces' canvases, taken on the game's thread: looking one up locks what all of SkiaSharp shares.</summary>
    SKCanvas[] canvases = [];
    (nint Pixels, int Width, int Height, int RowBytes, SKColorType Colours) target;
    nint frame;

    /// <summary>
    /// The stripes of this frame that no thread has claimed, and the threads that are playing one: a thread claims a
    /// stripe and counts itself in in one step, so that the frame can end once none is left and none is playing.
    /// </summary>
    long claims;
    ExceptionDispatchInfo? fault;
    int helped;
    bool isDisposed;

    public StripePainter() : this(Threads, RecordedFrame.Play)
    {
    }

    /// <param name="play">Plays the recording on a canvas that is clipped to a stripe.</param>
    /// <param name="clock">Times the game's thread's stripes and its waits, and the workers' rests; the system's if none.</param>
    internal StripePainter(int threads, Action<nint, SKCanvas> play, TimeProvider? clock = null)
    {
        this.play = play;
        this.clock = clock ?? TimeProvider.System;
        judge = new HelpJudge(this.clock);
        stripes = new SKRectI[threads * StripesEach];
        workers = new Thread[threads - 1];
        wake = [.. workers.Select(_ => new AutoResetEvent(false))];
        for (int i = 0; i < workers.Length; i++)
        {
            int own = i + 1;
            workers[i] = new Thread(() => Work(own)) { IsBackground = true, Name = "Painter " + own };
            workers[i].Start();
        }
    }

    /// <summary>Whether a large frame is worth recording for the workers to help with: not while they rest.</summary>
    public bool Helps() => !MayRest || judge.Helps();

    /// <summary>Whether poor frames rest the workers; comparing striped frames with whole ones needs them awake.</summary>
    internal bool MayRest { get; set; } = true;

    /// <summary>The frames played in stripes so far.</summary>
    internal int FramesPlayed { get; private set; }

    /// <summary>
    /// Plays a recorded frame over areas of the surface, which do not overlap, and returns when it is done: the game's
    /// thread plays what no worker has begun, so that no frame waits for a worker that comes late.
    /// </summary>
    public void Play(nint recorded, SKPixmap pixels, IReadOnlyList<SKRectI> areas)
    {
        Aim(pixels);
        int count = Cut(areas);
        frame = recorded;
        helped = 0;
        Interlocked.Exchange(ref claims, (long)count << LeftShift);
        foreach (var worker in wake) worker.Set();

        ExceptionDispatchInfo? failed;
        long begun = clock.GetTimestamp();
        try
        {
            PlayStripes(0);
        }
        finally
        {
            failed = End(count, begun);
        }

        failed?.Throw();
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var worker in wake) worker.Set();
        foreach (var worker in workers) worker.Join();
        foreach (var surface in surfaces) surface.Dispose();
        foreach (var worker in wake) worker.Dispose();
    }

    /// <summary>Makes a surface over the pixels for each thread, where they are not the last frame's.</summary>
    void Aim(SKPixmap pixels)
    {
        // Compared without the pixels' Info, which SkiaSharp makes anew, with its colour space, at each call.
        var now = (Pixels: pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes, pixels.ColorType);
        if (now == target) return;

        // The old pixels may be gone: nothing is left over them, also where no surface can be made over the new ones.
        foreach (var surface in surfaces) surface.Dispose();
        (surfaces, canvases, target) = ([], [], default);
        var made = new SKSurface[workers.Length + 1];
        for (int i = 0; i < made.Length; i++)
        {
            if (SKSurface.Create(pixels.Info, now.Pixels, now.RowBytes) is { } surface)
            {
                made[i] = surface;
                continue;
            }

            foreach (var other in made.Take(i)) other.Dispose();
            throw new InvalidOperationException(
                $"no surface can be made over pixels of {pixels.Width}×{pixels.Height} {pixels.ColorType}, {pixels.RowBytes} bytes a row");
        }

        (surfaces, canvases, target) = (made, [.. made.Select(surface => surface.Canvas)], now);
    }

    /// <summary>
    /// Lets no thread claim a stripe of the frame any more, waits for those that are playing one, which are mostly well
    /// on their way, has the frame weighed by how much the workers helped, and gives the fault of a worker's stripe, if
    /// any.
    /// </summary>
    /// <param name="begun">When the game's thread began to play its own stripes.</param>
    ExceptionDispatchInfo? End(int count, long begun)
    {
        long seen = Volatile.Read(ref claims), was;
        while ((was = Interlocked.CompareExchange(ref claims, seen & Playing, seen)) != seen) seen = was;

        // Waiting on an event could give the thread up to the system for longer than the rest of the frame takes.
        long played = clock.GetTimestamp();
        var spinner = new SpinWait();
        while ((Volatile.Read(ref claims) & Playing) != 0) spinner.SpinOnce(sleep1Threshold: -1);
        frame = 0;
        FramesPlayed++;
        if (MayRest)
        {
            judge.Weigh(count, Volatile.Read(ref helped), playing: clock.GetElapsedTime(begun, played),
                waiting: clock.GetElapsedTime(played));
        }

        return Interlocked.Exchange(ref fault, null);
    }

    void Work(int own)
    {
        while (true)
        {
            wake[own - 1].WaitOne();
            if (isDisposed) return;
            PlayStripes(own);
        }
    }

    /// <summary>
    /// Plays stripes while any is left. A worker that comes after the frame's end finds none, and touches nothing; the
    /// fault of a worker's stripe is kept for the game's thread, before the worker counts itself out.
    /// </summary>
    void PlayStripes(int own)
    {
        for (int stripe = Claim(); stripe >= 0; stripe = Claim())
        {
            try
            {
                var canvas = canvases[own];
                int saved = canvas.Save();
                try
                {
                    canvas.ClipRect(stripes[stripe]);
                    play(frame, canvas);
                    if (own > 0) Interlocked.Increment(ref helped);
                }
                finally
                {
                    canvas.RestoreToCount(saved); // also after a fault, so that no stripe's clip is left to the next frame
                }
            }
            catch (Exception thrown) when (own > 0)
            {
                Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(thrown), null);
            }
            finally
            {
                Interlocked.Add(ref claims, -OnePlaying);
            }
        }
    }

    /// <summary>Claims a stripe and counts the thread in as playing it, or gives -1 when none is left.</summary>
    int Claim()
    {
        long seen = Volatile.Read(ref claims);
        while (true)
        {
            int left = (int)(seen >> LeftShift);
            if (left == 0) return -1;
            long was = Interlocked.CompareExchange(ref claims, seen - (1L << LeftShift) + OnePlaying, seen);
            if (was == seen) return left - 1;
            seen = was;
        }
    }

    /// <summary>Cuts the rows that the areas span into stripes that hold about as many of their pixels each, and counts them.</summary>
    int Cut(IReadOnlyList<SKRectI> areas)
    {
        int top = int.MaxValue, bottom = int.MinValue;
        int left = int.MaxValue, right = int.MinValue;
        long pixels = 0;
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            (top, bottom) = (Math.Min(top, area.Top), Math.Max(bottom, area.Bottom));
            (left, right) = (Math.Min(left, area.Left), Math.Max(right, area.Right));
            pixels += (long)area.Width * area.Height;
        }

        int stripeCount = 0;
        long share = pixels / stripes.Length + 1, held = 0;
        int from = top;
        for (int y = top; y < bottom; y++)
        {
            for (int i = 0; i < areas.Count; i++)
            {
                if (y >= areas[i].Top && y < areas[i].Bottom) held += areas[i].Width;
            }

            if (held < share && y < bottom - 1) continue;

            stripes[stripeCount++] = new SKRectI(left, from, right, y + 1);
            (from, held) = (y + 1, 0);
            if (stripeCount == stripes.Length - 1) break;
        }

        if (from < bottom) stripes[stripeCount++] = new SKRectI(left, from, right, bottom);
        return stripeCount;
    }
}
