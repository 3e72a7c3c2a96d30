/*
 * Checks that drawing only what has changed leaves the same pixels as drawing the whole window.
 * The surface keeps its pixels between draws, so each Draw has to cover only the changes, until
 * Invalidate makes the whole window due again. The constructor builds one scene and draws it, and
 * the tests change its nodes from there. Most then compare the pixels left by partial draws with
 * those of a whole frame.
 */
using SkiaSharp;

namespace Plivantis.Engine.Tests;

public sealed class RedrawTests : IDisposable
{
    // Wider than the game, so that there is a letterbox.
    const int Width = 300;
    const int Height = 480;

    // Where the edge of the drawn part cuts through a curve, the smoothing of that pixel can come out differently.
    const int SeamPixels = 2;

    readonly HeadlessRun game = new();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly Panel card = new Panel(Colour.Red, 30) { Lip = 20, LipColour = Colour.Black }.Sized(300).At(-100, 0);
    readonly Panel cover = new Panel(Colour.Black).Sized(400, 200).At(100, 50);
    readonly Image icon = new Image("ui/star").Sized(200).At(0, -150);
    readonly Label label = new Label("Plivantis").At(0, 400);
    readonly Node frame;

    public RedrawTests()
    {
        // The icon is the card's child, so what moves, scales or hides the card does the same to
        // the icon until it is moved elsewhere.
        frame = new Node { card.With(icon), cover, label }.Sized(700, 1000);
        game.Add(new Panel(Colour.Lerp(Colour.White, Colour.Red, 0.3f)).Fill().With(frame));
        Draw();
    }

    [Fact]
    public void DrawingOnlyTheChangesGivesThePixelsOfAWholeFrame()
    {
        (string Name, Action Make)[] changes =
        [
            ("move", () => card.Position += new Vector2(33.3f, 71.7f)),
            ("reorder", card.BringToFront),
            ("sort", () => cover.SortedAt(SortingLayer.Popup)),
            ("fade", () => cover.Alpha = 0.5f),
            ("recolour", () => card.Colour = Colour.White),
            ("tint", () => icon.Tint = Colour.Red),
            ("reword", () => label.Text = "jÅ"),
            ("scale", () => icon.Scale = new Vector2(-1.5f, 1.5f)),
            ("hide", () => card.Active = false),
            ("show", () => card.Active = true),
            ("clip", () => (frame.Clips, frame.Width) = (true, 250)),
            ("reparent", () => icon.MoveUnder(frame.Parent!)),
            ("turn", () => icon.Rotation = 30),
            ("put under a hidden node", () => label.MoveUnder(frame.Add(new Node().Hidden()))),
            ("fade out", () => icon.Alpha = 0),
            ("destroy", card.Destroy),
        ];
        // The changes add up, each starting from the picture that the last one left, so their
        // order counts: "show" needs "hide" before it, "turn" needs the icon already moved out of
        // the clipped frame, and "destroy" ends the card and so comes last.
        foreach (var (name, make) in changes)
        {
            // Kept to show that the change reached the screen at all; without it, a change that
            // was missed in both draws would pass.
            var before = Pixels();
            make();
            var drawn = Draw();
            Draw(); // what has changed its size is drawn once more, sharp
            var partial = Pixels();
            Assert.True(drawn.Width < Width && drawn.Height < Height, $"{name}: everything was drawn");
            Assert.False(before.SequenceEqual(partial), $"{name}: nothing changed");

            // Draws the same state whole, to compare it pixel by pixel with what the partial draws
            // left.
            game.Run.Renderer.Invalidate();
            Draw();
            int wrong = Pixels().Zip(partial).Count(pair => pair.First != pair.Second);
            Assert.True(wrong <= SeamPixels, $"{name}: {wrong} pixels differ");
        }
    }

    [Fact]
    public void AFrameInWhichNothingShowsAChangeIsNotDrawn()
    {
        cover.Active = false;
        card.ScaleTo(1.2f, 0.1f);
        // Lets the scaling run out and the card be drawn sharp at its last size, so that nothing
        // is still due below.
        for (int i = 0; i < 10; i++) Draw();

        // Neither of these shows: the cover that moves is hidden, and the card is red already.
        cover.MoveX(500, 1);
        card.Colour = Colour.Red;
        // Painted behind the renderer's back, so that anything it drew would stand out from the
        // lime.
        window.Canvas.Clear(SKColors.Lime);
        Assert.True(Draw().IsEmpty);
        Assert.False(game.Run.Renderer.NeedsDraw);
        Assert.All(Pixels().Distinct(), pixel => Assert.Equal(SKColors.Lime, pixel));
    }

    [Fact]
    public void ChangesFarApartAreDrawnApart()
    {
        cover.Colour = Colour.White;
        label.Text = "Plivantis!";
        Draw();

        // Taken before the next Draw, which has areas of its own.
        SKRectI[] areas = [.. game.Run.Renderer.DrawnAreas];
        Draw(); // the new text, sharp
        Assert.True(areas.Length >= 2, $"{areas.Length} area");
        // Aggregate gives the one rectangle around all the areas. Drawing them apart must cost
        // less than three quarters of drawing that.
        Assert.True(areas.Sum(AreaOf) < AreaOf(areas.Aggregate(SKRectI.Union)) * 3 / 4);
        AssertLikeAWholeFrame("apart");
    }

