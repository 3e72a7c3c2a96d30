namespace Plivantis.Engine;

/// <summary>
/// A window onto a larger node, which can be dragged and flung. While it is disabled it neither moves its content nor
/// holds it within its edges.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    const float WheelPixels = 220;

    // Rates of decay, a second.
    const float Friction = 3.2f;
    const float Spring = 14;

    const float RestingSpeed = 12;
    const float RubberLength = 260;

    int? draggingFinger;
    Vector2 velocity;
    Vector2 draggedThisFrame;
    float wheelLeft;

    /// <param name="content">Sits by its pivot along an axis on which it is smaller than the view.</param>
    public ScrollView(Node content)
    {
        Content = Add(content);
        Clips = true;
        TakesPointer = true;
    }

    public Node Content { get; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The content can be pulled past its edges and springs back; otherwise it stops at them.</summary>
    public bool Elastic { get; set; } = true;

    public bool ScrollsWithWheel { get; set; } = true;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMoving() => (velocity, wheelLeft) = (Vector2.Zero, 0);

    /// <summary>Moves the content back to where it may rest, at once and also while the view is disabled.</summary>
    public void HoldWithinEdges() => Content.Position -= Overhang();

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => draggingFinger ??= pointer.Finger;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (draggingFinger != pointer.Finger) return;

        var delta = pointer.Delta / WorldScale * Axes;
        var resistance = Vector2.One + Vector2.Abs(Overhang()) * (4 / RubberLength);
        Content.Position += delta / resistance;
        draggedThisFrame += delta;
        wheelLeft = 0;
        OnPlayerScrolled();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (draggingFinger == pointer.Finger) draggingFinger = null;
    }

    void IWheelHandler.OnWheel(PointerEvent pointer, float notches)
    {
        if (!ScrollsWithWheel) return;

        velocity = Vector2.Zero;
        wheelLeft += notches * WheelPixels;
        OnPlayerScrolled();
    }

    protected virtual void OnPlayerScrolled() { }

    protected override void OnDisabled()
    {
        draggingFinger = null;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        float delta = Time.UnscaledDelta;
        if (delta == 0) return;

        if (draggingFinger is not null) velocity = Vector2.Lerp(velocity, draggedThisFrame / delta, Share(20, delta));
        else Coast(delta);
        draggedThisFrame = Vector2.Zero;

        var overhang = Overhang();
        if (overhang == Vector2.Zero || (Elastic && draggingFinger is not null)) return;

        float share = Elastic && overhang.Length() > 1 ? Share(Spring, delta) : 1;
        float brake = Elastic ? 1 - Share(3 * Spring, delta) : 0;
        Content.Position -= overhang * share;
        velocity *= new Vector2(overhang.X == 0 ? 1 : brake, overhang.Y == 0 ? 1 : brake);
    }

    void Coast(float delta)
    {
        // A finger on the content catches it.
        if (Input.PointerWentDown && WorldBounds.Contains(Input.PointerPosition)) StopMoving();

        velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity * (1 - Share(Friction, delta));
        Content.Position += velocity * delta;
        if (wheelLeft == 0) return;

        float step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Share(Spring, delta);
        wheelLeft -= step;
        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        Content.Position += direction * step;

        // What is left of the turn would hold the content against its edge when the wheel turns back.
        if (Vector2.Dot(Overhang(), direction * step) > 0) wheelLeft = 0;
        HoldWithinEdges();
    }

    /// <summary>How far the content has been moved beyond where it may rest.</summary>
    Vector2 Overhang()
    {
        var view = Rect;
        var content = Content.Rect.Transformed(Content.MatrixWithin(view, Content.Size));
        var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        var gapBefore = content.Min - spare * Content.Pivot - view.Min;
        var gapAfter = view.Max - content.Max - spare * (Vector2.One - Content.Pivot);
        var overhang = (Vector2.Max(gapBefore, Vector2.Zero) - Vector2.Max(gapAfter, Vector2.Zero)) * Axes;
        return overhang.LengthSquared() < 1e-4f ? Vector2.Zero : overhang;
    }

    /// <summary>How much of a quantity that decays at a rate is gone after some seconds.</summary>
    static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
