using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// The parts of the window that must be drawn again, as a few rectangles. Changes far apart stay apart, so that a
/// hand moving over the tray and a ring pulsing on the page do not repaint all that lies between them.
/// </summary>
sealed class DamageArea
{
    /// <summary>More rectangles cost more than the pixels that merging them would draw needlessly.</summary>
    const int MostAreas = 8;

    /// <summary>Pixels that two rectangles may waste by being drawn as one, since each one costs a little to draw.</summary>
    const long MergeSlack = 48 * 48;

    readonly List<SKRectI> areas = [];
    readonly List<SKRectI> separate = [];
    readonly List<SKRectI> pieces = [];
    readonly List<SKRectI> cut = [];

    public IReadOnlyList<SKRectI> Areas => areas;

    public bool IsEmpty => areas.Count == 0;

    public SKRectI Bounds { get; private set; }

    /// <summary>The pixels of all the rectangles, counting twice those where any overlap.</summary>
    public long Pixels
    {
        get
        {
            long pixels = 0;
            foreach (var area in areas) pixels += AreaOf(area);
            return pixels;
        }
    }

    public void Clear()
    {
        areas.Clear();
        Bounds = SKRectI.Empty;
    }

    public void Add(SKRectI area)
    {
        if (area is not { Width: > 0, Height: > 0 }) return;

        // A rectangle that has grown may now be worth joining to another, and so on.
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (!IsWorthMerging(areas[i], area)) continue;

            area = SKRectI.Union(areas[i], area);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        areas.Add(area);
        if (areas.Count > MostAreas) MergeCheapestPair();
        Bounds = Bounds.IsEmpty ? area : SKRectI.Union(Bounds, area);
    }

    /// <summary>Adds what lies in <paramref name="area"/> but not in <paramref name="left"/>: up to four bands.</summary>
    public void AddOutside(SKRectI area, SKRectI left)
    {
        cut.Clear();
        Outside(area, left, cut);
        foreach (var band in cut) Add(band);
    }

    /// <summary>
    /// Cuts the rectangles apart where they overlap by more than joining them would waste, so that those pixels are
    /// drawn once: rectangles that were not worth joining may still overlap, as where sparks fly over a moving picture.
    /// </summary>
    public void Separate()
    {
        separate.Clear();
        foreach (var area in areas)
        {
            pieces.Clear();
            pieces.Add(area);
            foreach (var before in separate)
            {
                cut.Clear();
                foreach (var piece in pieces)
                {
                    if (AreaOf(SKRectI.Intersect(piece, before)) > MergeSlack) Outside(piece, before, cut);
                    else cut.Add(piece);
                }

                pieces.Clear();
                pieces.AddRange(cut);
            }

            separate.AddRange(pieces);
        }

        areas.Clear();
        areas.AddRange(separate);
    }

    /// <summary>Makes everything damaged that lies within <paramref name="whole"/>.</summary>
    public void Fill(SKRectI whole)
    {
        Clear();
        Add(whole);
    }

    static bool IsWorthMerging(SKRectI a, SKRectI b) => Waste(a, b) <= MergeSlack;

    /// <summary>The bands of <paramref name="area"/> around what it shares with <paramref name="left"/>.</summary>
    public static void Outside(SKRectI area, SKRectI left, List<SKRectI> into)
    {
        var inner = SKRectI.Intersect(area, left);
        if (inner.IsEmpty)
        {
            into.Add(area);
            return;
        }

        ReadOnlySpan<SKRectI> bands =
        [
            new(area.Left, area.Top, area.Right, inner.Top),
            new(area.Left, inner.Bottom, area.Right, area.Bottom),
            new(area.Left, inner.Top, inner.Left, inner.Bottom),
            new(inner.Right, inner.Top, area.Right, inner.Bottom),
        ];
        foreach (var band in bands)
        {
            if (band is { Width: > 0, Height: > 0 }) into.Add(band);
        }
    }

    /// <summary>The pixels that drawing the two as one would draw in vain, or less when they overlap.</summary>
    static long Waste(SKRectI a, SKRectI b) => AreaOf(SKRectI.Union(a, b)) - AreaOf(a) - AreaOf(b);

    static long AreaOf(SKRectI r) => (long)r.Width * r.Height;

    void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                long waste = Waste(areas[i], areas[j]);
                if (waste < least) (first, second, least) = (i, j, waste);
            }
        }

        var merged = SKRectI.Union(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(merged);
    }
}
