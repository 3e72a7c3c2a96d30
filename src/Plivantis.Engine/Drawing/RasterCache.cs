using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>A sprite, with the radius of its corners as a fraction of its width, and the colour that multiplies it.</summary>
/// <param name="Shade">Opaque, or else the default for none.</param>
/// <param name="Rim">See-through pixels around the sprite's own, on every side.</param>
readonly record struct RasterSubject(Sprite Sprite, float CornerRadius = 0, SKColor Shade = default, int Rim = 0)
{
    public RasterSubject Unshaded => this with { Shade = default };
}

/// <summary>Sprites as pixels, in the sizes at which they are on screen.</summary>
sealed class RasterCache(Node root) : IDisposable
{
    const int LongestSide = 4096;
    const int ScreensOfBudget = 12;

    /// <summary>How many drawn frames a raster has to go unused before it counts as left behind.</summary>
    const int IdleFrames = 3;

    readonly Dictionary<RasterSubject, Entry> entries = [];
    readonly Lane making = new();
    long budget;
    long bytes;
    long frame;
    long releaseInFrame = -1;
    bool hasGrown;

    public static SKSizeI PixelsFor(Vector2 size)
    {
        size *= Math.Min(1, LongestSide / Math.Max(size.X, size.Y));
        return new SKSizeI(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    public static bool Fits(Raster raster, SKSizeI pixels) =>
        Math.Abs(raster.Size.Width - pixels.Width) <= 1 && Math.Abs(raster.Size.Height - pixels.Height) <= 1;

    /// <summary>Raised when rasters have been let go to stay within the budget, as while a page is zoomed.</summary>
    public event Action? Trimmed;

    public void FitBudgetTo(SKSizeI screen) => budget = 4L * screen.Width * screen.Height * ScreensOfBudget;

    /// <summary>The raster that fits, or else the best stand-in for it; null when the sprite has none yet.</summary>
    public Raster? Nearest(RasterSubject subject, SKSizeI pixels)
    {
        if (!entries.TryGetValue(subject, out var entry)) return null;

        Raster? best = null;
        foreach (var raster in entry.Rasters)
        {
            if (best is null || Misfit(raster, pixels) < Misfit(best, pixels)) best = raster;
        }

        best?.UsedInFrame = frame;
        return best;
    }

    public bool Holds(RasterSubject subject, SKSizeI pixels) => Nearest(subject, pixels) is { } nearest && Fits(nearest, pixels);

    public Raster MakeNow(RasterSubject subject, SKSizeI pixels)
    {
        if (subject.Shade == default) return Keep(subject, subject.Sprite.Rasterise(pixels, subject.CornerRadius, subject.Rim));

        // A shaded raster is quickest made from the plain one, which serves every other shade of the part as well.
        var plain = Nearest(subject.Unshaded, pixels) is { } near && Fits(near, pixels)
            ? near
            : MakeNow(subject.Unshaded, pixels);
        return Keep(subject, Sprite.Shaded(plain.Image, subject.Shade));
    }

    /// <summary>
    /// Rasterises off the main thread, one size of a sprite at a time and one raster after another, and then repaints
    /// the waiter. A zoom asks for every sprite on the page at once.
    /// </summary>
    public void Request(RasterSubject subject, SKSizeI pixels, Graphic? waiter)
    {
        if (Holds(subject, pixels)) return;

        var entry = EntryOf(subject);
        if (waiter is not null) entry.Waiters.Add(waiter);
        if (!entry.IsUnderWay) Start(subject, pixels, entry);
    }

    /// <summary>
    /// Frees what the last scene showed once the next has been drawn for a few frames, so that the art both show is
    /// kept. A small raster hardly counts against the budget, but it holds its sprite, and every picture inside that.
    /// </summary>
    public void ReleaseLeftBehind() => releaseInFrame = frame + IdleFrames + 1;

    public void EndFrame()
    {
        if (frame == releaseInFrame)
        {
            Trim(0);
        }
        else if (hasGrown && bytes > budget)
        {
            Trim(budget * 3 / 4);
            Trimmed?.Invoke();
        }

        hasGrown = false;
        frame++;
    }

    /// <summary>Frees the rasters that nothing shows, the longest unused first, down to a number of bytes.</summary>
    /// <remarks>Plain loops: this may come in the middle of a busy moment, on code that has not run before.</remarks>
    public void Trim(long target)
    {
        var shown = new HashSet<Sprite>();
        FindShown(root, shown);
        var idle = new List<(RasterSubject Subject, Entry Entry, Raster Raster)>();
        foreach (var (subject, entry) in entries)
        {
            // The latest raster of a sprite on screen is kept, however long it has gone unused.
            var kept = shown.Contains(subject.Sprite) ? Latest(entry.Rasters) : null;
            foreach (var raster in entry.Rasters)
            {
                if (raster != kept && raster.UsedInFrame < frame - IdleFrames) idle.Add((subject, entry, raster));
            }
        }

        idle.Sort(static (a, b) => a.Raster.UsedInFrame.CompareTo(b.Raster.UsedInFrame));
        var freed = new List<SKImage>();
        for (int i = 0; i < idle.Count && bytes > target; i++)
        {
            var (subject, entry, raster) = idle[i];
            bytes -= raster.Image.Info.BytesSize64;
            freed.Add(raster.Image);
            entry.Rasters.Remove(raster);
            if (entry is { Rasters: [], IsUnderWay: false }) entries.Remove(subject);
        }

        // Giving back the memory of dozens of rasters takes the system a millisecond or more: it is done beside the frames.
        if (freed.Count > 0) Background.Do(() => freed.ForEach(image => image.Dispose()));
    }

    public void Dispose()
    {
        foreach (var raster in entries.Values.SelectMany(entry => entry.Rasters)) raster.Image.Dispose();
        entries.Clear();
    }

    static Raster? Latest(List<Raster> rasters)
    {
        Raster? latest = null;
        foreach (var raster in rasters)
        {
            if (latest is null || raster.UsedInFrame > latest.UsedInFrame) latest = raster;
        }

        return latest;
    }

    static void FindShown(Node node, HashSet<Sprite> shown)
    {
        if (node is Image { IsShown: true, Sprite: { } sprite }) shown.Add(sprite);
        foreach (var child in node.ChildNodes) FindShown(child, shown);
    }

    // A sprite that cannot be made is reported once, and stays under way so that it is not tried every frame.
    void Start(RasterSubject subject, SKSizeI pixels, Entry entry)
    {
        entry.IsUnderWay = true;
        making.Do(() => Rasterise(subject, pixels), image =>
        {
            entry.IsUnderWay = false;
            Keep(subject, image);
            foreach (var waiter in entry.Waiters) waiter.Repaint();
            entry.Waiters.Clear();
        });
    }

    // Shaded the same way as a raster made at once, though from a plain raster of its own.
    static SKImage Rasterise(RasterSubject subject, SKSizeI pixels)
    {
        var plain = subject.Sprite.Rasterise(pixels, subject.CornerRadius, subject.Rim);
        if (subject.Shade == default) return plain;

        using (plain) return Sprite.Shaded(plain, subject.Shade);
    }

    Raster Keep(RasterSubject subject, SKImage image)
    {
        var raster = new Raster(image, subject.Rim) { UsedInFrame = frame };
        EntryOf(subject).Rasters.Add(raster);
        bytes += image.Info.BytesSize64;
        hasGrown = true;
        return raster;
    }

    Entry EntryOf(RasterSubject subject) =>
        entries.TryGetValue(subject, out var entry) ? entry : entries[subject] = new Entry();

    // Shrinking a raster looks far better than stretching one.
    static float Misfit(Raster raster, SKSizeI pixels)
    {
        float ratio = (float)(raster.Size.Width + raster.Size.Height) / (pixels.Width + pixels.Height);
        return Fits(raster, pixels) ? -1 : ratio >= 1 ? ratio - 1 : 3 * (1 / ratio - 1);
    }

    sealed class Entry
    {
        public List<Raster> Rasters { get; } = [];

        public HashSet<Graphic> Waiters { get; } = [];

        public bool IsUnderWay { get; set; }
    }
}
