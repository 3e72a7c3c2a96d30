/*
 * Runs small scene behaviours on a bare headless game and checks where they stand after a set
 * time: fades, dragging, squishing, simple motions, a wandering star and rig animations. Each test
 * adds its nodes to the shared run, advances it by frames or seconds, then reads the state. xUnit
 * builds a new instance for each test, so no clock or scene carries over.
 */
namespace Plivantis.Game.Tests.Core;

public sealed class SmallBehaviourTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFadeSwitchesTheSceneWhenItIsOpaqueAndOnlyOneRunsAtATime()
    {
        Scenes.Define("Next", () => new Node());
        game.Seconds(5);

        // At speed 2 a fade takes half a second each way: begun at 5 s, it is opaque and switches
        // at 5.5 s, and 0.6 s more sees it gone. The second request comes while the first runs and
        // is refused with the one log line; the last comes after it and logs nothing.
        Initiate.Fade("Next", Colour.Black, 2);
        Initiate.FadeTemp("Other", Colour.Black, 2);
        var fader = Assert.Single(Scenes.FindAll<Fader>());
        game.Until(() => Scenes.CurrentName == "Next");
        Assert.Equal(5.5, Time.Elapsed, 0.1);
        Assert.Equal(1, fader.Node.Alpha);
        game.Seconds(0.6);
        Assert.True(fader.IsDestroyed);
        Initiate.Fade("Next", Colour.Black, 2);

        Assert.Equal(["Already Fading"], game.Host.LogLines);
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(-300, false)]
    public void ACarriedNodeStaysOnItsTargetOrGoesBackToItsPlace(float dropY, bool lands)
    {
        var (item, target) = (new Button().Sized(60), new Button().Sized(200).At(0, 300));
        // The second child makes the order matter: an item merely appended on its return would end
        // at index 1 instead of 0.
        var home = new Node { item, new Node() };
        var view = game.Add(new Node { target, home });
        item.Add(
            new DragHandler { parentRect = view, homeWrapper = home, targetRect = target, targetWrapper = target });
        game.Frames();

        game.Swipe(item.WorldPosition, Screen.Bounds.Centre + new Vector2(0, dropY));

        Assert.Equal((lands ? target : home, 0), (item.Parent, item.SiblingIndex));
    }

    [Fact]
    public void ATouchSquishesFullyAndLetsGoFully()
    {
        var squish = new InteractiveSquish();
        var grass = game.Add(new Node { squish, new Collider().Sized(100) });
        game.Frames(2);
        Assert.Equal(0, squish.currentSquish);

        var foot = game.Add(new Collider().Sized(50));
        // Both waits outlast the change they test, so the exact 1 and the exact scale of one show
        // that the squish stops at its ends.
        game.Seconds(0.7);
        Assert.Equal(1, squish.currentSquish);
        foot.Destroy();
        game.Seconds(0.8);

        Assert.Equal(Vector2.One, grass.Scale);
    }

    [Fact]
    public void MotionsFollowTheirTimelines()
    {
        var goal = game.Add(new Node().At(200, 0));
        var bob = game.Add(new Node { new MoveTopDown(), new DisableMe { time = 1.5f } });
        var spinner = game.Add(new Node { new RotateObject() });
        // After its 0.5 s delay the walker needs one more second: at 1 s it is halfway, at 100 of
        // 200, and at 1.5 s it arrives. The bob is switched off at 1.5 s too, so its height at 2 s
        // is the one it froze at.
        var walker = game.Add(new Node { new ObjectMovePathAnimation { pointTransforms = [goal], delay = 0.5f } });

        game.Seconds(1);
        Assert.Equal(60, spinner.Rotation);
        Assert.Equal(100, walker.X, 5f);
        game.Seconds(1);

        Assert.False(bob.Active);
        Assert.Equal(10, bob.Y, 1f);
        Assert.Equal(goal.Position, walker.Position);
    }

    [Fact]
    public void AStarWandersButNeverFarFromHome()
    {
        var star = game.Add(new Node { new Star { duration = 0.1f } }.Sized(10).At(100, 100).Scaled(0));
        HashSet<Vector2> places = [];
        game.FrameEnded += () => places.Add(star.Position);

        game.Seconds(20);

        // The upper bound fits the starting place plus one move per two durations: 20 s / 0.2 s +
        // 1 = 101. The square below allows 20 units either way from home.
        Assert.InRange(places.Count, 80, 101);
        Assert.All(places, place => Assert.True(new Rect(80, 80, 40, 40).Contains(place)));
    }

    [Fact]
    public void ARigsAnimationHoldsItsTrackAgainstALowerPriorityUntilItCompletes()
    {
        var rig = game.Add(new Rig("item-key"));
        int completed = 0;

        var first = rig.SetAnimation("idle", loop: false, () => completed++, priority: 2);
        // While the priority 2 animation runs, a request with priority 1 gets the running track
        // back; once it has completed, even the default priority starts a new one.
        Assert.Same(first, rig.SetAnimation("other", loop: false, priority: 1));
        game.Seconds(first.duration + 0.1);

        Assert.Equal(1, completed);
        Assert.NotSame(first, rig.SetAnimation("idle", loop: false));
    }
}
