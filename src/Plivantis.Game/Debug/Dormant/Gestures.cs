/*
 * Moves nodes by touch and keeps measurements for zooming. PanZoom measures the screen's corners
 * once in Init and the playfield's corners afresh on each drag, then steps the playfield sideways
 * unless its edge has come inside the screen's. Init therefore has to run before the first drag,
 * or the edges are compared with zeros. SwipeMovement polls the touches every frame and adds the
 * first finger's movement to its node's position.
 */
namespace Plivantis.Game.Debug;

public sealed class Zoom : Component;

public sealed class Resize : Component;

public sealed class CameraZoom : Component
{
    public float zoomSpeed = 1, minZoom = 1, maxZoom = 5;
    public Camera? mainCamera;
    public float targetZoom;

    protected override void OnFirstFrame() => (mainCamera, targetZoom) = (Camera.Main, Camera.Main.HalfHeight);
}

/// <summary>Steps a playfield sideways under a drag, until its edge has passed that of the screen.</summary>
public sealed class PanZoom(Node rectTransform, Node screenRectTransform) : Component, IDragHandler
{
    const int TopLeft = 1;
    const int BottomRight = 3;

    public Node? rectToZoom;
    public float zoomSpeed = 0.5f, minZoom = 0.7f, maxZoom = 4;
    public float dragSpeed;
    public Vector2[] playfieldCorners = new Vector2[4], screenCorners = new Vector2[4];
    public float firstDist, secondDist;

    public void Init()
    {
        (screenCorners, playfieldCorners) = (Corners(screenRectTransform), Corners(rectTransform));
        playfieldCorners[TopLeft].Y = screenCorners[TopLeft].Y;
        playfieldCorners[BottomRight].Y = screenCorners[BottomRight].Y;
    }

    public void OnDrag(PointerEvent pointer)
    {
        playfieldCorners = Corners(rectTransform);
        // Only the direction of the drag counts: a pointer movement of 3 or of 40 gives the same
        // step of dragSpeed, and a purely vertical one gives 0. With dragSpeed left at 0 the
        // playfield stays where it is.
        float step = Math.Sign(pointer.Delta.X) * dragSpeed;
        // A drag to the right is limited by the left edge, one to the left by the right edge. With
        // the screen's left at 0, a playfield whose left is at -2 or exactly 0 still takes a step,
        // and one at 5 is held. The test precedes the step, so the edge can pass the screen's by
        // up to one dragSpeed.
        bool isAtEdge = step > 0
            ? playfieldCorners[TopLeft].X > screenCorners[TopLeft].X
            : playfieldCorners[BottomRight].X < screenCorners[BottomRight].X;
        if (!isAtEdge) rectTransform.X += step;
    }

    public void Zoom(float zoomDelta) { }

    protected override void OnFrame()
    {
        // Matches exactly two touches; with one or three, both distances keep their last values.
        if (Input.Touches is not [var one, var other]) return;
        float distance = Vector2.Distance(one.Position, other.Position);
        if (one.Phase == TouchPhase.Began || other.Phase == TouchPhase.Began) firstDist = distance;
        if (one.Phase == TouchPhase.Moved || other.Phase == TouchPhase.Moved) firstDist = secondDist = distance;
    }

    static Vector2[] Corners(Node node)
    {
        // The order must agree with TopLeft and BottomRight, which index this array.
        var box = node.WorldBounds;
        return [box.Min, new(box.Left, box.Top), box.Max, new(box.Right, box.Bottom)];
    }
}

/// <summary>Lets its node drift after the first finger.</summary>
public sealed class SwipeMovement : Component
{
    Vector2 touchStartPos, touchEndPos, touchDelta;

    protected override void OnFrame()
    {
        if (Input.Touches is not [var touch, ..]) return;
        if (touch.Phase == TouchPhase.Began) touchStartPos = touch.Position;
        if (touch.Phase != TouchPhase.Moved) return;
        touchEndPos = touch.Position;
        touchDelta = touchEndPos - touchStartPos;
        Node.WorldPosition += touchDelta * Time.Delta * Screen.PixelsPerUnit;
        // The next delta starts from here. A finger at 0, 10 and then 15 gives 10 and 5; without
        // this it would give 10 and 15, counting the first stretch twice.
        touchStartPos = touch.Position;
    }
}
