namespace Plivantis.Engine;

// What a player's hand does.
public partial class HeadlessRun
{
    const int FramesOfASwipe = 12;

    Vector2 finger;

    /// <summary>Whether a tap on the middle of a node would reach it.</summary>
    public bool CanReach(Node node) =>
        node.IsShown && Screen.Bounds.Contains(node.WorldBounds.Centre) && FrontAt(node)?.IsWithin(node) == true;

    /// <summary>Taps the middle of a node, and fails if the node is hidden or something else is in the way.</summary>
    public void Tap(Node node)
    {
        Run.Stage.LayOut();
        if (!CanReach(node))
        {
            string why = node.IsShown ? $"the tap would land on {FrontAt(node)?.ToString() ?? "nothing"}" : "it is hidden";
            throw new InvalidOperationException($"Cannot tap {node}: {why}.");
        }

        Tap(node.WorldBounds.Centre);
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Puts the finger down, once a press would count: a moment after a popup has gone, a hand waits.</summary>
    public void Press(Vector2 position)
    {
        Until(() => !Run.Input.HoldsPresses);
        Run.Input.Press(0, finger = position);
        Frames();
    }

    /// <summary>Taps at once, however soon after something went from under the finger, as an impatient thumb does.</summary>
    public void QuickTap(Vector2 position)
    {
        Run.Input.Press(0, finger = position);
        Frames();
        Release();
    }

    /// <summary>Slides the finger that is down, in even steps.</summary>
    public void MoveTo(Vector2 position, int frames = FramesOfASwipe)
    {
        var from = finger;
        for (int i = 1; i <= frames; i++)
        {
            Run.Input.Move(0, finger = Vector2.Lerp(from, position, (float)i / frames));
            Frames();
        }
    }

    public void Release() => Release(at: finger);

    /// <summary>Lifts the finger at a point of its own, as a touch screen may report it, with no move there first.</summary>
    public void Release(Vector2 at)
    {
        Run.Input.Release(0, finger = at);
        Frames();
    }

    /// <summary>Drags from one point to another, and comes to rest there before letting go unless it is a fling.</summary>
    public void Swipe(Vector2 from, Vector2 to, bool fling = false)
    {
        Press(from);
        MoveTo(to);
        if (!fling) Seconds(0.4);
        Release();
    }

    /// <summary>Moves two fingers from one distance apart to another.</summary>
    public void Pinch(Vector2 centre, float fromDistance, float toDistance)
    {
        Both(Run.Input.Press, fromDistance);
        for (int i = 1; i <= FramesOfASwipe; i++)
            Both(Run.Input.Move, float.Lerp(fromDistance, toDistance, (float)i / FramesOfASwipe));
        Both(Run.Input.Release, toDistance);

        void Both(Action<int, Vector2> gesture, float distance)
        {
            gesture(0, centre - new Vector2(distance / 2, 0));
            gesture(1, centre + new Vector2(distance / 2, 0));
            Frames(2);
        }
    }

    public void Wheel(Vector2 position, float notches)
    {
        Run.Input.Wheel(position, notches);
        Frames();
    }

    static Node? FrontAt(Node node) => Input.HitsAt(node.WorldBounds.Centre).FirstOrDefault();
}
