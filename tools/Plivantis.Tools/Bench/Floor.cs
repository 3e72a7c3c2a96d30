using SkiaSharp;

namespace Plivantis.Tools.Bench;

/// <summary>
/// The least that a frame of a page can cost here: one page image and 80 sprites, drawn straight. This machine has
/// spells of seconds in which everything runs far slower, the floor as well, so the floor is measured beside every
/// moment, and the least of those is the round's.
/// </summary>
sealed class Floor : IDisposable
{
    const int Sprites = 80;
    const int SpriteSide = 96;

    readonly SKImage page = Raster(Sprite.Load("backdrops/funfair-lights"), Meter.Width, Meter.Height);
    readonly SKImage[] sprites;
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Meter.Width, Meter.Height));
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear);

    public Floor()
    {
        string[] icons = [.. ContentFolder.Shipped.Names("ui", ".svg").Take(Sprites)];
        sprites = [.. Enumerable.Range(0, Sprites)
            .Select(i => Raster(Sprite.Load($"ui/{icons[i % icons.Length]}"), SpriteSide, SpriteSide))];
        Measure(100); // the first frames pay for the JIT
        Least = double.MaxValue;
    }

    /// <summary>The least median of the frames measured so far, in milliseconds.</summary>
    public double Least { get; private set; } = double.MaxValue;

    /// <summary>Measures the median of some frames.</summary>
    public void Measure(int frames = 240)
    {
        var canvas = surface.Canvas;
        var times = new double[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            canvas.DrawImage(page, SKRect.Create(-frame % 40, 0, Meter.Width + 40, Meter.Height), sampling);
            for (int i = 0; i < Sprites; i++)
                canvas.DrawImage(sprites[i], (i % 8) * 66 + frame % 7, (i / 8) * 94, sampling);
            surface.Flush();
            times[frame] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Least = Math.Min(Least, new Sample(times).Median);
    }

    public void Dispose()
    {
        page.Dispose();
        foreach (var sprite in sprites) sprite.Dispose();
        surface.Dispose();
    }

    static SKImage Raster(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.DrawInto(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }
}
