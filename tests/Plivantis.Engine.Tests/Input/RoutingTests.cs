/*
 * Checks which button a press, drag, tap or lost pointer reaches, and whether it counts as a
 * click. Buttons made by the helper add their name to one shared list when clicked, so the tests
 * read both the number and the order of clicks from it. Input goes in either through the game's
 * own gestures or straight into its input queue, where a test needs a second pointer or several
 * events before the next frame.
 */
namespace Plivantis.Engine.Tests;

public sealed class RoutingTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly HeadlessRun game = new();
    readonly List<string> clicked = [];

    /// <summary>
    /// A button reaches 100 from its middle, so a travel of 60 ends on it and one of 300 beyond it.
    /// In a list, 60 is already a drag, while 8 is still a click.
    /// </summary>
    [Theory]
    [InlineData(true, 8, true)]
    [InlineData(true, 60, false)]
    [InlineData(false, 60, true)]
    [InlineData(false, 300, false)]
    [InlineData(true, 60, false, true)]
    public void APressIsAClickUnlessItDragsSomethingOrLeavesItsButton(
        bool inList, float travel, bool clicks, bool liftsWithoutAMove = false)
    {
        var button = Button("button");
        var content = new Node { button }.Sized(400, 3000);
        game.Add(inList ? new ScrollView(content).Sized(400, 800) : content);

        var end = Middle + new Vector2(0, travel);
        if (liftsWithoutAMove)
        {
            // A touch screen reports the lift where the finger left the glass, not where it last moved.
            game.Press(Middle);
            game.Release(at: end);
        }
        else
        {
            game.Swipe(Middle, end);
        }

        Assert.Equal(clicks ? 1 : 0, clicked.Count);
        // The content has moved exactly when the list took the press for a drag; a click must
        // leave it unscrolled.
        Assert.Equal(inList && !clicks, content.Y > 0);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void ATapReachesOnlyWhatIsInFront()
    {
        // The popup is added first, so only its sorting layer can put it in front of the other
        // buttons.
        var popup = game.Add(new Node { Button("popup") }.SortedAt(SortingLayer.Popup));
        var (early, late) = (game.Add(Button("early")), game.Add(Button("late")));
        // Added last, this button would be in front at the middle, but its parent clips it to a 20
        // wide area around x = 50, which leaves the middle out.
        game.Add(new Node { Clips = true, Children = { Button("clipped") } }.Sized(20).At(50, 0));

        game.Tap(Middle);
        popup.IgnoresPointer = true;
        game.Tap(Middle);
        early.BringToFront();
        game.Tap(Middle);
        early.Interactable = false;
        game.Tap(Middle);
        early.Active = false;
        game.Tap(Middle);
        // Five taps give four clicks: the fourth lands on the early button, which is in front but
        // not interactable, and it must not fall through to the late one.
        Assert.Equal(["popup", "late", "early", "late"], clicked);

        late.Scale = Vector2.Zero;
        Assert.Empty(Input.HitsAt(Middle));
    }

    [Fact]
    public void ALostPointerAndASecondFingerClickNothing()
    {
        var button = game.Add(Button("button"));
        game.Press(Middle);
        // Pointer 1 comes and goes on the same button while pointer 0 still holds it, which must
        // neither click nor end the first press.
        game.Run.Input.Press(1, Middle);
        game.Run.Input.Release(1, Middle);
        game.Frames(2);
        Assert.True(button.IsPressed);

        game.Run.Input.ReleaseAll();
        game.Frames();
        Assert.False(button.IsPressed);
        game.Release();
        Assert.Empty(clicked);
    }

    [Fact]
    public void TapsThatArriveWithinOneFrameAllCount()
    {
        game.Add(Button("button"));
        for (int tap = 0; tap < 2; tap++)
        {
            // No frame runs between these calls, so a press must not be overwritten by the one
            // that follows.
            game.Run.Input.Press(0, Middle);
            game.Run.Input.Release(0, Middle);
        }

        game.Frames(4);
        Assert.Equal(2, clicked.Count);
    }

    [Fact]
    public void WhilePressesAreHeldANewPressReachesNothingAndAFingerAlreadyDownGoesOn()
    {
        game.Add(Button("button"));
        game.Press(Middle);
        game.Run.Input.HoldPresses(0.5f);
        // This finger went down before the hold, so its lift still clicks. The quick taps at once
        // and 0.4 seconds later do not; the one after the full 0.5 seconds does.
        game.Release();
        game.QuickTap(Middle);
        game.Seconds(0.4);
        game.QuickTap(Middle);
        Assert.Single(clicked);

        game.Seconds(0.1);
        game.QuickTap(Middle);
        Assert.Equal(2, clicked.Count);
    }

    public void Dispose() => game.Dispose();

    Button Button(string name) => new Button().Sized(200).OnClick(() => clicked.Add(name));
}
