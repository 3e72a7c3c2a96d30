/*
 * Checks that an image drawn by the engine looks the same as its sprite's whole raster drawn over
 * the same rectangle. The test draws an Image, switches it off, puts a WholeRaster in the same
 * pose in its place and compares the two frames. Both go onto one window surface without keeping
 * its pixels, so nothing of the first frame may show in the second.
 */
using SkiaSharp;

namespace Plivantis.Engine.Tests;

public sealed class TurnedImageTests : IDisposable
{
    const int Width = 270;
    const int Height = 480;

    /// <summary>A soft dot far inside its picture, as a part of a rig lies inside its see-through rim.</summary>
    static readonly Sprite Dot = Sprite.Paint(new Vector2(300, 200), canvas =>
    {
        // The dot covers x 167 to 243 and y 37 to 113 of 300 by 200. Its margins differ on all
        // four sides, so a part cut out or placed wrongly would show as a shift.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(250, 120, 40, 220) };
        canvas.DrawCircle(205, 75, 38, paint);
    });

    readonly HeadlessRun game = new();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(Width, Height));

    [Theory]
    [InlineData(30, 1, false)]
    [InlineData(-7.5, 0.37, false)]
    [InlineData(0, 1.23, true)]
    [InlineData(200, 0.8, true)]
    public void APictureDrawnSmoothlyLooksAsIfAllOfItWereDrawn(float degrees, float scale, bool moves)
    {
        // The fractions keep the picture off whole units, so that the smoothing at its edges is
        // compared too.
        var at = new Vector2(13.3f, -41.7f);
        var image = game.Add(new Image(Dot) { Rotation = degrees, Scale = new Vector2(scale), SubPixel = moves, Position = at });
        using var drawn = Draw();
        image.Active = false;
        game.Add(new WholeRaster(Dot) { Rotation = degrees, Scale = new Vector2(scale), Position = at });
        using var whole = Draw();

        var (ours, all) = (Texture.Of(drawn).Pixels, Texture.Of(whole).Pixels);
        // Two empty frames would match perfectly, so first make sure that something was drawn.
        Assert.Contains(ours, pixel => pixel != ours[0]);
        int worst = ours.Zip(all).Max(pair => Difference(pair.First, pair.Second));
        Assert.True(worst <= 1, $"a channel is {worst} off");
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    static int Difference(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();

    SKImage Draw()
    {
        game.Frames();
        game.Run.Renderer.Draw(window.Canvas, Width, Height, keepsPixels: false, waitForArt: true);
        return window.Snapshot();
    }

    /// <summary>Draws the whole of a sprite's raster over its rectangle, see-through margins and all.</summary>
    sealed class WholeRaster : Graphic
    {
        readonly Sprite sprite;

        /// <summary>
        /// The size has to be set here, since a plain Graphic has no sprite to take it from, and
        /// both the raster and its rectangle depend on it.
        /// </summary>
        public WholeRaster(Sprite sprite) => (this.sprite, Size) = (sprite, sprite.Size);

        protected internal override void Draw(Painter painter)
        {
            // The cast cuts off the fraction: an alpha of 0.5 gives 127.
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * painter.Alpha)) };
            var raster = painter.RasterOf(sprite, Size)!;
            painter.Canvas.DrawImage(raster, Painter.ToCanvas(Rect), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }
}
