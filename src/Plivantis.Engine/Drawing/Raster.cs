using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>A sprite's pixels at one size, as the raster cache keeps them.</summary>
/// <param name="rim">See-through pixels around the sprite's own, on every side.</param>
sealed class Raster(SKImage image, int rim)
{
    /// <summary>More see-through rings than these make no difference to how a raster is drawn.</summary>
    const int MostRings = 3;

    /// <summary>How far from a turned edge the centre of a pixel that the edge cuts may lie, in window pixels.</summary>
    const float CutReach = 0.71f;

    public SKImage Image => image;

    /// <summary>The sprite's own pixels, without the rim.</summary>
    public SKSizeI Size { get; } = new(image.Width - 2 * rim, image.Height - 2 * rim);

    /// <summary>Where the image lies around a rectangle that the sprite is drawn over.</summary>
    public Rect Around(Rect sprite)
    {
        var border = rim * sprite.Size / new Vector2(Size.Width, Size.Height);
        return new Rect(sprite.Min - border, sprite.Max + border);
    }

    public long UsedInFrame { get; set; }

    /// <summary>How many rings of wholly see-through pixels lie along its edge, up to three.</summary>
    public int ClearRings { get; } = CountClearRings(image);

    /// <summary>The part of the image that holds every pixel that is not wholly see-through; empty where none is.</summary>
    public SKRectI Ink => ink ??= FindInk(image);

    SKRectI? ink;

    /// <summary>
    /// The part of the image to draw smoothly, without smoothed edges, and the part of the rectangle that it goes over:
    /// only its ink, and the ring around it that smoothing reaches. Whatever lies beyond would leave every pixel as it
    /// is, and a turned image costs by the pixels that it covers.
    /// </summary>
    /// <param name="target">The rectangle of the canvas that the whole image would be drawn over.</param>
    public (SKRect Source, SKRect Target) AroundInk(SKRect target)
    {
        var kept = SKRectI.Intersect(SKRectI.Inflate(Ink, 1, 1), SKRectI.Create(image.Width, image.Height));
        var (across, down) = (target.Width / image.Width, target.Height / image.Height);
        return (kept, new SKRect(
            target.Left + kept.Left * across, target.Top + kept.Top * down,
            target.Left + kept.Right * across, target.Top + kept.Bottom * down));
    }

    /// <summary>
    /// Whether smoothing its edges, drawn turned, would change any pixel: not where the pixels that an edge cuts see
    /// only the see-through rim. Smoothing a turned raster costs as much again as drawing it.
    /// </summary>
    /// <param name="drawn">The rectangle that the sprite's own pixels are drawn over.</param>
    /// <param name="toWindow">From the space of that rectangle to the window's pixels.</param>
    public bool NeedsSmoothEdges(Rect drawn, in Matrix3x2 toWindow)
    {
        float across = new Vector2(toWindow.M11, toWindow.M12).Length() * drawn.Width / Size.Width;
        float down = new Vector2(toWindow.M21, toWindow.M22).Length() * drawn.Height / Size.Height;
        return ClearRings < (int)(CutReach / Math.Min(across, down) + 0.5f) + 1;
    }

    static int CountClearRings(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || pixmap.AlphaType == SKAlphaType.Opaque) return 0;

        var pixels = new Pixels(pixmap.GetPixelSpan(), pixmap.RowBytes);
        var (width, height) = (pixmap.Width, pixmap.Height);
        int rings = 0;
        while (rings < MostRings && 2 * rings + 2 < Math.Min(width, height) && pixels.IsRingClear(rings, width, height)) rings++;
        return rings;
    }

    // From each side inwards, so that only the see-through margins are read.
    static SKRectI FindInk(SKImage image)
    {
        var whole = SKRectI.Create(image.Width, image.Height);
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || pixmap.AlphaType == SKAlphaType.Opaque) return whole;

        var pixels = new Pixels(pixmap.GetPixelSpan(), pixmap.RowBytes);
        int top = 0, bottom = whole.Bottom, left = 0, right = whole.Right;
        while (top < bottom && pixels.IsRowClear(top, left, right)) top++;
        if (top == bottom) return SKRectI.Empty;

        while (pixels.IsRowClear(bottom - 1, left, right)) bottom--;
        while (pixels.IsColumnClear(left, top, bottom)) left++;
        while (pixels.IsColumnClear(right - 1, top, bottom)) right--;
        return new SKRectI(left, top, right, bottom);
    }

    readonly ref struct Pixels(ReadOnlySpan<byte> bytes, int stride)
    {
        readonly ReadOnlySpan<byte> bytes = bytes;

        public bool IsRowClear(int y, int left, int right)
        {
            for (int x = left; x < right; x++)
            {
                if (!IsClear(x, y)) return false;
            }

            return true;
        }

        public bool IsColumnClear(int x, int top, int bottom)
        {
            for (int y = top; y < bottom; y++)
            {
                if (!IsClear(x, y)) return false;
            }

            return true;
        }

        public bool IsRingClear(int ring, int width, int height)
        {
            var (right, bottom) = (width - 1 - ring, height - 1 - ring);
            for (int x = ring; x <= right; x++)
            {
                if (!IsClear(x, ring) || !IsClear(x, bottom)) return false;
            }

            for (int y = ring; y <= bottom; y++)
            {
                if (!IsClear(ring, y) || !IsClear(right, y)) return false;
            }

            return true;
        }

        // The alpha of a 32-bit pixel is its last byte, whichever order its colours come in.
        bool IsClear(int x, int y) => bytes[y * stride + 4 * x + 3] == 0;
    }
}
