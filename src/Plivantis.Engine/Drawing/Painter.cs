using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>What a graphic draws with. Rectangles are in the graphic's own space; its opacity is applied here.</summary>
public sealed class Painter : IDisposable
{
    const int MaxTintFilters = 64;

    /// <summary>How far a growing sprite is stretched before a larger raster is ordered.</summary>
    const float MaxStretch = 1.3f;

    /// <summary>See-through pixels around the raster of a moving part, which spare it the smoothing of turned edges.</summary>
    const int MovingRim = 2;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly RasterCache rasters;
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint imagePaint = new();
    readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    readonly TintedCopies tinted = new();
    Graphic graphic = null!;
    Placement placement;
    SKRectI clip;
    float screenScale;
    bool waitForArt;
    bool isRescaling;

    internal Painter(RasterCache rasters) => this.rasters = rasters;

    /// <summary>The canvas, with its origin at the graphic's pivot and y down.</summary>
    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The opacity that the graphic inherits.</summary>
    public float Alpha => placement.Alpha;

    /// <summary>Whether a drawing over a rectangle of the graphic's space would show in the part being drawn.</summary>
    /// <remarks>A graphic of many parts saves the cost of those that would not.</remarks>
    public bool Reaches(in Rect rect) => placement.Cover(rect).IntersectsWith(clip);

    /// <summary>A rectangle of the graphic's space on <see cref="Canvas"/>.</summary>
    public static SKRect ToCanvas(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>A paint that fills, good until the next call.</summary>
    public SKPaint Fill(Colour colour)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Shader = null;
        shapePaint.Color = colour.Faded(Alpha).ToSkia();
        return shapePaint;
    }

    /// <summary>A paint that strokes, good until the next call.</summary>
    public SKPaint Stroke(Colour colour, float width)
    {
        var paint = Fill(colour);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>A rectangle on <see cref="Canvas"/>, with its edges on whole pixels of the window while it rests.</summary>
    public SKRect Snapped(Rect rect)
    {
        if (!placement.IsUpright || graphic.SubPixel || isRescaling) return ToCanvas(rect);

        var (scale, origin) = (new Vector2(placement.Matrix.M11, placement.Matrix.M22), placement.Matrix.Translation);
        return ToCanvas(new Rect(Snap(rect.Min), Snap(rect.Max)));

        Vector2 Snap(Vector2 point) => (Vector2.Round(point * scale + origin) - origin) / scale;
    }

    /// <summary>Draws a sprite stretched over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Colour tint, float cornerRadius = 0)
    {
        var subject = new RasterSubject(sprite, cornerRadius / rect.Width);
        if (tint.A <= 0 || RasterOf(subject, rect.Size, out bool fits) is not { } raster) return;

        var image = raster.Image;
        var colour = tint.WithAlpha(1);
        if (colour != Colour.White && Canvas.Context is null && tinted.Of(image, colour.ToSkia()) is { } copy)
            (image, tint) = (copy, Colour.White.WithAlpha(tint.A));

        if (!fits || !placement.IsUpright || graphic.SubPixel)
        {
            // A tinted copy has the same see-through pixels as its raster.
            bool softEdges = !placement.IsUpright && raster.NeedsSmoothEdges(rect, placement.Matrix);
            DrawSmoothly(image, raster, ToCanvas(rect), ImagePaint(tint, softEdges));
            return;
        }

        // Pixel for pixel: the sharpest way, and several times the cheapest without a GPU.
        var centre = Vector2.Transform(rect.Centre, placement.Matrix);
        var corner = Vector2.Round(centre - new Vector2(image.Width, image.Height) / 2 + new Vector2(0.01f));
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, ImagePaint(tint, softEdges: false));
        Transform(Matrix3x2.Identity);
    }

    /// <summary>Draws a moving part of the graphic: rasterised as it is at rest, and then posed.</summary>
    /// <param name="pose">From the space of <paramref name="rect"/> to the graphic's.</param>
    /// <param name="tint">Its colour is rasterised with the sprite, since multiplying each frame by it is dear: parts
    /// take their colours from a few, and fade and brighten by their alpha.</param>
    public void DrawSprite(Sprite sprite, Rect rect, in Matrix3x2 pose, Colour tint)
    {
        if (tint.A <= 0 || RasterOf(MovingPart(sprite, tint), rect.Size, out _) is not { } raster) return;

        Transform(pose);
        var paint = ImagePaint(Colour.White.WithAlpha(tint.A), raster.NeedsSmoothEdges(rect, pose * placement.Matrix));
        DrawSmoothly(raster.Image, raster, ToCanvas(raster.Around(rect)), paint);
        Transform(Matrix3x2.Identity);
    }

