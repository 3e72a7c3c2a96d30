using SkiaSharp;

namespace Plivantis.Engine.Tests;

/// <summary>A large change painted on several cores at once looks as it does painted on one canvas.</summary>
public sealed class StripeTests : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    // Where the edge of a stripe cuts through a curve, the smoothing of the pixels along it can come out a little
    // differently, as where the edge of any drawn part does.
    const int SeamPixels = 80;
    const int SeamShades = 24;

    readonly HeadlessRun game = new();
    readonly SKSurface striped = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly SKSurface whole = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly Node scene;
    readonly StripePainter painter;

    public StripeTests()
    {
        Assert.True(StripePainter.Threads > 1, "below four cores the game's thread paints alone, so there is nothing to compare");

        // Tests side by side load the machine, which could rest the workers, and then nothing would be striped.
        painter = game.Run.Renderer.Stripes!;
        painter.MayRest = false;

        // Three pictures of one size in three colours: each frame makes a tinted copy of each, and all are drawn at its end.
        scene = game.Add(new Panel(Colour.Lerp(Colour.White, Colour.Red, 0.3f)).Fill());
        Colour[] tints = [Colour.Red, Colour.Hex(0x43395c), Colour.Hex(0x9afd95)];
        for (int i = 0; i < tints.Length; i++)
            scene.Add(new Image("ui/star") { Tint = tints[i] }.Sized(260).At(-330 + 330 * i, 600));
        scene.Add(new Panel(Colour.Green, 40) { Lip = 20, LipColour = Colour.Black }.Sized(700, 500).At(0, 150));
        scene.Add(new Image("ui/star") { Rotation = 20 }.Sized(420).At(-200, -400));
        scene.Add(new Label("Plivantis").At(0, -750));
    }

    [Fact]
    public void AWholeFramePaintedInStripesHasThePixelsOfOnePaintedOnOneCanvas()
    {
        game.Add(new Panel(Colour.Black.WithAlpha(0.4f), 60).Sized(800, 900).At(100, -100));
        DrawStriped(keepsPixels: false, "the whole frame");
        AssertLikeAWholeFrame("whole");
    }

    [Fact]
    public void AThingMovingOverARestingSceneIsPaintedInStripesOnlyWhereItChanges()
    {
        var mover = game.Add(new Panel(Colour.Black.WithAlpha(0.5f), 30).Sized(760).At(-450, -225));
        for (int i = 0; i < 6; i++) DrawStriped(keepsPixels: true, what: null);
        for (int step = 0; step < 16; step++)
        {
            mover.Position = new Vector2(-400 + 50 * step, -200 + 25 * step);

            // What the scene keeps of the panel under the mover goes stale, also where the mover has been.
            if (step == 10) ((Panel)scene.Children[3]).Colour = Colour.White;
            var drawn = DrawStriped(keepsPixels: true, $"step {step}");
            Assert.True(drawn.Width < Width || drawn.Height < Height, $"step {step}: the whole window was drawn");
            Assert.True(Painted() >= 96 * 1024, $"step {step}: only {Painted()} pixels, which one core paints alone");
        }

        AssertLikeAWholeFrame("moving");
    }

    public void Dispose()
    {
        game.Dispose();
        striped.Dispose();
        whole.Dispose();
    }

    static int Difference(SKColor a, SKColor b) => Math.Max(
        Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    long Painted() => game.Run.Renderer.DrawnAreas.Sum(area => (long)area.Width * area.Height);

    /// <param name="what">The frame that must be painted in stripes, if any.</param>
    SKRectI DrawStriped(bool keepsPixels, string? what)
    {
        game.Frames();
        int before = painter.FramesPlayed;
        var drawn = game.Run.Renderer.Draw(striped, Width, Height, keepsPixels, waitForArt: true);
        Assert.True(what is null || painter.FramesPlayed > before, $"{what} was not painted in stripes");
        return drawn;
    }

    void AssertLikeAWholeFrame(string name)
    {
        game.Run.Renderer.Invalidate();
        game.Run.Renderer.Draw(whole.Canvas, Width, Height, keepsPixels: false, waitForArt: true);
        using var a = striped.Snapshot();
        using var b = whole.Snapshot();
        var differ = Texture.Of(a).Pixels.Zip(Texture.Of(b).Pixels).Where(pair => pair.First != pair.Second).ToArray();
        int worst = differ.Select(pair => Difference(pair.First, pair.Second)).DefaultIfEmpty().Max();
        Assert.True(differ.Length <= SeamPixels && worst <= SeamShades, $"{name}: {differ.Length} pixels differ, by up to {worst}");
    }
}
