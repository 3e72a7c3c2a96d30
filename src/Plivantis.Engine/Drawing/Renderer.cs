using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>Draws a run on a canvas of any size, letterboxed, and only where something has changed.</summary>
public sealed class Renderer : IDisposable
{
    readonly Run run;
    readonly RasterCache rasters;
    readonly Painter painter;
    readonly DamageArea damage = new();
    readonly StillLayer still;
    readonly List<SKRectI> bands = [];
    readonly SKPixmap targetPixels = new();
    readonly SKPictureRecorder recorder = new();
    readonly StripePainter? stripes = StripePainter.Threads > 1 ? new() : null;
    List<DrawItem> items = [];
    List<DrawItem> lastItems = [];
    SKSizeI surface;
    SKRectI viewport = SKRectI.Create(Screen.Width, Screen.Height);
    Matrix3x2 toWindow = new(1, 0, 0, -1, 0, Screen.Height);
    bool isAllDamaged = true;

    internal Renderer(Run run)
    {
        this.run = run;
        rasters = new RasterCache(run.Stage.Root);
        painter = new Painter(rasters);
        still = new StillLayer(PaintUnder);
    }

    /// <summary>The colour of the letterbox, and behind an empty scene.</summary>
    public Colour Backdrop { get; set; } = Colour.Black;

    /// <summary>Paints every change on the game's thread alone, as where the machine has few cores.</summary>
    public bool PaintsOnOneCore { get; set; }

    /// <summary>What paints large changes on several cores, where this machine has them.</summary>
    internal StripePainter? Stripes => stripes;

    public bool NeedsDraw => run.Stage.NeedsDraw || isAllDamaged;

    /// <summary>Pixels of the window for each pixel of the screen.</summary>
    public float PixelScale => toWindow.M11;

    /// <summary>Says that the canvas has lost its pixels, so that the next frame is drawn whole, and afresh.</summary>
    public void Invalidate()
    {
        isAllDamaged = true;
        still.Drop();
    }

    /// <summary>A point of the window, y down, as a point of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x - viewport.Left, viewport.Bottom - y) / PixelScale;

    /// <summary>
    /// Raised in a frame that let rasters go to stay within their budget, as when a page is zoomed through many sizes.
    /// What made them, such as the blurred shadows that Skia keeps, may then be worth giving back.
    /// </summary>
    public event Action? RastersTrimmed
    {
        add => rasters.Trimmed += value;
        remove => rasters.Trimmed -= value;
    }

    /// <summary>The rectangles that the last <see cref="Draw"/> drew, which may overlap.</summary>
    public IReadOnlyList<SKRectI> DrawnAreas => damage.Areas;

    /// <summary>Brings the canvas up to date, and returns the bounds of what was drawn: empty if none.</summary>
    /// <param name="keepsPixels">The canvas still holds the last frame, so that only the changes are drawn.</param>
    /// <param name="waitForArt">Rasterises all art now, instead of sharpening it over the next frames.</param>
    public SKRectI Draw(SKCanvas canvas, int width, int height, bool keepsPixels, bool waitForArt = false)
    {
        if (!FindChanges(width, height, keepsPixels)) return SKRectI.Empty;

        PaintFrame(canvas, canvas, waitForArt);
        EndFrame();
        return damage.Bounds;
    }

    /// <summary>
    /// Brings a surface up to date, as <see cref="Draw(SKCanvas, int, int, bool, bool)"/> does. Where the surface's
    /// pixels lie in memory, a large change is recorded and then painted in stripes on several cores at once.
    /// </summary>
    public SKRectI Draw(SKSurface target, int width, int height, bool keepsPixels, bool waitForArt = false)
    {
        if (!FindChanges(width, height, keepsPixels)) return SKRectI.Empty;

        if (stripes is null || PaintsOnOneCore || damage.Pixels < StripePainter.FewestPixels || !stripes.Helps()
            || !target.PeekPixels(targetPixels))
        {
            PaintFrame(target.Canvas, target.Canvas, waitForArt);
        }
        else
        {
            PaintFrame(recorder.BeginRecording(SKRect.Create(surface.Width, surface.Height)), target.Canvas, waitForArt);
            nint frame = RecordedFrame.End(recorder);
            try
            {
                stripes.Play(frame, targetPixels, damage.Areas);
            }
            finally
            {
                RecordedFrame.Release(frame);
            }
        }

        EndFrame();
        return damage.Bounds;
    }

