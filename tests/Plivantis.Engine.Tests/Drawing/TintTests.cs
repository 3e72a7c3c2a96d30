/*
 * Checks that a tinted image shows the colours that a multiplying colour filter gives. The test
 * draws the scene once without a tint, then once for each tint, and compares that frame with the
 * first one put through the filter. All frames go onto one window surface whose pixels are kept
 * between draws, so a tint that changes must also get its area repainted.
 */
using SkiaSharp;

namespace Plivantis.Engine.Tests;

public sealed class TintTests : IDisposable
{
    const int Width = 270;
    const int Height = 480;

    readonly HeadlessRun game = new();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(Width, Height));

    [Fact]
    public void ABlinkingPictureHasTheColoursOfAColourFilterInEveryFrame()
    {
        // Soft edges, three colours and an odd width: each channel, partly clear pixels and the ends of rows.
        var sprite = Sprite.Paint(new Vector2(150, 100), canvas =>
        {
            // Each circle reaches 28 to both sides of its x: 2 to 58, 47 to 103 and 92 to 148.
            // Neighbours so overlap by 11, and the last still ends within the width of 150.
            using var paint = new SKPaint { IsAntialias = true };
            (SKColor, float)[] dots = [(SKColors.Red, 30), (SKColors.Lime, 75), (new SKColor(40, 90, 250, 160), 120)];
            foreach (var (colour, x) in dots)
            {
                paint.Color = colour;
                canvas.DrawCircle(x, 50, 28, paint);
            }
        });
        var image = game.Add(new Image(sprite).Sized(187, 125));
        using var plain = Draw();

        foreach (var tint in new[] { Colour.Hex(0x9afd95), Colour.Hex(0xff7156), Colour.Hex(0x43395c) })
        {
            image.Tint = tint;
            using var tinted = Draw();
            var expected = ThroughColourFilter(plain, tint);
            // Zip pairs the pixels by index, which works because both pictures have the window's
            // size. One step in a channel is left for rounding.
            int worst = Texture.Of(tinted).Pixels.Zip(expected).Max(pair => Difference(pair.First, pair.Second));
            Assert.True(worst <= 1, $"{tint}: a channel is {worst} off");
        }
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    // On the black backdrop every pixel is opaque, so multiplying the frame is multiplying the picture.
    SKColor[] ThroughColourFilter(SKImage frame, Colour tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // Modulate multiplies channel by channel: under 0x9afd95 a red of 200 becomes 200 * 154 /
        // 255, about 121.
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default, paint);
        using var result = surface.Snapshot();
        return Texture.Of(result).Pixels;
    }

    SKImage Draw()
    {
        game.Frames();
        game.Run.Renderer.Draw(window.Canvas, Width, Height, keepsPixels: true, waitForArt: true);
        return window.Snapshot();
    }
}
