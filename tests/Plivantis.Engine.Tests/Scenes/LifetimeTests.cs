/*
 * Checks when nodes and components get their lifetime hooks, how scenes and reboots end them, and
 * that colliders report overlaps in pairs. Probe and the collider listeners write a word for each
 * call into the shared list, and Calls returns those words and empties the list, so each assertion
 * sees only what happened since the one before. The run moves on only when a test asks for frames.
 */
namespace Plivantis.Engine.Tests;

public sealed class LifetimeTests : IDisposable
{
    readonly HeadlessRun game = new();
    readonly List<string> calls = [];

    /// <summary>
    /// A node outside the run gets no calls. Of the two frames, only the second holds a fixed step,
    /// which comes before the frame hook, and "first" is given once, not again when the node is
    /// shown anew.
    /// </summary>
    [Fact]
    public void HooksRunInOrderAndOnlyWhileTheNodeIsShown()
    {
        var parent = new Node { new Probe(calls) };
        Assert.Equal("", Calls());

        game.Add(parent);
        game.Frames(2);
        Assert.Equal("created enabled first frame late fixed frame late", Calls());

        parent.Active = false;
        game.Frames(3);
        Assert.Equal("disabled", Calls());

        // Switching back and forth within a frame must not list the object twice.
        (parent.Active, parent.Active, parent.Active) = (true, false, true);
        // At scale 0 no fixed step falls due, so the list shows just the one frame and late call.
        Time.Scale = 0;
        game.Frames();
        Assert.Equal("enabled disabled enabled frame late", Calls());

        // The second Destroy must add nothing to the calls of the first.
        parent.Destroy();
        parent.Destroy();
        game.Frames();
        Assert.Equal("disabled destroyed", Calls());
    }

    /// <summary>
    /// Loading takes effect in the next frame, so the probe's instance is still there right after
    /// Load. The kept button survives the change of scene but not the reboot.
    /// </summary>
    [Fact]
    public void AnInstanceEndsWithItsSceneUnlessItIsKeptAndNeverOutlivesItsRun()
    {
        Scenes.Define("next", () => new Node());
        Sole<Probe>.Instance = game.Add(new Node()).Add(new Probe(calls));
        var kept = Sole<Button>.Instance = game.Add(new Button());
        Scenes.Keep(kept);

        Scenes.Load("next");
        Assert.NotNull(Sole<Probe>.Instance);
        game.Frames();
        Assert.Null(Sole<Probe>.Instance);
        Assert.Same(kept, Sole<Button>.Instance);

        game.Reboot();
        Assert.Null(Sole<Button>.Instance);
    }

    /// <summary>
    /// Faulty stands before Probe, so its exception comes first; the run hands it on to the test,
    /// yet the probe must have had its whole frame.
    /// </summary>
    [Fact]
    public void AFaultInOneObjectIsReportedAndTheFrameGoesOn()
    {
        game.Add(new Node { new Faulty(), new Probe(calls) });

        Assert.Throws<FormatException>(() => game.Frames());
        Assert.Equal("created enabled first frame late", Calls());
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void AnOverlapBeginsOnceAndEndsOnce(string ending)
    {
        // The boxes are 100 wide and centred on their positions, so they end at 50 and begin at 51
        // and don't touch. At 60 the other one begins at 10, and the point at 30 lies in both.
        var (box, other) = (game.Add(new Collider().Sized(100)), game.Add(new Collider().Sized(100).At(101, 0)));
        box.Entered += _ => calls.Add("entered");
        box.Stayed += _ => calls.Add("stayed");
        box.Exited += _ => calls.Add("exited");
        game.Frames();

        other.X = 60;
        game.Frames(2);
        Assert.Equal([box, other], Collider.AllAt(box.ToWorld(new Vector2(30, 0))));

        // However the overlap ends, Exited comes once over two frames, and the point then finds
        // the first box alone.
        if (ending == "moved") other.X = 101;
        else if (ending == "hidden") other.Active = false;
        else other.Destroy();
        game.Frames(2);
        Assert.Equal("entered stayed exited", Calls());
        Assert.Same(box, Assert.Single(Collider.AllAt(box.ToWorld(new Vector2(30, 0)))));
    }

    public void Dispose() => game.Dispose();

    /// <summary>The calls since it was last asked.</summary>
    string Calls()
    {
        string made = string.Join(' ', calls);
        calls.Clear();
        return made;
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new FormatException();
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFixedStep() => calls.Add("fixed");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
