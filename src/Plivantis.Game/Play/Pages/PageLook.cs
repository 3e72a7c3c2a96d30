using SkiaSharp;

namespace Plivantis.Game.Play;

/// <summary>The forms that a page's art takes in this game: its pens, its paper and its shadows.</summary>
public static class PageLook
{
    static readonly LineStyle StickerPen = new(Theme.Ink, Theme.Paper, 2.6f);
    static readonly LineStyle BackdropPen = new(Colour.Lerp(Theme.Paper, Theme.Ink, 0.2f), Theme.Paper, 2.5f);

    extension(StickerArt art)
    {
        public Sprite AsSticker() => art.DieCut(Colour.White, Theme.Ink.WithAlpha(0.38f));

        /// <param name="weight">Thickens the lines, for a picture that is shown small.</param>
        public Sprite AsOutline(float weight = 1) => art.Lines(StickerPen with { Width = StickerPen.Width * weight });

        public Sprite AsShadow() => art.Silhouette(Theme.Ink);
    }

    extension(PageFile page)
    {
        public Sprite BackdropInColour() => OnPaper(page.Backdrop.DrawColour);

        /// <param name="weight">Thickens the lines, for a picture that is shown small.</param>
        public Sprite BackdropInLines(float weight = 1) =>
            OnPaper(canvas => page.Backdrop.DrawLines(canvas, BackdropPen with { Width = BackdropPen.Width * weight }));
    }

    static Sprite OnPaper(Action<SKCanvas> draw) => Sprite.Paint(PageFile.Size, canvas =>
    {
        canvas.ClipRect(SKRect.Create(PageFile.Size.X, PageFile.Size.Y));
        canvas.DrawColor(Theme.Paper.ToSkia());
        draw(canvas);
    });
}
