using SkiaSharp;

namespace Plivantis.Desktop;

static class WindowIcon
{
    const int Side = 128;

    /// <summary>Paints the icon off the main thread: the first frame need not wait for it.</summary>
    public static void GiveTo(GameWindow window) => Background.Do(Paint, icon =>
    {
        using (icon) window.SetIcon(icon);
    });

    static SKBitmap Paint()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Sprite.Load("ui/app-icon").DrawInto(canvas, SKRect.Create(Side, Side));
        return icon;
    }
}
