namespace Plivantis.Engine;

/// <summary>A bar that shows a value from 0 to 1 by the width of its fill.</summary>
public class Slider : Node
{
    readonly Node fill;
    readonly float inset;

    /// <param name="inset">The gap between the edge of the track and the fill.</param>
    public Slider(Node track, Node fill, float inset = 0)
    {
        Add(track.Fill());
        (this.fill, this.inset) = (Add(fill.Pin(Anchor.Left, inset)), inset);
    }

    public float Value { get; set => Change(ref field, Math.Clamp(value, 0, 1), layout: true); }

    public Tween SlideTo(float value, float seconds) => Tween.Value(this, Value, value, seconds, now => Value = now);

    // The smallest fill is as wide as it is high, so that its round ends keep their shape.
    protected override void Arrange()
    {
        var room = Size - new Vector2(2 * inset);
        fill.Size = new Vector2(Value > 0 ? float.Lerp(room.Y, room.X, Value) : 0, room.Y);
    }
}
