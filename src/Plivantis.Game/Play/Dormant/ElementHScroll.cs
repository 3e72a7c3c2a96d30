/*
 * Lifts an element out of its tray and brings it back on release. ActiveDrag moves the node under
 * the controller's parentDrag and enlarges it, then OnFrame eases it after the pointer until the
 * pointer goes up. Init has to supply the controller first, as both do nothing without one.
 */
namespace Plivantis.Game.Play;

/// <summary>A plain tray element that can be lifted, and always goes back.</summary>
public class ElementHScroll : Node, IPressHandler
{
    const float LiftedScale = 1.3f;
    const float ScaleSeconds = 0.25f;
    const float FollowRate = 10;

    public HScrollController? controller;
    public Vector2 startPoint;
    public Vector2 offsetMove = new(0, 300);
    public bool isCanDrag;
    public bool isDragging;

    public ElementHScroll() => TakesPointer = true;

    /// <summary>
    /// The offset's length is that of direction plus distance minus 1: distance 5 and direction (3,
    /// 4) give (5.4, 7.2), of length 9. A zero direction skips Normalize, which would divide by
    /// zero.
    /// </summary>
    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        fromPoint + direction + (direction == Vector2.Zero ? direction : (distance - 1) * Vector2.Normalize(direction));

    public void Init(HScrollController controller) => this.controller = controller;

    public virtual void OnPointerDown(PointerEvent pointer) => startPoint = pointer.Position;

    public void ActiveDrag(bool isActive)
    {
        if (!isActive || controller is null) return;

        MoveUnder(controller.parentDrag);
        isCanDrag = isDragging = true;
        this.ScaleTo(LiftedScale, ScaleSeconds);
    }

    protected override void OnFrame()
    {
        if (!isDragging || controller is null) return;

        // A frame of 0.016 s closes 16% of the gap; the clamp keeps frames over 0.1 s from
        // overshooting.
        float share = Math.Clamp(Time.Delta * FollowRate, 0, 1);
        WorldPosition = Vector2.Lerp(WorldPosition, Input.PointerPosition + offsetMove, share);
        if (!Input.PointerWentUp) return;

        isCanDrag = isDragging = false;
        MoveUnder(controller.parentElement);
        this.ScaleTo(1, ScaleSeconds);
    }
}
