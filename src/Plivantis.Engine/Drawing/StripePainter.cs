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

    /// <summary>The game's own thread and a few more: the others are left to loaders and to the rest of the machine.</summary>
    public static readonly int Threads = Math.Min(Environment.ProcessorCount, 4);

    readonly Action<nint, SKCanvas> play;
    readonly Thread[] workers;
    readonly SKSurface?[] surfaces;

    /// <summary>The surfaces' canvases, taken on the game's thread: looking one up locks what all of SkiaSharp shares.</summary>
    readonly SKCanvas?[] canvases;
    readonly SKRectI[] stripes;

    /// <summary>One for each worker. Semaphores, which the workers wait on with a managed lock, now and then allocated.</summary>
    readonly AutoResetEvent[] wake;
    (nint Pixels, int Width, int Height, int RowBytes, SKColorType Colours) target;
    nint frame;
    int stripeCount;
    int next;
    int playing;
    bool isDisposed;

    public StripePainter() : this(Threads, RecordedFrame.Play)
    {
    }

    /// <param name="play">Plays the recording on a canvas that is clipped to a stripe.</param>
    internal StripePainter(int threads, Action<nint, SKCanvas> play)
    {
        this.play = play;
        surfaces = new SKSurface?[threads];
        canvases = new SKCanvas?[threads];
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

    /// <summary>Plays a recorded frame over areas of the surface, which do not overlap, and returns when it is done.</summary>
    public void Play(nint recorded, SKPixmap pixels, IReadOnlyList<SKRectI> areas)
    {
        // Compared without the pixels' Info, which SkiaSharp makes anew, with its colour space, at each call.
        var now = (pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes, pixels.ColorType);
        if (now != target)
        {
            target = now;
            for (int i = 0; i < surfaces.Length; i++)
            {
                surfaces[i]?.Dispose();
                surfaces[i] = SKSurface.Create(pixels.Info, target.Pixels, target.RowBytes);
                canvases[i] = surfaces[i]!.Canvas;
            }
        }

        Cut(areas);
        frame = recorded;
        next = 0;
        playing = surfaces.Length;
        foreach (var worker in wake) worker.Set();
        PlayStripes(0);

        // Waiting on an event could give the thread up to the system for longer than the rest of the frame takes.
        while (Volatile.Read(ref playing) > 0) Thread.SpinWait(16);
        frame = 0;
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var worker in wake) worker.Set();
        foreach (var worker in workers) worker.Join();
        foreach (var surface in surfaces) surface?.Dispose();
        foreach (var worker in wake) worker.Dispose();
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

    void PlayStripes(int own)
    {
        try
        {
            var canvas = canvases[own]!;
            for (int i = Interlocked.Increment(ref next) - 1; i < stripeCount; i = Interlocked.Increment(ref next) - 1)
            {
                canvas.Save();
                canvas.ClipRect(stripes[i]);
                play(frame, canvas);
                canvas.Restore();
            }
        }
        finally
        {
            Interlocked.Decrement(ref playing);
        }
    }

    /// <summary>Cuts the rows that the areas span into stripes that hold about as many of their pixels each.</summary>
    void Cut(IReadOnlyList<SKRectI> areas)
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

        stripeCount = 0;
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
    }
}
