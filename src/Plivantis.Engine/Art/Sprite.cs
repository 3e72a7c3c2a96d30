using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// An immutable vector picture with a size in pixels. The renderer turns it into pixels for whatever size it has on
/// screen. Safe on any thread.
/// </summary>
public sealed class Sprite
{
    readonly Func<SKPicture>? make;
    SKPicture? picture;

    Sprite(Vector2 size, SKPicture? picture, Func<SKPicture>? make) =>
        (Size, this.picture, this.make) = (size, picture, make);

    public Vector2 Size { get; }

    /// <summary>The drawing, from (0, 0) at its top left to <see cref="Size"/>.</summary>
    public SKPicture Picture => Volatile.Read(ref picture) ?? Made();

    /// <summary>
    /// Too slow to draw within a frame: it appears a moment after it is first shown. Its drawing is let go once it
    /// has been rasterised, and made again for another size, as such a drawing holds all the art it was made of.
    /// </summary>
    public bool IsDeferred => make is not null;

    /// <summary>The SVG at a path of the run's content, such as <c>ui/home</c>.</summary>
    public static Sprite Load(string path) => ContentFolder.Current.Sprite(path);

    /// <summary>Records what <paramref name="paint"/> draws, with y down.</summary>
    public static Sprite Paint(Vector2 size, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return new Sprite(size, recorder.EndRecording(), make: null);
    }

    /// <summary>A sprite that is made and rasterised off the main thread when it is first needed.</summary>
    public static Sprite Deferred(Vector2 size, Func<Sprite> make) => new(
        size,
        picture: null,
        () => Paint(size, canvas => make().DrawInto(canvas, SKRect.Create(size.X, size.Y))).Picture);

    public static Sprite FromPixels(Texture texture) => Paint(new Vector2(texture.Width, texture.Height), canvas =>
    {
        using var image = texture.ToImage();
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    });

    /// <summary>Draws the picture stretched over a rectangle of a canvas.</summary>
    public void DrawInto(SKCanvas canvas, SKRect target)
    {
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.X, target.Height / Size.Y);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }

    /// <param name="rim">See-through pixels to leave around the drawing on every side.</param>
    internal SKImage Rasterise(SKSizeI pixels, float cornerRadius = 0, int rim = 0)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width + 2 * rim, pixels.Height + 2 * rim));
        var whole = SKRect.Create(rim, rim, pixels.Width, pixels.Height);
        DrawInto(surface.Canvas, whole);
        if (cornerRadius > 0)
        {
            using var outline = new SKRoundRect(whole, cornerRadius * pixels.Width);
            surface.Canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
            surface.Canvas.Clear();
        }

        // Another raster being made from a deferred drawing keeps it until that is done.
        if (IsDeferred) Volatile.Write(ref picture, null);
        return surface.Snapshot();
    }

    /// <summary>The pixels of a raster multiplied by an opaque colour.</summary>
    internal static SKImage Shaded(SKImage image, SKColor shade)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        using var filter = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
        using var shading = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, shading);
        return surface.Snapshot();
    }

    // Two threads may make it at once; the first to finish is kept.
    SKPicture Made()
    {
        var made = make!();
        return Interlocked.CompareExchange(ref picture, made, null) ?? made;
    }
}
