namespace Plivantis.Engine;

// An event rises from the node that was hit to the first one with a running handler of its kind. There the node itself
// gets it first, and then its components.

/// <param name="Delta">The movement since the last event of this finger.</param>
/// <param name="Over">The front node that takes the pointer at <paramref name="Position"/>.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Over);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The finger was lifted, or began to drag something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger was lifted over the node that it pressed.</summary>
    void OnClick(PointerEvent pointer) { }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(PointerEvent pointer, float notches);
}
