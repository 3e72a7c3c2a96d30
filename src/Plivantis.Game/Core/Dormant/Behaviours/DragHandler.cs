namespace Plivantis.Game.Core;

/// <summary>Lets its node be carried to a target. Dropped anywhere else, it goes back to its place at home.</summary>
public sealed class DragHandler : Component, IPressHandler
{
    int siblingIndex;

    public float offsetX { get; init; } = 40;

    public float offsetY { get; init; } = 40;

    /// <summary>The node's parent while it is carried.</summary>
    public required Node parentRect { get; init; }

    public required Node homeWrapper { get; init; }

    /// <summary>Where the node may be dropped.</summary>
    public required Node targetRect { get; init; }

    /// <summary>The node's parent once it has been dropped there.</summary>
    public required Node targetWrapper { get; init; }

    public bool dragging { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Node.MoveUnder(parentRect);
        dragging = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        bool isOnTarget = pointer.Over?.IsWithin(targetRect) == true;
        Node.MoveUnder(isOnTarget ? targetWrapper : homeWrapper);
        if (!isOnTarget) Node.SiblingIndex = siblingIndex;
        dragging = false;
    }

    protected override void OnFirstFrame() => siblingIndex = Node.SiblingIndex;

    protected override void OnFrame()
    {
        if (dragging) Node.WorldPosition = Input.PointerPosition + new Vector2(offsetX, offsetY);
    }
}
