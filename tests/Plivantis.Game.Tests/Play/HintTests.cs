/*
 * Exercises the two hints, the finder that pans the page to the next goal and the compass that
 * points at it, and the offers that follow from using them. The tests stock GameData.Find and
 * GameData.Dial before the level opens, press the buttons in the bar and wait about a second for a
 * pan to end before measuring. Placing a sticker ends the finder's hint and moves both hints on to
 * the next goal, so the order of placing and clicking matters. The drawing test also compares the
 * window as updated frame by frame with a fresh picture of the same moment.
 */
namespace Plivantis.Game.Tests.Play;

public class HintTests
{
    /// <summary>
    /// The zoom that one notch of the wheel adds. Dividing a wanted change by it gives the notches:
    /// from 1.2 to 1.5 takes 2.
    /// </summary>
    const float ZoomANotch = 0.15f;

    [Fact]
    public void TheFinderBringsEveryGoalIntoViewAndServesOncePerGoal()
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Find) = (false, 20));
        for (int number = 1; number <= 12; number++)
        {
            // The second click comes while the finder is already serving this goal, and must not
            // spend another. After goal 3, for example, 17 of the 20 are left, not 14.
            game.Click(game.Play.uiController.hintButton);
            game.Click(game.Play.uiController.hintButton);
            game.Seconds(1.1);

            Assert.True(LevelLayout.PageView.Contains(game.Goal(number).GoalBox.WorldBounds), $"goal {number}");
            Assert.Equal(20 - number, GameData.Find);
            game.Place(number);
        }
    }

    [Theory]
    [MemberData(nameof(LayoutTests.Pages), MemberType = typeof(LayoutTests))]
    public void AtEveryZoomTheFinderBringsItsGoalWithinReach(PlayMode mode, int position)
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Find) = (false, 100));
        Prefs.SetInt("challenge_new_user", 0);
        game.Enter(mode, position);
        var (view, missed) = (LevelLayout.PageView, new List<string>());
        var reach = view.Grown(-LevelLayout.ReachMargin);
        // How far a goal lies outside the reachable area: the distance to its nearest point there,
        // which is 0 for a goal inside.
        float OutOfReach(BaseGoalsPost goal) => Vector2.Distance(goal.WorldPosition, Vector2.Clamp(goal.WorldPosition, reach.Min, reach.Max));

        // Goal after goal, each at a zoom, and with the page as it was left or pulled up or down as far as it goes.
        var cases = from zoom in (float[])[1.5f, 1.35f, 1.65f, 2.5f, game.Play.pinchTo.RestingZoom]
                    from pull in (float[])[1, -1, 0]
                    select (zoom, pull);
        // There are 15 pairs, taken zoom by zoom with the three pulls for each. Taking one fewer
        // than there are goals gives 11 on a page of 12, and leaves a goal unplaced so that the
        // page is not won in the middle of the test.
        foreach (var (zoom, pull) in cases.Take(game.Play.gameScene.BaseGoalsPosts.Length - 1))
        {
            // A negative number of notches zooms out, so the zooms can come in any order. The last
            // of them is the page's resting zoom.
            game.Wheel(view.Centre, (zoom - game.Play.currentZoom) / ZoomANotch);
            // Two swipes of 1000 units push the page up for a pull of 1 and down for -1. A pull of
            // 0 leaves it as the last goal left it.
            for (int swipe = 0; pull != 0 && swipe < 2; swipe++)
                game.Swipe(view.Centre - new Vector2(0, 500 * pull), view.Centre + new Vector2(0, 500 * pull));
            var (goal, held) = (game.Play.GetNextGoal()!, GameData.Find);

            game.Click(game.Play.uiController.hintButton);
            game.Seconds(1.1);

            // Within reach, or as near as the page's edges let it come: the player's own swipes get it no nearer.
            var (shown, outOfReach) = (goal.WorldPosition, OutOfReach(goal));
            game.PanTo(goal);
            // A goal counts as missed if panning by hand brought it more than one unit nearer, or
            // if the finder did not cost exactly one. Misses are gathered so that one run reports
            // all of them for the page.
            if (outOfReach - OutOfReach(goal) > 1 || GameData.Find != held - 1)
                missed.Add($"zoom {zoom} pull {pull}: {goal.Name} shown at {shown}, {held - GameData.Find} spent");
            game.Place(goal.ID);
        }

        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Fact]
    public void AFindOutOfOrderLeavesTheFinderToTheFirstStickerLeft()
    {
        using var game = Levels.Challenge(() =>
        {
            GameData.Find = 5;
            Prefs.SetInt("challenge_new_user", 0);
        });
        var bar = game.Play.uiController;

        // Sticker 2 is placed first, so the finder must go back to 1 and not on to 3. This costs
        // one of the five.
        game.Place(2);
        game.Click(bar.hintButton);
        game.Seconds(1.1);
        Assert.Equal(("4", true), (bar.findAmount.Text, game.Goal(1).HintAnim?.IsShown));

        // A finder already pointing at sticker 1 is not spent again for it.
        game.Place(3);
        game.Click(bar.hintButton);
        Assert.Equal("4", bar.findAmount.Text);

        game.Place(1);
        game.Click(bar.hintButton);
        game.Seconds(1.1);
        // With 1, 2 and 3 placed, the first sticker left is 4, which is a new goal and so costs
        // another finder.
        Assert.Equal(("3", true), (bar.findAmount.Text, game.Goal(4).HintAnim?.IsShown));
    }

    [Fact]
    public void TheCompassPointsAtTheNextGoalUntilItsTimeIsUp()
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Dial) = (false, 2));
        var (compass, button) = (game.Play.turtorialController.compass, game.Play.uiController.dialButton);
        game.Click(button);
        // A second click while the compass is out costs nothing, so one of the two dials is left
        // below.
        game.Click(button);
        // The compass is already out when sticker 1 goes in, so it has to turn to goal 2 by
        // itself.
        game.Place(1);
        game.Seconds(3);

        var arrow = Vector2.Normalize(compass.arrowTransform.ToWorld(Vector2.UnitY) - compass.WorldPosition);
        var way = Vector2.Normalize(game.Goal(2).WorldPosition - compass.WorldPosition);
        // The product of two vectors of length 1 is 1 only when they point the same way, so this
        // compares directions whatever the distance to the goal.
        Assert.Equal(1, Vector2.Dot(arrow, way), 0.001);
        Assert.Equal(1, GameData.Dial);

        game.Until(() => !compass.IsShown, seconds: 12);
        game.Click(button);
        // The last dial is spent by this click, and the button then shows its ad icon in place of
        // an amount.
        Assert.Equal((0, true), (GameData.Dial, game.Play.uiController.iconAdsDial.IsShown));
    }

    [Fact]
    public void TheCompassStaysOnScreenForItsWholeTimeThroughAFinderPan()
    {
        const int Width = Screen.Width / 2, Height = Screen.Height / 2;
        using var game = Levels.First(() => (GameData.NewUser, GameData.Dial, GameData.Find) = (false, 1, 1));
        var (bar, compass) = (game.Play.uiController, game.Play.turtorialController.compass);
        // Zoomed in, the page has room to move, so the finder pressed below really pans it beneath
        // the compass.
        game.Wheel(LevelLayout.PageView.Centre, (1.5f - game.Play.currentZoom) / ZoomANotch);

        // The window keeps its pixels and is drawn only where something changed, as on the CPU.
        using var window = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Width, Height));
        game.FrameEnded += () => game.Run.Renderer.Draw(window.Canvas, Width, Height, keepsPixels: true);
        game.Click(bar.dialButton);
        game.Seconds(3);
        game.Click(bar.hintButton);

        // Through the pan, the page at rest under the hint's ring, and on to the compass's last second.
        var missing = new List<string>();
        // Three seconds have passed already, so each round ends at the second it is named after,
        // and the last check falls at 14 of the compass's 15 seconds.
        for (int second = 4; second <= 14; second++)
        {
            game.Seconds(1);
            if (!compass.Card.IsShown) missing.Add($"hidden after {second} s");
            else if (Misdrawn(Texture.Of(window.Snapshot()), game.Screenshot(Width, Height), compass) is > 0 and var wrong)
                missing.Add($"{wrong} pixels of the card not as drawn afresh after {second} s");
        }

        Assert.True(missing.Count == 0, string.Join("\n", missing));
        game.Until(() => !compass.Card.IsShown, seconds: 1.5);
    }

    /// <summary>
    /// The pixels of the card and its dial that differ more than smoothing could make them. The bar of time left is
    /// left out: it shrinks in every frame, and so is drawn between pixels until it stops.
    /// </summary>
    static int Misdrawn(Texture drawn, Texture afresh, Compass compass)
    {
        // Pixels per unit of the screen, 0.5 for a window of half the size. Rows count down from
        // the top while world positions count up from the bottom, hence the subtraction from the
        // height here and in the loops.
        float scale = (float)drawn.Width / Screen.Width;
        var (card, dial) = (compass.Card.WorldBounds, compass.WorldBounds);
        // The smallest rectangle around both card and dial, since the dial may reach beyond the
        // card.
        var area = new Rect(Vector2.Min(card.Min, dial.Min), Vector2.Max(card.Max, dial.Max));
        var shrinking = compass.slider.WorldBounds.Grown(4);
        int wrong = 0;
        for (int y = (int)((Screen.Height - area.Top) * scale); y < (Screen.Height - area.Bottom) * scale; y++)
        {
            for (int x = (int)(area.Left * scale); x < area.Right * scale; x++)
            {
                if (shrinking.Contains(new Vector2(x, drawn.Height - y) / scale)) continue;

                var (a, b) = (drawn[x, y], afresh[x, y]);
                // The colour channel that differs most decides. A pixel of (200, 100, 50) against
                // (190, 160, 50) differs by 60, which is over 48 and counts as wrong.
                int most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                if (most > 48) wrong++;
            }
        }

        return wrong;
    }

    /// <summary>
    /// The offers fit one rule: full tens of uses above the stored threshold. 9 uses make 0 tens
    /// and 10 make 1, against a threshold of 0; 23 make 2, no more than their threshold of 2; 57
    /// make 5, above 4.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, 0, 0)]
    [InlineData(10, 0, true, 10, 1)]
    [InlineData(23, 2, false, 0, 0)]
    [InlineData(57, 4, true, 0, 0)]
    public void AnEmptyHintOffersAPackAtEveryTenthUse(int uses, int threshold, bool offers, int dialUses, int dialThreshold)
    {
        using var game = Levels.First(() => GameData.Find = 0);
        GameData.SetCountUsedItem(GiftType.Find, uses);
        GameData.SetThresholdValueItemUsed(GiftType.Find, threshold);

        game.Click(game.Play.uiController.hintButton);

        Assert.Equal(offers, game.TopPopup is PopupBackAdventurer);
        Assert.Equal(dialUses, GameData.GetCountUsedItem(GiftType.Dial));
        Assert.Equal(dialThreshold, GameData.GetThresholdValueItemUsed(GiftType.Dial));
    }

    [Fact]
    public void TheBalloonWaitsForTwoHintsAndForBothToEnd()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        game.Click(game.Play.uiController.dialButton);
        // Long enough for the compass to have run out, so that only the finder is still showing
        // when the balloon is looked for.
        game.Seconds(30);
        game.Click(game.Play.uiController.hintButton);
        game.Seconds(2);
        Assert.Null(game.Shown<ItemAdsBalloon>());

        game.Place(1);

        // The finder's hint ends with the sticker it pointed at. That was the last thing holding
        // the balloon back, so it comes almost at once.
        game.Until(() => game.Shown<ItemAdsBalloon>() is not null, seconds: 0.1);
    }
}
