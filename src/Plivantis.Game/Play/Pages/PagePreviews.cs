namespace Plivantis.Game.Play;

/// <summary>Whole pages as single pictures, for cells and popups. A page is only read once its picture is shown.</summary>
public static class PagePreviews
{
    const float CellLineWeight = 1.9f;

    public static readonly Vector2 SquareSize = new(PageFile.Size.Y);
    public static readonly Vector2 WideSize = new(PageFile.Size.X, 700);

    /// <summary>The unplayed page, without numbers and with lines that still read in a cell of the grid.</summary>
    public static Sprite Lines(ContentFolder content, string key) => InLines(content, key, PageFile.Size);

    /// <summary>The middle of the unplayed page, at its full height.</summary>
    public static Sprite SquareInLines(ContentFolder content, string key) => InLines(content, key, SquareSize);

    /// <summary>The finished picture.</summary>
    public static Sprite Colour(ContentFolder content, string key) => Finished(content, key, PageFile.Size);

    /// <summary>The middle of the finished picture, at its full height.</summary>
    public static Sprite Square(ContentFolder content, string key) => Finished(content, key, SquareSize);

    /// <summary>The middle of the finished picture, at its full width.</summary>
    public static Sprite Wide(ContentFolder content, string key) => Finished(content, key, WideSize);

    // The page's own size keeps the name that it has always been cached under.
    static Sprite InLines(ContentFolder content, string key, Vector2 size) =>
        content.Cached(size == PageFile.Size ? $"{key} in lines" : $"{key} in lines at {size}", () =>
            Sprite.Deferred(size, () =>
            {
                var page = PageFile.Load(content, key);
                return Compose(page, size, page.BackdropInLines(CellLineWeight), art => art.AsOutline(CellLineWeight));
            }));

    static Sprite Finished(ContentFolder content, string key, Vector2 size) => content.Cached($"{key} at {size}", () =>
        Sprite.Deferred(size, () =>
        {
            var page = PageFile.Load(content, key);
            return Compose(page, size, page.BackdropInColour(), art => art.Coloured());
        }));

    static Sprite Compose(PageFile page, Vector2 size, Sprite backdrop, Func<StickerArt, Sprite> form) =>
        Sprite.Paint(size, canvas =>
        {
            var corner = (size - PageFile.Size) / 2;
            canvas.Translate(corner.X, corner.Y);
            canvas.DrawPicture(backdrop.Picture);
            foreach (var thing in page.Things) thing.Draw(canvas, form(thing.Art));
        });
}
