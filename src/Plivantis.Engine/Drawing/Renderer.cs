using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>Draws a run on a canvas of any size, letterboxed, and only where something has changed.</summary>
public sealed class Renderer : IDisposable
{
    readonly Run run;
    readonly RasterCache rasters;
    readonly Painter painter;
    List<Item> items = [];
    List<Item> lastItems = [];
    SKSizeI surface;
    SKRectI viewport = SKRectI.Create(Screen.Width, Screen.Height);
    Matrix3x2 toWindow = new(1, 0, 0, -1, 0, Screen.Height);
    SKRectI damage;
    bool isAllDamaged = true;

    internal Renderer(Run run)
    {
        this.run = run;
        rasters = new RasterCache(run.Stage.Root);
        painter = new Painter(rasters);
    }

    /// <summary>The colour of the letterbox, and behind an empty scene.</summary>
    public Colour Backdrop { get; set; } = Colour.Black;

    public bool NeedsDraw => run.Stage.NeedsDraw || isAllDamaged;

    /// <summary>Pixels of the window for each pixel of the screen.</summary>
    public float PixelScale => toWindow.M11;

    /// <summary>Says that the canvas has lost its pixels, so that the next frame is drawn whole.</summary>
    public void Invalidate() => isAllDamaged = true;

    /// <summary>A point of the window, y down, as a point of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x - viewport.Left, viewport.Bottom - y) / PixelScale;

    /// <summary>Brings the canvas up to date, and returns the part of it that was drawn: empty if none.</summary>
    /// <param name="keepsPixels">The canvas still holds the last frame, so that only the changes are drawn.</param>
    /// <param name="waitForArt">Rasterises all art now, instead of sharpening it over the next frames.</param>
    public SKRectI Draw(SKCanvas canvas, int width, int height, bool keepsPixels, bool waitForArt = false)
    {
        if (surface != new SKSizeI(width, height)) Resize(width, height);
        if (!NeedsDraw) return SKRectI.Empty;

        run.Stage.LayOut();
        run.Stage.NeedsDraw = false;
        FindDamage();
        if (isAllDamaged || (!keepsPixels && !damage.IsEmpty)) damage = SKRectI.Create(surface);
        isAllDamaged = false;
        if (damage.IsEmpty) return damage;

        painter.Begin(canvas, PixelScale, waitForArt);
        Paint(canvas);
        rasters.EndFrame();
        return damage;
    }

    public void Dispose()
    {
        rasters.Dispose();
        painter.Dispose();
    }

    internal void ReleaseRasters() => rasters.ReleaseLeftBehind();

    internal void Prepare(RasterSubject subject, Vector2 screenSize) =>
        rasters.Request(subject, RasterCache.PixelsFor(screenSize * PixelScale), waiter: null);

    void Resize(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (across, down) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        surface = new SKSizeI(width, height);
        viewport = SKRectI.Create((width - across) / 2, (height - down) / 2, across, down);
        toWindow = new Matrix3x2(scale, 0, 0, -scale, viewport.Left, viewport.Bottom);
        rasters.FitBudgetTo(viewport.Size);
        isAllDamaged = true;
    }

    void FindDamage()
    {
        damage = SKRectI.Empty;
        (items, lastItems) = (lastItems, items);
        items.Clear();
        Collect(run.Stage.Root, default, toWindow, 1, viewport, 0);
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        foreach (var gone in lastItems)
        {
            if (gone.Graphic.IsShown) continue;

            Damage(gone.Graphic.LastPlacement.Bounds);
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
        if (now.Alpha > 0 && now.Matrix.GetDeterminant() != 0)
        {
            var reach = ToSkia(graphic.PaintBounds.Transformed(now.Matrix).Grown(2));
            now = now with { Bounds = SKRectI.Intersect(now.Clip, SKRectI.Round(reach)) };
        }

        var before = graphic.LastPlacement;
        bool isRescaling = before != default
            && Vector2.DistanceSquared(before.Size * before.PixelScale, now.Size * now.PixelScale) > 1e-4f;
        items.Add(new Item(graphic, ((long)sortKey << 32) + items.Count, isRescaling));
        if (now == before) return;

        Damage(before.Bounds);
        Damage(now.Bounds);
        graphic.LastPlacement = now;
    }

    void Damage(SKRectI area)
    {
        if (area is { Width: > 0, Height: > 0 }) damage = damage.IsEmpty ? area : SKRectI.Union(damage, area);
    }

    void Paint(SKCanvas canvas)
    {
        int first = items.Count - 1;
        while (first >= 0 && !CoversDamage(items[first].Graphic)) first--;
        if (first < 0)
        {
            canvas.Save();
            canvas.ClipRect(damage);
            canvas.Clear(Backdrop.ToSkia());
            canvas.Restore();
        }

        for (int i = Math.Max(first, 0); i < items.Count; i++)
        {
            var (graphic, _, isRescaling) = items[i];
            if (!graphic.LastPlacement.Bounds.IntersectsWith(damage)) continue;

            int saved = canvas.Save();
            canvas.ClipRect(SKRectI.Intersect(damage, graphic.LastPlacement.Clip));
            painter.Paint(graphic, isRescaling);
            canvas.RestoreToCount(saved);
        }
    }

    bool CoversDamage(Graphic graphic) =>
        graphic is { IsOpaque: true, LastPlacement: { Alpha: >= 1, IsUpright: true } placed }
        && placed.Clip.Contains(damage)
        && SKRectI.Round(ToSkia(graphic.Rect.Transformed(placed.Matrix))).Contains(damage);

    static SKRect ToSkia(Rect window) => new(window.Min.X, window.Min.Y, window.Max.X, window.Max.Y);

    readonly record struct Item(Graphic Graphic, long Depth, bool IsRescaling);
}
