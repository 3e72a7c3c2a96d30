using System.Diagnostics;
using SkiaSharp;

namespace Plivantis.Engine.Tests;

/// <summary>
/// Art rasterised beside the frames, on threads: a zoom asks for every sprite of a page again at once, and that
/// flood must leave the cores to the frames.
/// </summary>
public sealed class ArtMakingTests : IDisposable
{
    const int Sprites = 12;

    readonly HeadlessRun game = new() { Host = { UsesThreads = true } };
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(270, 480));
    int making;
    int mostAtOnce;
    int made;

    [Fact]
    public void AFloodOfArtIsMadeOnOneThreadAtATimeAndAFailureHoldsNoneBack()
    {
        for (int i = 0; i < Sprites; i++) game.Add(new Image(Slow(fails: i == 0)).Sized(40).At(i % 4 * 60 - 90, i / 4 * 60));

        var faults = new List<string>();
        var deadline = Stopwatch.StartNew();
        while (Volatile.Read(ref made) < Sprites - 1 && deadline.Elapsed < TimeSpan.FromSeconds(20))
        {
            try
            {
                Draw();
            }
            catch (InvalidOperationException fault)
            {
                faults.Add(fault.Message);
            }
        }

        Assert.Equal(Sprites - 1, made);
        Assert.Equal(1, mostAtOnce);
        Draw();
        Assert.Equal(["this sprite cannot be made"], faults);
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    // Takes long enough that rasters handed to threads of their own would overlap.
    Sprite Slow(bool fails) => Sprite.Deferred(new Vector2(100), () =>
    {
        int now = Interlocked.Increment(ref making);
        for (int most = mostAtOnce; now > most; most = mostAtOnce) Interlocked.CompareExchange(ref mostAtOnce, now, most);
        Thread.Sleep(30);
        Interlocked.Decrement(ref making);
        if (fails) throw new InvalidOperationException("this sprite cannot be made");

        Interlocked.Increment(ref made);
        using var red = new SKPaint { Color = SKColors.Red };
        return Sprite.Paint(new Vector2(100), canvas => canvas.DrawRect(0, 0, 100, 100, red));
    });

    void Draw()
    {
        game.Frames();
        game.Run.Renderer.Invalidate();
        game.Run.Renderer.Draw(window.Canvas, 270, 480, keepsPixels: false, waitForArt: false);
    }
}