    [Fact]
    public void ChangesThatOverlapButAreNotWorthJoiningAreDrawnOnce()
    {
        // Too far apart to be drawn as one, and yet a fifth of each is the other's.
        var left = frame.Add(new Panel(Colour.Green).Sized(800, 480).At(-200, -300));
        // The two share 400 by 240 units: 800 less 400 across, and 480 less 240 down. This one is
        // half transparent, so a shared pixel blended twice would come out in another colour.
        var right = frame.Add(new Panel(Colour.White.WithAlpha(0.5f)).Sized(800, 480).At(200, -540));
        Draw();

        (left.Colour, right.Colour) = (Colour.Black, Colour.Red.WithAlpha(0.5f));
        Draw();

        SKRectI[] areas = [.. game.Run.Renderer.DrawnAreas];
        using var union = new SKRegion();
        foreach (var area in areas) union.Op(area, SKRegionOperation.Union);
        Assert.True(areas.Length >= 2, $"{areas.Length} area");
        // The union counts a shared pixel once and the sum counts it for each area, so they are
        // equal only if no two areas overlap.
        Assert.Equal(AreaOf(union), areas.Sum(AreaOf));
        AssertLikeAWholeFrame("overlapping");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatAnOpaqueGraphicHidesOfTheOnesUnderItIsNotDrawn(bool byTheBackdrop)
    {
        var under = game.Add(new ClipMeter().Fill());
        // At four units to a pixel this hides 270 by 350 pixels, 94,500 of the screen's 129,600.
        // That leaves 35,100 for the meter under it, below the limit of 48,000.
        game.Add(new Panel(Colour.Black).Sized(1080, 1400).At(0, 200));
        label.BringToFront();
        Draw();
        // Forgets what the first draws counted, so that only the one below is measured.
        under.Drawn = 0;

        // The whole window, or the backdrop that fills the screen under everything.
        if (byTheBackdrop) ((Panel)frame.Parent!).Colour = Colour.White;
        else game.Run.Renderer.Invalidate();
        Draw();

        // The panel hides nearly three quarters of the screen, and only the margins around it are drawn under it.
        Assert.InRange(under.Drawn, 1, Width * Height / 3);
        AssertLikeAWholeFrame("hidden");
    }

    [Fact]
    public void AMovingThingOverARestingSceneLooksAsIfTheSceneWereDrawnWhole()
    {
        for (int i = 0; i < 6; i++) frame.Add(new Panel(Colour.Green, 20).Sized(80).At(-300 + 110 * i, -420));
        var mover = game.Add(new Panel(Colour.Black.WithAlpha(0.5f), 10).Sized(300));
        for (int step = 0; step < 24; step++)
        {
            // Goes from -450 to 470. At step 16 it stands at 190 and covers 40 to 340, while the
            // cover reaches from -100 to 300: part of the cover is under it and part already
            // behind it.
            mover.Position = new Vector2(-450 + 40 * step, 50);

            // What the scene has kept of the cover goes stale, also where the mover has already been.
            if (step == 16) cover.Colour = Colour.White;
            Draw();
        }

        AssertLikeAWholeFrame("resting");
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    static long AreaOf(SKRectI area) => (long)area.Width * area.Height;

    static long AreaOf(SKRegion region)
    {
        // The iterator's rectangles do not overlap, so their areas can simply be added.
        long sum = 0;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect)) sum += AreaOf(rect);
        return sum;
    }

    /// <summary>
    /// Call it after a partial draw: it takes the window as it stands, then has everything drawn
    /// and allows the same few seam pixels to differ.
    /// </summary>
    void AssertLikeAWholeFrame(string name)
    {
        var partial = Pixels();
        game.Run.Renderer.Invalidate();
        Draw();
        int wrong = Pixels().Zip(partial).Count(pair => pair.First != pair.Second);
        Assert.True(wrong <= SeamPixels, $"{name}: {wrong} pixels differ");
    }

    /// <summary>Counts the pixels of the window that it is asked to draw.</summary>
    sealed class ClipMeter : Graphic
    {
        public long Drawn { get; set; }

        /// <summary>
        /// Adds the clip's bounding rectangle at each call, so being drawn for several areas in one
        /// frame counts them all.
        /// </summary>
        protected internal override void Draw(Painter painter) => Drawn += AreaOf(painter.Canvas.DeviceClipBounds);
    }

    /// <summary>
    /// Runs the game's frame first, so that tweens move on before the drawing, and returns the
    /// bounds of what was drawn, empty if nothing was.
    /// </summary>
    SKRectI Draw()
    {
        game.Frames();
        return game.Run.Renderer.Draw(window.Canvas, Width, Height, keepsPixels: true, waitForArt: true);
    }

    SKColor[] Pixels()
    {
        using var image = window.Snapshot();
        return Texture.Of(image).Pixels;
    }
}
