using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// The graphics at the bottom of the scene that have stayed as they are for a while, kept as pixels of their own: while
/// something moves over a resting page, each frame copies the page from here instead of drawing all of it again.
/// </summary>
/// <remarks>
/// The layer is painted only where a frame first needs it, so that making it costs no frame more than it would have
/// cost without it.
/// </remarks>
sealed class StillLayer : IDisposable
{
    /// <summary>Drawn frames in which the same graphics stay unchanged at the bottom before they are kept.</summary>
    const int QuietFrames = 4;

    /// <summary>Fewer than these are as quickly drawn as copied.</summary>
    const int FewestGraphics = 4;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    readonly List<Graphic> kept = [];

    /// <summary>Where the layer already holds the pixels of the graphics that it keeps.</summary>
    readonly SKRegion ready = new();
    readonly SKRegion missing = new();

    readonly PaintBottom paint;
    SKSurface? surface;

    /// <summary>
    /// The layer's pixels as a picture to copy from. On the CPU it is the layer's own pixels, good to copy from all
    /// through a frame, even one that is recorded and painted at its end: painting more of the layer leaves what it
    /// held as it was, or paints it again alike. A GPU layer's is a snapshot, shared with it until it is painted again.
    /// </summary>
    SKImage? picture;
    bool sharesPixels;
    Colour backdrop;
    int candidate;
    int quietFor;

    /// <param name="paint">Paints a number of graphics from the bottom up in an area of a canvas.</param>
    public StillLayer(PaintBottom paint) => this.paint = paint;

    public delegate void PaintBottom(SKCanvas canvas, SKRectI area, int count);

    /// <summary>How many graphics from the bottom the layer holds; 0 while it holds none.</summary>
    public int Count => surface is null ? 0 : kept.Count;

    /// <summary>Drops the layer when a graphic in it has changed, and starts one when that is worth it.</summary>
    /// <param name="like">The canvas that the layer will be copied to.</param>
    public void Review(ReadOnlySpan<DrawItem> items, Colour backdropNow, SKCanvas like, SKSizeI size)
    {
        int unchanged = 0;
        while (unchanged < items.Length && !items[unchanged].HasChanged) unchanged++;
        if (surface is not null && !Holds(items, unchanged, backdropNow)) Drop();

        quietFor = unchanged == candidate ? quietFor + 1 : 0;
        candidate = unchanged;
        if (quietFor >= QuietFrames && candidate >= FewestGraphics && candidate > Count) Start(items, backdropNow, like, size);
    }

    /// <summary>Puts the kept graphics' pixels of an area onto the canvas, in place of all that they show.</summary>
    public void CopyTo(SKCanvas canvas, SKRectI area)
    {
        if (!ready.Contains(area))
        {
            // Only what the layer lacks, which for a thing moving on is a strip along its way.
            missing.SetRect(area);
            missing.Op(ready, SKRegionOperation.Difference);
            var lacking = missing.Bounds;

            // Let go of a snapshot first: painting under one still held would copy the whole layer.
            if (!sharesPixels)
            {
                picture?.Dispose();
                picture = null;
            }

            var layer = surface!.Canvas;
            layer.Save();
            layer.ClipRect(lacking);
            layer.Clear(backdrop.ToSkia());
            paint(layer, lacking, kept.Count);
            layer.Restore();
            ready.Op(lacking, SKRegionOperation.Union);
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);

        // Drawing the surface itself would copy all its pixels into a new picture each time.
        picture ??= surface!.Snapshot();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, Copy);
        canvas.Restore();
    }

    public void Drop()
    {
        picture?.Dispose();
        picture = null;
        sharesPixels = false;
        surface?.Dispose();
        surface = null;
        kept.Clear();
        ready.SetEmpty();
    }

    public void Dispose()
    {
        Drop();
        ready.Dispose();
        missing.Dispose();
    }

    void Start(ReadOnlySpan<DrawItem> items, Colour backdropNow, SKCanvas like, SKSizeI size)
    {
        Drop();
        var info = new SKImageInfo(size.Width, size.Height);
        surface = like.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        if (surface is null) return;

        using var pixels = surface.PeekPixels();
        if (pixels is not null) (picture, sharesPixels) = (SKImage.FromPixels(pixels), true);
        foreach (var item in items[..candidate]) kept.Add(item.Graphic);
        backdrop = backdropNow;
    }

    bool Holds(ReadOnlySpan<DrawItem> items, int unchanged, Colour backdropNow)
    {
        if (unchanged < kept.Count || backdropNow != backdrop) return false;

        for (int i = 0; i < kept.Count; i++)
        {
            if (items[i].Graphic != kept[i]) return false;
        }

        return true;
    }
}
