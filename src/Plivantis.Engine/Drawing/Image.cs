namespace Plivantis.Engine;

public enum ImageFit
{
    /// <summary>As large as fits the rectangle, in its own proportions.</summary>
    Contain,
    Stretch,

    /// <summary>Only the middle is stretched; see <see cref="Image.Borders"/>.</summary>
    Sliced,
}

/// <summary>Shows a sprite. It starts with the size of the sprite that it is made with.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? Vector2.Zero;
    }

    /// <summary>Shows the SVG at a path of the content, such as <c>ui/home</c>.</summary>
    public Image(string path) : this(Sprite.Load(path)) => Name = path;

    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    public ImageFit Fit { get; set => Restyle(ref field, value); }

    /// <summary>The edges of a sliced sprite that keep their size.</summary>
    public Insets Borders { get; set => Restyle(ref field, value); }

    public float CornerRadius { get; set => Restyle(ref field, value); }

    /// <summary>A promise that the sprite fills the rectangle and has no see-through pixel.</summary>
    public bool Opaque { get; set; }

    /// <summary>The part of the rectangle that the sprite takes up.</summary>
    public Rect SpriteRect
    {
        get
        {
            var rect = Rect;
            if (Fit != ImageFit.Contain || Sprite is null) return rect;

            var room = rect.Size / Sprite.Size;
            return Rect.Around(rect.Centre, Sprite.Size * Math.Min(room.X, room.Y));
        }
    }

    protected internal override bool IsOpaque => Opaque && Tint.A >= 1 && Sprite is { IsDeferred: false };

    /// <summary>Rasterises the sprite off the main thread, ahead of the frame that first shows it.</summary>
    /// <param name="worldScale">The scale that it will have then, if not its present one.</param>
    public void Prepare(float? worldScale = null)
    {
        if (RasterAt(worldScale) is var (subject, size)) Run.Current.Renderer.Prepare(subject, size);
    }

    /// <summary>The sprite can be drawn at once, sharp: it is quick to draw, or has been rasterised for that size.</summary>
    /// <param name="worldScale">The scale that it will have, if not its present one.</param>
    public bool IsPrepared(float? worldScale = null) => Sprite is not { IsDeferred: true }
        || RasterAt(worldScale) is not var (subject, size) || Run.Current.Renderer.IsPrepared(subject, size);

    (RasterSubject Subject, Vector2 Size)? RasterAt(float? worldScale)
    {
        if (Sprite is null || SpriteRect is not { Width: > 0, Height: > 0 } rect) return null;

        var scale = worldScale is { } given ? new Vector2(given) : Vector2.Abs(WorldScale);
        return (new RasterSubject(Sprite, CornerRadius / rect.Width), rect.Size * scale);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || SpriteRect is not { Width: > 0, Height: > 0 } rect) return;

        if (Fit == ImageFit.Sliced) painter.DrawSliced(Sprite, Borders, rect, Tint);
        else painter.DrawSprite(Sprite, rect, Tint, CornerRadius);
    }
}
