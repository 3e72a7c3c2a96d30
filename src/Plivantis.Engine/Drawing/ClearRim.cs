using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// Tells whether a raster's outermost pixels are all see-through. Turned or stretched, such a raster needs no smoothing
/// of its edges, which would only soften clear pixels and costs the CPU twice the drawing.
/// </summary>
sealed class ClearRim : IDisposable
{
    readonly SKPixmap pixels = new();

    public bool Of(SKImage raster)
    {
        if (!raster.PeekPixels(pixels) || pixels.ColorType != SKColorType.Bgra8888) return false;

        var all = pixels.GetPixelSpan();
        var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
        for (int x = 0; x < width; x++)
        {
            if (all[x * 4 + 3] != 0 || all[(height - 1) * rowBytes + x * 4 + 3] != 0) return false;
        }

        for (int y = 1; y < height - 1; y++)
        {
            if (all[y * rowBytes + 3] != 0 || all[y * rowBytes + (width - 1) * 4 + 3] != 0) return false;
        }

        return true;
    }

    public void Dispose() => pixels.Dispose();
}
