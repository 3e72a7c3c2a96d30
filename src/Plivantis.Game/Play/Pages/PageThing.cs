using SkiaSharp;

namespace Plivantis.Game.Play;

/// <summary>What a thing does in the finished picture.</summary>
public enum Motion { None, Sway, Swing, Bob, Drift, Swim, Fly, Hop, Breathe, Flicker, Wobble, Spin }

/// <summary>A drawing in its place on a page. Its points are the backdrop's: pixels from the top left.</summary>
/// <param name="Id">The sticker's number; scenery has none.</param>
/// <param name="Middle">The middle of the ink, and of every form of <paramref name="Art"/>.</param>
/// <param name="Badge">The middle of the number badge.</param>
public sealed record PageThing(int? Id, string Drawing, StickerArt Art, Vector2 Middle, Vector2 Badge, Motion Motion)
{
    /// <summary>The middle as an offset from the middle of the page, y up.</summary>
    public Vector2 Position => FromPageMiddle(Middle);

    /// <summary>The badge as an offset from the middle of the page, y up.</summary>
    public Vector2 BadgePosition => FromPageMiddle(Badge);

    /// <summary>Draws one of the thing's forms in its place, on a canvas that shows the whole page.</summary>
    public void Draw(SKCanvas page, Sprite form)
    {
        var corner = Middle - form.Size / 2;
        page.DrawPicture(form.Picture, corner.X, corner.Y);
    }

    static Vector2 FromPageMiddle(Vector2 point) => new(point.X - PageFile.Size.X / 2, PageFile.Size.Y / 2 - point.Y);
}