    /// <summary>Draws a sprite with its borders at their own size and its middle stretched.</summary>
    public void DrawSliced(Sprite sprite, Insets borders, Rect rect, Colour tint)
    {
        if (RasterOf(sprite, sprite.Size) is not { } image) return;

        float scale = image.Width / sprite.Size.X;
        var middle = SKRectI.Round(new SKRect(
            borders.Left * scale, borders.Top * scale, image.Width - borders.Right * scale, image.Height - borders.Bottom * scale));
        Transform(Matrix3x2.CreateScale(1 / scale));
        var target = ToCanvas(new Rect(rect.Min * scale, rect.Max * scale));
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, ImagePaint(tint, softEdges: false));
        Transform(Matrix3x2.Identity);
    }

    /// <summary>A sprite's pixels for a size in the graphic's space; null while they are still being made.</summary>
    public SKImage? RasterOf(Sprite sprite, Vector2 size) => RasterOf(new RasterSubject(sprite), size, out _)?.Image;

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        tinted.Dispose();
        ForgetTints();
    }

    /// <summary>What a moving part is rasterised as, in its colour: see <see cref="DrawSprite(Sprite, Rect, in Matrix3x2, Colour)"/>.</summary>
    internal static RasterSubject MovingPart(Sprite sprite, Colour tint)
    {
        var shade = tint.WithAlpha(1).ToSkia();
        return new RasterSubject(sprite, Shade: shade == SKColors.White ? default : shade, Rim: MovingRim);
    }

    internal void Begin(SKCanvas canvas, float pixelScale, bool rasteriseNow) =>
        (Canvas, screenScale, waitForArt) = (canvas, pixelScale, rasteriseNow);

    internal void EndFrame() => tinted.EndFrame();

    /// <param name="within">The part of the window being drawn.</param>
    internal void Paint(Graphic next, bool isChangingSize, SKRectI within)
    {
        (graphic, placement, isRescaling, clip) = (next, next.LastPlacement, isChangingSize, within);
        Transform(Matrix3x2.Identity);
        Guard.Call(this, static self => self.graphic.Draw(self));

        // One more frame, in which it has either moved on or come to rest and is drawn sharp.
        if (isRescaling) graphic.Repaint();
    }

    Raster? RasterOf(RasterSubject subject, Vector2 size, out bool fits)
    {
        var onWindow = size * placement.PixelScale;
        var pixels = RasterCache.PixelsFor(onWindow);
        var raster = rasters.Nearest(subject, pixels);
        if (raster is null || !RasterCache.Fits(raster, pixels))
        {
            // Something that grows out of nothing is heading for its full size.
            var wanted = isRescaling ? RasterCache.PixelsFor(Vector2.Max(onWindow, size * screenScale)) : pixels;
            if (waitForArt) raster = rasters.MakeNow(subject, pixels);
            else if (raster is null && !subject.Sprite.IsDeferred) raster = rasters.MakeNow(subject, wanted);
            else if (raster is null || !isRescaling || pixels.Width > raster.Size.Width * MaxStretch)
                rasters.Request(subject, wanted, graphic);
        }

        fits = raster is not null && !isRescaling && Math.Abs(raster.Size.Width - onWindow.X) <= 1.5f
            && Math.Abs(raster.Size.Height - onWindow.Y) <= 1.5f;
        return raster;
    }

    /// <summary>Draws a raster's image, or a copy of it with the same see-through pixels, over a rectangle.</summary>
    /// <remarks>Without smoothed edges only the part around its ink is drawn, which leaves the same pixels.</remarks>
    void DrawSmoothly(SKImage image, Raster raster, SKRect target, SKPaint paint)
    {
        if (paint.IsAntialias)
        {
            Canvas.DrawImage(image, target, Smooth, paint);
        }
        else if (!raster.Ink.IsEmpty)
        {
            var (source, inked) = raster.AroundInk(target);
            Canvas.DrawImage(image, source, inked, Smooth, paint);
        }
    }

    void Transform(in Matrix3x2 pose)
    {
        var m = FlipY * pose * placement.Matrix;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    SKPaint ImagePaint(Colour tint, bool softEdges)
    {
        var shade = tint.WithAlpha(1).ToSkia();
        imagePaint.IsAntialias = softEdges;
        imagePaint.Color = Colour.White.WithAlpha(tint.A * Alpha).ToSkia();
        imagePaint.ColorFilter = shade == SKColors.White ? null : TintFilter(shade);
        return imagePaint;
    }

    SKColorFilter TintFilter(SKColor shade)
    {
        if (tintFilters.TryGetValue(shade, out var filter)) return filter;

        if (tintFilters.Count == MaxTintFilters) ForgetTints();
        return tintFilters[shade] = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tintFilters.Values) filter.Dispose();
        tintFilters.Clear();
    }
}
