using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// A drawing at one size, mirrored and turned, in all the forms of a sticker. Every form is a sprite of the same size
/// with the ink in its middle, so that one can take another's place.
/// </summary>
public sealed class StickerArt
{
    /// <summary>The width of the die-cut border, the same on a sticker of any size.</summary>
    public const float Border = 8;

    /// <summary>The room around the ink, for the border and its shadow.</summary>
    public const float Margin = 20;

    const float ShadowDrop = 3;
    const float ShadowBlur = 3;

    readonly VectorArt art;
    readonly SKMatrix placement;
    readonly float scale;
    readonly bool flip;
    readonly float turn;

    /// <param name="size">The longer side of the ink, before turning.</param>
    /// <param name="turn">Degrees clockwise.</param>
    public StickerArt(VectorArt art, float size, bool flip = false, float turn = 0)
    {
        (this.art, this.flip, this.turn) = (art, flip, turn);
        var upright = art.InkBounds(SKMatrix.Identity);
        scale = size / Math.Max(upright.Width, upright.Height);
        UprightSize = new Vector2(upright.Width, upright.Height) * scale;

        var aboutMiddle = SKMatrix.CreateTranslation(-upright.MidX, -upright.MidY)
            .PostConcat(SKMatrix.CreateScale(flip ? -scale : scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(turn));
        var ink = art.InkBounds(aboutMiddle);
        InkSize = new Vector2(ink.Width, ink.Height);
        InkShift = new Vector2(ink.MidX, ink.MidY);
        Size = Vector2.Round(InkSize + new Vector2(2 * Margin));
        placement = aboutMiddle.PostConcat(SKMatrix.CreateTranslation(Size.X / 2 - ink.MidX, Size.Y / 2 - ink.MidY));
    }

    /// <summary>The size of every form.</summary>
    public Vector2 Size { get; }

    public Vector2 InkSize { get; }

    /// <summary>The size of the ink before it was turned.</summary>
    public Vector2 UprightSize { get; }

    /// <summary>How far turning has moved the middle of the ink's box, right and down.</summary>
    public Vector2 InkShift { get; }

    /// <summary>Mirrored left to right.</summary>
    public bool IsMirrored => flip;

    /// <summary>The same sticker with another longer side, measured as it lies.</summary>
    public StickerArt Resized(float size) =>
        new(art, size * Math.Max(UprightSize.X, UprightSize.Y) / Math.Max(InkSize.X, InkSize.Y), flip, turn);

    public Sprite Coloured() => Form(art.DrawColour);

    public Sprite Silhouette(Colour colour) => Form(canvas => art.DrawSilhouette(canvas, colour));

    /// <summary>The drawing with a border all round, lying on its own shadow.</summary>
    public Sprite DieCut(Colour border, Colour shadow) => Sprite.Paint(Size, canvas =>
    {
        using var filter = SKImageFilter.CreateDropShadow(0, ShadowDrop, ShadowBlur, ShadowBlur, shadow.ToSkia());
        using var shadowed = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(SKRect.Create(Size.X, Size.Y), shadowed);
        canvas.Concat(placement);
        art.DrawSilhouette(canvas, border, Border / scale);
        canvas.Restore();
        canvas.Concat(placement);
        art.DrawColour(canvas);
    });

    /// <summary>The line drawing, with its outer contour half as heavy again as the lines within.</summary>
    public Sprite Lines(LineStyle style) => Form(canvas =>
    {
        art.DrawSilhouette(canvas, style.Ink, style.Width / scale);
        art.DrawSilhouette(canvas, style.Paper);
        art.DrawLines(canvas, style with { Width = style.Width / scale });
    });

    Sprite Form(Action<SKCanvas> draw) => Sprite.Paint(Size, canvas =>
    {
        canvas.Concat(placement);
        draw(canvas);
    });
}