    public void Dispose()
    {
        stripes?.Dispose();
        recorder.Dispose();
        targetPixels.Dispose();
        rasters.Dispose();
        painter.Dispose();
        still.Dispose();
    }

    internal void ReleaseRasters()
    {
        still.Drop();
        rasters.ReleaseLeftBehind();
    }

    internal void Prepare(RasterSubject subject, Vector2 screenSize) =>
        rasters.Request(subject, RasterCache.PixelsFor(screenSize * PixelScale), waiter: null);

    internal bool IsPrepared(RasterSubject subject, Vector2 screenSize) =>
        rasters.Holds(subject, RasterCache.PixelsFor(screenSize * PixelScale));

    /// <summary>Finds what has changed since the last frame; false where nothing needs painting.</summary>
    bool FindChanges(int width, int height, bool keepsPixels)
    {
        if (surface != new SKSizeI(width, height)) Resize(width, height);
        if (!NeedsDraw) return false;

        run.Stage.LayOut();
        run.Stage.NeedsDraw = false;
        FindDamage();
        if (isAllDamaged || (!keepsPixels && !damage.IsEmpty)) damage.Fill(SKRectI.Create(surface));
        isAllDamaged = false;
        if (damage.IsEmpty) return false;

        damage.Separate();
        return true;
    }

    /// <param name="canvas">What the frame is painted on, which may be a recording of it.</param>
    /// <param name="target">The canvas that will show it.</param>
    void PaintFrame(SKCanvas canvas, SKCanvas target, bool waitForArt)
    {
        painter.Begin(canvas, PixelScale, waitForArt);
        still.Review(CollectionsMarshal.AsSpan(items), Backdrop, target, surface);
        for (int i = 0; i < damage.Areas.Count; i++) Paint(canvas, damage.Areas[i]);
    }

    // Only once the frame is on the screen: what it drew with may be let go of here.
    void EndFrame()
    {
        rasters.EndFrame();
        painter.EndFrame();
    }

    void Resize(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (across, down) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        surface = new SKSizeI(width, height);
        viewport = SKRectI.Create((width - across) / 2, (height - down) / 2, across, down);
        toWindow = new Matrix3x2(scale, 0, 0, -scale, viewport.Left, viewport.Bottom);
        rasters.FitBudgetTo(viewport.Size);
        still.Drop();
        isAllDamaged = true;
    }

    void FindDamage()
    {
        damage.Clear();
        (items, lastItems) = (lastItems, items);
        items.Clear();
        Collect(run.Stage.Root, default, toWindow, 1, viewport, 0);
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        foreach (var gone in lastItems)
        {
            if (gone.Graphic.IsShown) continue;

            damage.Add(gone.Graphic.LastPlacement.Bounds);
            gone.Graphic.LastPlacement = default;
        }
    }

    void Collect(Node node, in Rect parentRect, in Matrix3x2 parentMatrix, float alpha, SKRectI clip, int sortKey)
    {
        var size = node.SizeWithin(parentRect.Size);
        var matrix = node.MatrixWithin(parentRect, size) * parentMatrix;
        alpha *= node.Alpha;
        sortKey = node.Sorting?.Key ?? sortKey;

        // Scrolled content moves by whole pixels, so that the things on it do not shiver against each other.
        if (node.Parent is { Clips: true }) matrix.Translation = Vector2.Round(matrix.Translation);
        if (node.Mask is { } mask)
            clip = SKRectI.Intersect(clip, SKRectI.Round(ToSkia(mask.WorldBounds.Transformed(toWindow))));
        if (node is Graphic graphic) Place(graphic, new Placement(matrix, size, alpha, clip, default, node.Revision), sortKey);

        var rect = node.RectOf(size);
        foreach (var child in node.ChildNodes)
        {
            if (child.Active) Collect(child, rect, matrix, alpha, clip, sortKey);
        }
    }

