using System.Diagnostics;
using SkiaSharp;

namespace Plivantis.Tools.Bench;

/// <summary>Plays frames of a game as the window would, drawing each to a CPU canvas, and times them.</summary>
sealed class Meter : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly TestGame game;

    public Meter(TestGame game)
    {
        this.game = game;
        game.Run.Renderer.PaintsOnOneCore = PaintsOnOneCore;
        game.Frames(); // clears the work that waits for the driver's next frame

        // Slow work goes beside the frames, as in the window, and never into the figures.
        game.Host.UsesThreads = true;
        game.Run.Renderer.Invalidate();
    }

    /// <summary>Paints large changes on the game's thread alone too, instead of on several cores.</summary>
    public static bool PaintsOnOneCore { get; set; }

    public InputRouter Input => game.Run.Input;

    /// <summary>Plays one frame after the input that is given, and returns its milliseconds.</summary>
    public double Frame(Action? input = null)
    {
        input?.Invoke();
        game.Host.Now = game.Host.Now.AddSeconds(HeadlessRun.FrameSeconds);
        long start = Stopwatch.GetTimestamp();
        game.Run.Step(HeadlessRun.FrameSeconds);
        game.Run.Renderer.Draw(surface, Width, Height, keepsPixels: true);
        surface.Flush();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Times some frames, giving each its input by its number.</summary>
    public Sample Frames(int count, Action<int>? input = null)
    {
        var times = new double[count];
        for (int i = 0; i < count; i++) times[i] = Frame(input is null ? null : () => input(i));
        return new Sample(times);
    }

    /// <summary>The bytes that the frames allocate on the game's thread, per frame.</summary>
    public double AllocatedPerFrame(int count)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++) Frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)count;
    }

    public void Dispose()
    {
        game.Host.UsesThreads = false;
        surface.Dispose();
    }
}

/// <summary>Frame times in milliseconds.</summary>
sealed record Sample(double[] Times)
{
    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Max => Times.Max();

    public double Percentile(double share)
    {
        var sorted = Times.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    public static Sample operator +(Sample a, Sample b) => new([.. a.Times, .. b.Times]);
}
