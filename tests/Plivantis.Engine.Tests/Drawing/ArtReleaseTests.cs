using SkiaSharp;

namespace Plivantis.Engine.Tests;

/// <summary>What the drawing lets go of, so that a long evening does not keep every picture it has shown.</summary>
public sealed class ArtReleaseTests : IDisposable
{
    readonly HeadlessRun game = new();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(270, 480));

    [Fact]
    public void TheArtOfAScenePlayedOutIsLetGoOnceTheNextIsOnScreen()
    {
        var left = Show("first");

        Scenes.Define("second", () => new Image("ui/star").Sized(200));
        Scenes.Load("second");
        Draw(frames: 6);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(left.IsAlive, "the first scene's drawing is still held");
    }

    [Fact]
    public void ADeferredDrawingIsNotKeptOnceRasterisedButMadeAgainForAnotherSize()
    {
        int makings = 0;
        var sprite = Sprite.Deferred(new Vector2(100), () =>
        {
            makings++;
            using var red = new SKPaint { Color = SKColors.Red };
            return Sprite.Paint(new Vector2(100), canvas => canvas.DrawRect(0, 0, 100, 100, red));
        });
        var image = game.Add(new Image(sprite).Sized(400));

        // Until its raster is there, a deferred sprite is not drawn at all.
        Draw(frames: 4, waitForArt: false);
        Assert.Equal(1, makings);
        Assert.Equal(SKColors.Red, Pixel(135, 240));

        image.Sized(800);
        Draw(frames: 4, waitForArt: false);
        Assert.Equal(2, makings);
        Assert.Equal(SKColors.Red, Pixel(135, 240));
    }

    [Fact]
    public void RastersLetGoToStayWithinTheirBudgetAreToldOf()
    {
        int trimmed = 0;
        game.Run.Renderer.RastersTrimmed += () => trimmed++;
        var image = game.Add(new Image("ui/star").Fill());

        // Each picture fills the window, half a megabyte; twelve windows' worth are kept.
        const int Pictures = 30;
        for (int picture = 1; picture <= Pictures; picture++)
        {
            image.Sprite = Sprite.Paint(new Vector2(100), canvas => canvas.Clear(SKColors.Red));
            Draw(frames: 5);
            if (picture == 9) Assert.Equal(0, trimmed);
        }

        Assert.InRange(trimmed, 1, Pictures / 2);
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    // A drawing of the scene's own, as a page's stickers are, kept only by the scene and by what drew it.
    WeakReference Show(string name)
    {
        var own = new WeakReference(null);
        Scenes.Define(name, () =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            var circle = Sprite.Paint(new Vector2(100), canvas => canvas.DrawCircle(50, 50, 40, red));
            own.Target = circle;
            return new Node { new Image(circle).Sized(300), new Image("ui/star").Sized(200) }.Fill();
        });
        Scenes.Load(name);
        Draw(frames: 3);
        return own;
    }

    // Each frame also takes in the work offloaded in the one before.
    void Draw(int frames, bool waitForArt = true)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            game.Frames();
            game.Run.Renderer.Invalidate();
            game.Run.Renderer.Draw(window.Canvas, 270, 480, keepsPixels: false, waitForArt);
        }
    }

    SKColor Pixel(int x, int y)
    {
        using var pixels = window.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        return bitmap.GetPixel(x, y);
    }
}
