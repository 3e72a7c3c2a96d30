namespace Plivantis.Engine;

/// <summary>
/// Where a node hangs in its parent, in fractions of the parent's size from its lower left corner. Along an axis on
/// which the two corners differ, the node stretches with its parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor BottomRight = At(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor AlongTop = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor AlongBottom = new(Vector2.Zero, Vector2.UnitX);

    public bool StretchesX => Min.X != Max.X;

    public bool StretchesY => Min.Y != Max.Y;

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
