/*
 * Checks that rigs, JSON files of nested parts with skins and keyed animations, play, draw and
 * report mistakes as they should. Some tests pass the Slider text, or a changed copy of it, to
 * Content, which writes it with two coloured squares into a temporary folder; the others play rigs
 * from the run's default content. Results are judged by pixels of a half-size screenshot, by
 * counts of completed laps or by the error raised. Each run ends with its test method, before
 * Dispose deletes the folder it read from.
 */
using SkiaSharp;

namespace Plivantis.Engine.Tests;

public sealed class RigTests : IDisposable
{
    /// <summary>
    /// The tip hangs on the arm, so the white square adds up both moves: arm.x carries it up to 200
    /// sideways and tip.y up to 300 down. Tests alter this text by literal replacement, so a change
    /// to its spacing or numbers must be made in their search strings too.
    /// </summary>
    const string Slider = """
        {
          "width": 200, "height": 200,
          "parts": [{ "name": "arm", "y": -100, "parts": [{ "name": "tip", "art": "white", "width": 40 }] }],
          "skins": { "plain": {}, "red": { "tip": "red" } },
          "animations": {
            "right": { "seconds": 0.5, "keys": { "arm.x": "0: 0, 0.5: 200 outQuad" } },
            "down": { "seconds": 0.5, "keys": { "tip.y": "0: 0, 0.5: 300" } }
          }
        }
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case writes to a folder of its own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("plivantis-rigs-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// With both tracks at their end, the tip stands at x 0 + 200 and y -100 + 300, which is the
    /// white pixel at (200, 200). The animations last 0.5 seconds and the run 1, so the pose must
    /// outlast them.
    /// </summary>
    [Fact]
    public void TracksPlayTogetherAndKeepTheirLastPoseUntilReset()
    {
        using var game = new HeadlessRun(content: Content(Slider));
        var rig = game.Add(new Rig("slider"));
        rig.Play("right");
        rig.Play("down", track: 1);
        game.Seconds(1);
        Assert.Equal(SKColors.White, ColourAt(game, 200, 200));
        Assert.Equal(SKColors.Black, ColourAt(game, 0, -100));

        // The reset brings the tip back to (0, -100), where the red skin must win although the
        // plain one is mixed in with it.
        rig.MixSkins("red", "plain");
        rig.ResetToSetupPose();
        Assert.Equal(SKColors.Red, ColourAt(game, 0, -100));

        // "ti" is only part of the name "tip" and still has to match it. Green over the white art
        // gives pure green, and the doubled size moves the tip from 100 to 200 above the middle.
        rig.Skin = "plain";
        rig.TintParts("ti", Colour.Green);
        rig.Size *= 2;
        Assert.Equal(SKColors.Lime, ColourAt(game, 0, -200));
    }

    /// <summary>
    /// Of the 2.2 seconds, "right" takes 0.5 and its listener starts "down", which then loops for
    /// 1.7 seconds and so completes 3 laps of 0.5. The listener clears the tracks while its own
    /// track is completing, so the player must bear that change in the middle of its update.
    /// </summary>
    [Fact]
    public void EveryLapCompletesOnScaledTimeAndAListenerMayPlayTheNextAnimation()
    {
        using var game = new HeadlessRun(content: Content(Slider));
        var rig = game.Add(new Rig("slider"));
        var (ends, laps) = (0, 0);
        rig.Play("right", onComplete: () =>
        {
            ends++;
            rig.ClearTracks();
            rig.Play("down", loop: true, () => laps++);
        });

        Time.Scale = 0;
        game.Seconds(1);
        Assert.Equal(0, ends);

        Time.Scale = 1;
        game.Seconds(2.2);
        Assert.Equal((1, 3), (ends, laps));

        // Cleared tracks must not complete, so neither count may rise any further.
        rig.ClearTracks();
        game.Seconds(1);
        Assert.Equal((1, 3), (ends, laps));
    }

    /// <summary>
    /// The first play-through warms up whatever is made only once, and its count is dropped; the
    /// second must allocate nothing at all.
    /// </summary>
    [Fact]
    public void ARigAllocatesNothingWhilePlayingAndAsksForNoFrameAtRest()
    {
        using var game = new HeadlessRun();
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        var rig = game.Add(new Rig("chest"));
        PlayThrough();
        Assert.Equal(0, PlayThrough());

        // One more step without a draw shows whether the finished rig still asks to be drawn.
        game.Run.Step(HeadlessRun.FrameSeconds);
        Assert.False(game.Run.Renderer.NeedsDraw);

        // The count begins after Play, so only stepping and drawing are measured, and only on this
        // thread.
        long PlayThrough()
        {
            rig.Play("open");
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 180; frame++)
            {
                game.Run.Step(HeadlessRun.FrameSeconds);
                game.Run.Renderer.Draw(surface.Canvas, 135, 240, keepsPixels: true, waitForArt: true);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Each case swaps one piece of the sound rig for a broken one and names a text the error must
    /// contain. A key at 0.6 lies past the animation's 0.5 seconds, for example, and "blue" fails
    /// because Content writes only a white and a red picture.
    /// </summary>
    [Theory]
    [InlineData("\"y\": -100", "\"z\": -100", "'z'")]
    [InlineData("arm.x", "leg.x", "leg")]
    [InlineData("arm.x", "arm.skew", "skew")]
    [InlineData("outQuad", "outQuod", "outQuod")]
    [InlineData("0.5: 300", "0.6: 300", "after the end")]
    [InlineData("0.5: 300", "0.5: far", "far")]
    [InlineData("\"tip\": \"red\"", "\"tip\": \"blue\"", "blue.svg is missing")]
    [InlineData("\"name\": \"arm\"", "\"name\": \"tip\"", "name of another")]
    [InlineData("\"seconds\": 0.5", "\"seconds\": 0", "more than 0 seconds")]
    public void AMistakeIsReportedWithItsFile(string sound, string broken, string problem)
    {
        var content = Content(Slider.Replace(sound, broken));
        var error = Assert.Throws<ContentException>(() => RigData.Load(content, "slider"));
        Assert.Equal("rigs/slider.json", error.File);
        Assert.Contains(problem, error.Problem);
    }

    /// <summary>
    /// The same square is drawn directly with Skia and compared with the rig's, pixel by pixel.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-75)]
    public void ATurnedPartLandsWhereItsShapeDoesWithSmoothEdges(float turn)
    {
        // Both keys hold the same angle, so the part stays turned throughout. The invariant
        // culture keeps the number valid JSON on any machine, and the text ends inside the
        // animations so that the existing ones follow it.
        string turned = FormattableString.Invariant($$"""
            "animations": { "turned": { "seconds": 1, "keys": { "tip.turn": "0: {{turn}}, 1: {{turn}}" } },
            """);
        using var game = new HeadlessRun(content: Content(Slider.Replace("\"animations\": {", turned)));
        game.Add(new Rig("slider")).Play("turned");
        game.Seconds(0.5);

        // The tip is a white square 40 wide, 100 above the middle: 20 pixels wide on a screenshot of half the size.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Translate(Screen.Width / 4, (Screen.Height / 2 - 100) / 2);
        surface.Canvas.RotateDegrees(turn);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawRect(-10, -10, 20, 20, white);
        using var expected = surface.Snapshot();

        // White on black makes the red channel enough to compare. The allowance of 64 out of 255
        // is for edge pixels, which two ways of smoothing may shade differently.
        var drawn = game.Screenshot().Pixels;
        int worst = Texture.Of(expected).Pixels.Zip(drawn).Max(pair => Math.Abs(pair.First.Red - pair.Second.Red));
        Assert.True(worst <= 64, $"a pixel is off by {worst}");
    }

    /// <summary>
    /// The seconds are the time by which the effect must be over: halfway through something has to
    /// show, and at the end the screen has to be black again.
    /// </summary>
    [Theory]
    [InlineData("star-burst", "appear", 0.9)]
    [InlineData("wrong", "appear", 0.7)]
    [InlineData("fireworks", "firework", 2)]
    [InlineData("fireworks", "balloon", 1.5)]
    public void AShippedEffectShowsAndThenLeavesNothingBehind(string name, string animation, double seconds)
    {
        using var game = new HeadlessRun();
        game.Add(new Rig(name)).Play(animation);
        game.Seconds(seconds / 2);
        Assert.Contains(game.Screenshot().Pixels, pixel => pixel != SKColors.Black);

        game.Seconds(seconds / 2);
        Assert.DoesNotContain(game.Screenshot().Pixels, pixel => pixel != SKColors.Black);
    }

    /// <summary>The pixel at an offset from the middle of the screen, y down.</summary>
    static SKColor ColourAt(HeadlessRun game, int x, int y) =>
        game.Screenshot()[(Screen.Width / 2 + x) / 2, (Screen.Height / 2 + y) / 2];

    /// <summary>
    /// The file name has to stay slider.json, since the tests load the rig as "slider". A colour
    /// serves both as the name of a picture and as its fill, which is how "art": "white" and the
    /// skin's "red" find theirs.
    /// </summary>
    ContentFolder Content(string rig)
    {
        Directory.CreateDirectory(Path.Combine(folder, "rigs"));
        File.WriteAllText(Path.Combine(folder, "rigs", "slider.json"), rig);
        foreach (string colour in new[] { "white", "red" })
        {
            File.WriteAllText(Path.Combine(folder, colour + ".svg"), $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0H8V8H0z" fill="{colour}"/></svg>
                """);
        }

        return new ContentFolder(folder);
    }
}
