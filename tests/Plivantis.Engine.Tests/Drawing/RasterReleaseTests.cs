/*
 * Proves with a weak reference that a scene's own drawing can be collected once another scene has
 * been loaded and drawn. The order matters: Show draws the first scene, the second takes its place
 * on screen, and only then is a collection forced.
 */
using SkiaSharp;

namespace Plivantis.Engine.Tests;

public sealed class RasterReleaseTests
{
    [Fact]
    public void TheArtOfAScenePlayedOutIsLetGoOnceTheNextIsOnScreen()
    {
        using var game = new HeadlessRun();
        using var window = SKSurface.Create(new SKImageInfo(270, 480));
        var left = Show(game, "first", window);

        Scenes.Define("second", () => new Image("ui/star").Sized(200));
        Scenes.Load("second");
        for (int frame = 0; frame < 6; frame++) Draw(game, window);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(left.IsAlive, "the first scene's drawing is still held");
    }

    // A drawing of the scene's own, as a page's stickers are, kept only by the scene and by what drew it.
    static WeakReference Show(HeadlessRun game, string name, SKSurface window)
    {
        // The scene's factory captures this reference and not the circle, so holding on to the
        // factory does not keep the drawing alive. The circle is a local of the factory, out of
        // reach of the test's own frame.
        var own = new WeakReference(null);
        Scenes.Define(name, () =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            var circle = Sprite.Paint(new Vector2(100), canvas => canvas.DrawCircle(50, 50, 40, red));
            own.Target = circle;
            return new Node { new Image(circle).Sized(300), new Image("ui/star").Sized(200) }.Fill();
        });
        Scenes.Load(name);
        for (int frame = 0; frame < 3; frame++) Draw(game, window);
        return own;
    }

    static void Draw(HeadlessRun game, SKSurface window)
    {
        game.Frames();
        game.Run.Renderer.Invalidate();
        game.Run.Renderer.Draw(window.Canvas, 270, 480, keepsPixels: false, waitForArt: true);
    }
}