    void Place(Graphic graphic, Placement now, int sortKey)
    {
        if (now.Alpha > 0 && now.Matrix.GetDeterminant() != 0) now = now with { Bounds = now.Cover(graphic.PaintBounds) };

        var before = graphic.LastPlacement;
        bool isRescaling = before != default
            && Vector2.DistanceSquared(before.Size * before.PixelScale, now.Size * now.PixelScale) > 1e-4f;
        items.Add(new DrawItem(graphic, ((long)sortKey << 32) + items.Count, isRescaling, now != before));
        if (now == before) return;

        graphic.Damage(damage, before, now);
        graphic.LastPlacement = now;
    }

    // Each area is drawn on its own, with a plain rectangle to clip to: drawing within one region is far dearer.
    void Paint(SKCanvas canvas, SKRectI area, bool mayCut = true)
    {
        int first = items.Count - 1;
        while (first >= still.Count && !Covers(items[first].Graphic, area)) first--;
        if (mayCut && Hidden(area, Math.Max(first + 1, still.Count)) is { } hidden)
        {
            // What lies under it is left out there, as the rim around a page when the whole window is drawn.
            Paint(canvas, hidden, mayCut: false);
            bands.Clear();
            DamageArea.Outside(area, hidden, bands);
            foreach (var band in bands) Paint(canvas, band, mayCut: false);
            return;
        }

        if (first < still.Count && still.Count > 0)
        {
            still.CopyTo(canvas, area);
            painter.Canvas = canvas;
        }
        else if (first < 0)
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(Backdrop.ToSkia());
            canvas.Restore();
        }

        PaintItems(canvas, area, Math.Max(first, still.Count), items.Count);
    }

    /// <summary>Paints a number of the graphics at the bottom in an area, as if nothing lay above them.</summary>
    void PaintUnder(SKCanvas canvas, SKRectI area, int count)
    {
        painter.Canvas = canvas;
        int first = count - 1;
        while (first >= 0 && !Covers(items[first].Graphic, area)) first--;
        PaintItems(canvas, area, Math.Max(first, 0), count);
    }

    void PaintItems(SKCanvas canvas, SKRectI area, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            var (graphic, _, isRescaling, _) = items[i];
            if (!graphic.LastPlacement.Bounds.IntersectsWith(area)) continue;

            var within = SKRectI.Intersect(area, graphic.LastPlacement.Clip);
            int saved = canvas.Save();
            canvas.ClipRect(within);
            painter.Paint(graphic, isRescaling, within);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>The part of an area that one opaque graphic hides, where that is at least half of it.</summary>
    /// <param name="lowest">The lowest graphic to look at: those under it are drawn over, or copied, anyway.</param>
    SKRectI? Hidden(SKRectI area, int lowest)
    {
        for (int i = items.Count - 1; i >= lowest; i--)
        {
            var hidden = SKRectI.Intersect(area, CoverOf(items[i].Graphic));
            if (2 * AreaOf(hidden) >= AreaOf(area)) return hidden;
        }

        return null;
    }

    static long AreaOf(SKRectI area) => (long)area.Width * area.Height;

    static bool Covers(Graphic graphic, SKRectI area) => CoverOf(graphic).Contains(area);

    /// <summary>The pixels that a graphic fills wholly, so that nothing under it shows there.</summary>
    static SKRectI CoverOf(Graphic graphic) =>
        graphic is { IsOpaque: true, LastPlacement: { Alpha: >= 1, IsUpright: true } placed }
            ? SKRectI.Intersect(placed.Clip, SKRectI.Round(ToSkia(graphic.Rect.Transformed(placed.Matrix))))
            : SKRectI.Empty;

    internal static SKRect ToSkia(Rect window) => new(window.Min.X, window.Min.Y, window.Max.X, window.Max.Y);
}

/// <summary>A graphic in the order of drawing, and how it has changed since the last drawn frame.</summary>
readonly record struct DrawItem(Graphic Graphic, long Depth, bool IsRescaling, bool HasChanged);
