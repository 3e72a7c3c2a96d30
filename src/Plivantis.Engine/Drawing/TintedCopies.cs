using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// Rasters multiplied by a colour, worked out here into pixels that are used again and again. Drawn through a colour
/// filter instead, a tinted raster costs the CPU a dozen times what a plain one does, every frame of a blink.
/// </summary>
/// <remarks>
/// A copy is good only until the next one of its size is asked for, which suits a canvas that draws at once. A GPU
/// canvas draws later, so it keeps the colour filter, which costs it little.
/// </remarks>
sealed class TintedCopies : IDisposable
{
    /// <summary>Drawn frames that a size may go unused before its pixels are let go.</summary>
    const int IdleFrames = 3;

    readonly Dictionary<SKSizeI, Copy> copies = [];
    readonly SKPixmap source = new();
    readonly List<SKSizeI> idle = [];
    long frame;

    /// <summary>The raster with each pixel multiplied by an opaque colour; null where that cannot be done here.</summary>
    public SKImage? Of(SKImage raster, SKColor shade)
    {
        if (!raster.PeekPixels(source) || source.ColorType != SKColorType.Bgra8888) return null;

        var size = new SKSizeI(raster.Width, raster.Height);
        if (!copies.TryGetValue(size, out var copy)) copies[size] = copy = new Copy(size);
        copy.UsedInFrame = frame;

        // A picture that stays tinted alike, drawn again in another area or frame, is multiplied once.
        if (copy.Source != raster || copy.Shade != shade)
        {
            Multiply(source, copy.Pixels, shade);
            (copy.Source, copy.Shade) = (raster, shade);
        }

        return copy.Image;
    }

    public void EndFrame()
    {
        foreach (var (size, copy) in copies)
        {
            if (frame - copy.UsedInFrame >= IdleFrames) idle.Add(size);
        }

        foreach (var size in idle)
        {
            copies.Remove(size, out var copy);
            copy!.Dispose();
        }

        idle.Clear();
        frame++;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values) copy.Dispose();
        copies.Clear();
        source.Dispose();
    }

    /// <summary>Rounds as the CPU pipeline of a colour filter does, so that a blink looks as it did through one.</summary>
    static void Multiply(SKPixmap from, SKBitmap to, SKColor shade)
    {
        // Blue, green, red, alpha in memory; alpha is multiplied by one.
        uint factors = (uint)shade.Blue | (uint)shade.Green << 8 | (uint)shade.Red << 16 | 0xffu << 24;
        var by = Vector.AsVectorByte(new Vector<uint>(factors));
        Vector.Widen(by, out var byLow, out var byHigh);
        var round = new Vector<ushort>(255);

        var fromAll = from.GetPixelSpan();
        var toAll = to.GetPixelSpan();
        int rowBytes = from.Width * 4;
        for (int y = 0; y < from.Height; y++)
        {
            var input = fromAll.Slice(y * from.RowBytes, rowBytes);
            var output = toAll.Slice(y * to.RowBytes, rowBytes);
            int x = 0;
            for (; x + Vector<byte>.Count <= rowBytes; x += Vector<byte>.Count)
            {
                Vector.Widen(new Vector<byte>(input[x..]), out var low, out var high);
                var product = Vector.Narrow((low * byLow + round) >> 8, (high * byHigh + round) >> 8);
                product.CopyTo(output[x..]);
            }

            var factorBytes = MemoryMarshal.AsBytes(new ReadOnlySpan<uint>(in factors));
            for (; x < rowBytes; x++) output[x] = (byte)((input[x] * factorBytes[x % 4] + 255) >> 8);
        }
    }

    sealed class Copy : IDisposable
    {
        public Copy(SKSizeI size)
        {
            Pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

            // Shares the pixels, so that the image shows whatever they hold when it is drawn.
            using var pixmap = Pixels.PeekPixels();
            Image = SKImage.FromPixels(pixmap);
        }

        public SKBitmap Pixels { get; }

        public SKImage Image { get; }

        public long UsedInFrame { get; set; }

        /// <summary>The raster and colour whose product the pixels hold.</summary>
        public SKImage? Source { get; set; }

        public SKColor Shade { get; set; }

        public void Dispose()
        {
            Image.Dispose();
            Pixels.Dispose();
        }
    }
}
