namespace Plivantis.Engine;

/// <summary>Takes the host's input, in pixels of the game's screen, and hands it to the scene in the next frame.</summary>
public sealed class InputRouter
{
    const float DragThreshold = 10;

    readonly Stage stage;
    readonly FrameClock clock;
    readonly Queue<Arrival> queue = [];
    readonly List<Finger> fingers = [];
    Node? hovered;
    double pressesHeldUntil = double.NegativeInfinity;
    double touchedAt = double.NegativeInfinity;

    internal InputRouter(Stage stage, FrameClock clock) => (this.stage, this.clock) = (stage, clock);

    enum Kind { Press, Move, Release, Cancel, Wheel, Key }

    internal bool MultiTouch { get; set; }

    internal Vector2 PointerPosition { get; private set; }

    internal bool PointerWentDown { get; private set; }

    internal bool PointerWentUp { get; private set; }

    internal List<Touch> Touches { get; } = [];

    internal List<KeyboardKey> KeysDown { get; } = [];

    /// <summary>Whether a press that begins now is dropped, because something has just gone from under the finger.</summary>
    public bool HoldsPresses => clock.UnscaledElapsed < pressesHeldUntil;

    public void Press(int finger, Vector2 position) => queue.Enqueue(new(Kind.Press, finger, position));

    /// <summary>Moves a finger, or the mouse while no button is down.</summary>
    public void Move(int finger, Vector2 position) => queue.Enqueue(new(Kind.Move, finger, position));

    public void Release(int finger, Vector2 position) => queue.Enqueue(new(Kind.Release, finger, position));

    /// <summary>Lifts every finger where it is, without a click: the pointer was lost.</summary>
    public void ReleaseAll() => queue.Enqueue(new(Kind.Cancel));

    public void Wheel(Vector2 position, float notches) => queue.Enqueue(new(Kind.Wheel, 0, position, notches));

    public void KeyDown(KeyboardKey key) => queue.Enqueue(new(Kind.Key, Key: key));

    /// <summary>
    /// Drops every press that begins within the next seconds of real time: no node gets it, nor its release, and code
    /// that polls does not see it. A finger that is already down goes on as it was.
    /// </summary>
    public void HoldPresses(float seconds) =>
        pressesHeldUntil = Math.Max(pressesHeldUntil, clock.UnscaledElapsed + seconds);

    /// <summary>
    /// Holds presses as <see cref="HoldPresses"/> does, if a finger went down or up within those seconds: what a tap
    /// took away must not pass a second tap on, and what goes by itself takes no press from the player.
    /// </summary>
    public void HoldPressesAfterATouch(float seconds)
    {
        if (clock.UnscaledElapsed - touchedAt < seconds) HoldPresses(seconds);
    }

    internal void Dispatch()
    {
        PointerWentDown = PointerWentUp = false;
        KeysDown.Clear();
        fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        foreach (var finger in fingers) finger.Phase = TouchPhase.Resting;

        // A press or a release ends the frame's share, so that code which polls sees each of them, and in its place.
        while (queue.TryDequeue(out var arrival))
        {
            Handle(arrival);
            if (arrival.Kind is Kind.Press or Kind.Release or Kind.Cancel) break;
        }

        Touches.Clear();
        foreach (var finger in fingers) Touches.Add(new Touch(finger.Id, finger.Position, finger.Phase));
    }

    void Handle(Arrival arrival)
    {
        var finger = fingers.Find(each => each.Id == arrival.Finger);
        switch (arrival.Kind)
        {
            case Kind.Press when finger is null && (MultiTouch || fingers.Count == 0) && !HoldsPresses:
                PutDown(arrival.Finger, arrival.Position);
                break;
            case Kind.Move when finger is not null:
                Drag(finger, arrival.Position);
                break;
            case Kind.Move when fingers.Count == 0:
                Hover(Unpressed(PointerPosition = arrival.Position));
                break;
            case Kind.Release when finger is not null:
                Drag(finger, arrival.Position);
                Lift(finger, clicks: true);
                break;
            case Kind.Cancel:
                fingers.ForEach(each => Lift(each, clicks: false));
                break;
            case Kind.Wheel:
                var pointer = Unpressed(arrival.Position);
                Send<IWheelHandler>(Handler<IWheelHandler>(pointer.Over), to => to.OnWheel(pointer, arrival.Notches));
                break;
            case Kind.Key:
                KeysDown.Add(arrival.Key);
                break;
        }
    }

