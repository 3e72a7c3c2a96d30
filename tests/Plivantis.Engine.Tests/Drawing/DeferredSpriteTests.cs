/*
 * Counts how often a deferred sprite's drawing is made: once for a size, however many frames show
 * it, and once more when the image grows. The pixel in the middle of the window shows that the
 * raster made has also reached the screen.
 */
using SkiaSharp;

namespace Plivantis.Engine.Tests;

public sealed class DeferredSpriteTests
{
    [Fact]
    public void ADeferredDrawingIsNotKeptOnceRasterisedButMadeAgainForAnotherSize()
    {
        using var game = new HeadlessRun();
        using var window = SKSurface.Create(new SKImageInfo(270, 480));
        int makings = 0;
        var sprite = Sprite.Deferred(new Vector2(100), () =>
        {
            // A plain counter will do, since the offloaded work runs inside game.Frames.
            makings++;
            using var red = new SKPaint { Color = SKColors.Red };
            return Sprite.Paint(new Vector2(100), canvas => canvas.DrawRect(0, 0, 100, 100, red));
        });
        var image = game.Add(new Image(sprite).Sized(400));

        Draw(game, window);
        Assert.Equal(1, makings);
        Assert.Equal(SKColors.Red, Pixel(window, 135, 240));

        // The same sprite at twice the size: the count of 2 shows that the first raster was not
        // just stretched.
        image.Sized(800);
        Draw(game, window);
        Assert.Equal(2, makings);
        Assert.Equal(SKColors.Red, Pixel(window, 135, 240));
    }

    // Until the raster is there, a deferred sprite is not drawn at all.
    static void Draw(HeadlessRun game, SKSurface window)
    {
        for (int frame = 0; frame < 4; frame++)
        {
            game.Frames(); // does the work offloaded in the last frame, and takes its result
            game.Run.Renderer.Invalidate();
            game.Run.Renderer.Draw(window.Canvas, 270, 480, keepsPixels: false);
        }
    }

    static SKColor Pixel(SKSurface window, int x, int y)
    {
        using var pixels = window.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        return bitmap.GetPixel(x, y);
    }
}
