using SkiaSharp;

namespace Plivantis.Tools.Bench;

/// <summary>The least that a frame of a page can cost here: one page image and 80 sprites, drawn straight.</summary>
static class Floor
{
    const int Sprites = 80;
    const int SpriteSide = 96;

    public static Sample Measure(int frames)
    {
        using var page = Raster(Sprite.Load("backdrops/funfair-lights"), Meter.Width, Meter.Height);
        string[] icons = [.. ContentFolder.Shipped.Names("ui", ".svg").Take(Sprites)];
        var sprites = Enumerable.Range(0, Sprites)
            .Select(i => Raster(Sprite.Load($"ui/{icons[i % icons.Length]}"), SpriteSide, SpriteSide)).ToArray();
        using var surface = SKSurface.Create(new SKImageInfo(Meter.Width, Meter.Height));
        var canvas = surface.Canvas;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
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

        foreach (var sprite in sprites) sprite.Dispose();
        return new Sample(times);
    }

    static SKImage Raster(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.DrawInto(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }
}