    void PutDown(int id, Vector2 position)
    {
        var finger = new Finger(id, position, isPointer: fingers.Count == 0);
        fingers.Add(finger);
        touchedAt = clock.UnscaledElapsed;
        var pointer = EventOf(finger);
        if (finger.IsPointer)
        {
            (PointerPosition, PointerWentDown) = (position, true);
            Hover(pointer);
        }

        finger.Pressed = Handler<IPressHandler>(pointer.Over);
        finger.Dragged = Handler<IDragHandler>(pointer.Over);
        Send<IPressHandler>(finger.Pressed, to => to.OnPointerDown(pointer));
    }

    void Drag(Finger finger, Vector2 position)
    {
        var delta = position - finger.Position;
        if (delta == Vector2.Zero) return;

        (finger.Position, finger.Phase) = (position, TouchPhase.Moved);
        if (finger.IsPointer) PointerPosition = position;
        if (finger.Dragged is null) return;
        if (!finger.IsDragging && Vector2.Distance(position, finger.Start) <= DragThreshold) return;

        var pointer = EventOf(finger) with { Delta = delta };
        if (!finger.IsDragging)
        {
            finger.IsDragging = true;
            Send<IDragHandler>(finger.Dragged, to => to.OnBeginDrag(pointer with { Position = finger.Start }));
            if (finger.Pressed != finger.Dragged)
            {
                Send<IPressHandler>(finger.Pressed, to => to.OnPointerUp(pointer));
                finger.Pressed = null;
            }
        }

        Send<IDragHandler>(finger.Dragged, to => to.OnDrag(pointer));
    }

    void Lift(Finger finger, bool clicks)
    {
        finger.Phase = TouchPhase.Ended;
        PointerWentUp |= finger.IsPointer;
        touchedAt = clock.UnscaledElapsed;
        var pointer = EventOf(finger);
        Send<IPressHandler>(finger.Pressed, to => to.OnPointerUp(pointer));
        if (clicks && finger.Pressed == Handler<IPressHandler>(pointer.Over))
            Send<IPressHandler>(finger.Pressed, to => to.OnClick(pointer));
        if (finger.IsDragging) Send<IDragHandler>(finger.Dragged, to => to.OnEndDrag(pointer));
    }

    void Hover(PointerEvent pointer)
    {
        var next = Handler<IHoverHandler>(pointer.Over);
        if (next == hovered) return;

        Send<IHoverHandler>(hovered, to => to.OnPointerExit(pointer));
        Send<IHoverHandler>(hovered = next, to => to.OnPointerEnter(pointer));
    }

    PointerEvent EventOf(Finger finger) => Unpressed(finger.Position) with { Finger = finger.Id, PressPosition = finger.Start };

    PointerEvent Unpressed(Vector2 position) =>
        new(0, position, Vector2.Zero, position, RayCast.All(stage.Root, position).FirstOrDefault());

    static Node? Handler<T>(Node? node) => node is null || HandlersOn<T>(node).Any() ? node : Handler<T>(node.Parent);

    static IEnumerable<T> HandlersOn<T>(Node node) =>
        node.Components.ToArray().Prepend<SceneObject>(node).Where(each => each.IsRunning).OfType<T>();

    static void Send<T>(Node? node, Action<T> call)
    {
        if (node is null) return;

        foreach (var handler in HandlersOn<T>(node)) Guard.Call(handler, call);
    }

    readonly record struct Arrival(
        Kind Kind, int Finger = 0, Vector2 Position = default, float Notches = 0, KeyboardKey Key = default);

    sealed class Finger(int id, Vector2 start, bool isPointer)
    {
        public readonly int Id = id;
        public readonly Vector2 Start = start;
        public readonly bool IsPointer = isPointer;
        public Vector2 Position = start;
        public TouchPhase Phase = TouchPhase.Began;
        public Node? Pressed;
        public Node? Dragged;
        public bool IsDragging;
    }
}
