namespace Plivantis.Game.Play;

/// <summary>Reads a drag on the tray: steeply upward it lifts the pressed piece, and otherwise it scrolls.</summary>
public class HScrollController(ScrollView scroll, Node parentDrag) : Component, IDragHandler
{
    const float PickUpDegrees = 70;
    const float LeastSquaredDrag = 0.5f;

    public readonly ScrollView scroll = scroll;

    /// <summary>The row that the pieces live in.</summary>
    public readonly Node parentElement = scroll.Content;

    /// <summary>The parent of a lifted piece, above the page.</summary>
    public readonly Node parentDrag = parentDrag;

    public readonly Node viewPort = scroll;
    public Piece? currentClickScroll;
    public Camera? camera;
    public bool isCanDrag = true;
    public bool startDrag;

    Vector2 startPoint;

    public void Init() => camera = Camera.Main;

    public virtual void OnBeginDrag(PointerEvent pointer) => startPoint = pointer.Position;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var drag = pointer.Position - startPoint;
        if (drag.LengthSquared() <= LeastSquaredDrag || !scroll.Enabled || currentClickScroll is null || !isCanDrag) return;

        float fromUpright = float.RadiansToDegrees(MathF.Acos(Math.Clamp(drag.Y / drag.Length(), -1, 1)));
        if (fromUpright >= PickUpDegrees) return;

        currentClickScroll.ActiveDrag(true);
        scroll.Enabled = !currentClickScroll.isDragging;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => currentClickScroll = null;

    public void ActiveDrag(int index) { }

    public void ReturnScroll(Action? action) => action?.Invoke();

    public void StartDrag() => startDrag = true;

    protected override void OnFrame()
    {
        if (Input.PointerWentUp) currentClickScroll = null;
    }
}
