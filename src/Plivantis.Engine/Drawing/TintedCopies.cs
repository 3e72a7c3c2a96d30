using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// Rasters multiplied by a colour, worked out here into pixels that are used again and again. Drawn through a colour
/// filter instead, a tinted raster costs the CPU a dozen times what a plain one does, every frame of a blink.
/// </summary>
/// <remarks>
/// A copy holds its pixels until the frame in which it was last asked for has ended, so that a frame that is recorded
/// first and painted at its end shows each as it was. A GPU canvas draws later still, so it keeps the colour filter,
/// which costs it little.
/// </remarks>
sealed class TintedCopies : IDisposable
{
    /// <summary>Drawn frames that a size may go unused before its pixels are let go.</summary>
    const int IdleFrames = 3;

    readonly Dictionary<SKSizeI, List<Copy>> copies = [];
    readonly SKPixmap source = new();
    long frame;

    /// <summary>The raster with each pixel multiplied by an opaque colour; null where that cannot be done here.</summary>
    public SKImage? Of(SKImage raster, SKColor shade)
    {
        if (!raster.PeekPixels(source) || source.ColorType != SKColorType.Bgra8888) return null;

        var size = new SKSizeI(raster.Width, raster.Height);
        if (!copies.TryGetValue(size, out var ofSize)) copies[size] = ofSize = [];

        // A picture that stays tinted alike, drawn again in another area or frame, is multiplied once.
        Copy? free = null;
        foreach (var copy in ofSize)
        {
            if (copy.Source == raster && copy.Shade == shade)
            {
                copy.UsedInFrame = frame;
                return copy.Image;
            }

            if (copy.UsedInFrame != frame) free ??= copy;
        }

        if (free is null) ofSize.Add(free = new Copy(size));
        Multiply(source, free.Pixels, shade);
        (free.Source, free.Shade, free.UsedInFrame) = (raster, shade, frame);
        return free.Image;
    }

    public void EndFrame()
    {
        foreach (var (size, ofSize) in copies)
        {
            for (int i = ofSize.Count - 1; i >= 0; i--)
            {
                if (frame - ofSize[i].UsedInFrame < IdleFrames) continue;

                ofSize[i].Dispose();
                ofSize.RemoveAt(i);
            }

            // A dictionary may lose entries while it is enumerated.
            if (ofSize.Count == 0) copies.Remove(size);
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values.SelectMany(ofSize => ofSize)) copy.Dispose();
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
