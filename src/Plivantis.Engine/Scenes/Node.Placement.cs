namespace Plivantis.Engine;

// Where a node is. Its own space has the origin at its pivot, y up.
public partial class Node
{
    Vector2 ownSize;

    public Anchor Anchor { get; set => Change(ref field, value, layout: true); } = Anchor.Centre;

    /// <summary>The point that the node turns and scales about, in fractions of its size from the lower left.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value, layout: true); } = new(0.5f, 0.5f);

    /// <summary>The gaps to the anchor's edges, on the axes along which the node stretches.</summary>
    public Insets Margins { get; set => Change(ref field, value, layout: true); }

    /// <summary>The offset of the pivot from the anchor.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The size before scaling. Along a stretched axis it follows the parent, whatever is set.</summary>
    public Vector2 Size
    {
        get => Anchor.Min == Anchor.Max ? ownSize : SizeWithin(Parent?.Size ?? Vector2.Zero);
        set => Change(ref ownSize, value, layout: true);
    }

    public float Width
    {
        get => Size.X;
        set => Size = ownSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = ownSize with { Y = value };
    }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => Origin(ParentRect, Size) + Position;
        set => Position = value - Origin(ParentRect, Size);
    }

    /// <summary>The pivot on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    /// <summary>The upright rectangle that the node takes up on the screen.</summary>
    public Rect WorldBounds => Rect.Transformed(WorldMatrix);

    /// <summary>From the node's own space to the screen.</summary>
    public Matrix3x2 WorldMatrix => MatrixWithin(ParentRect, Size) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A screen point in the node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Arranges this subtree now, for code that needs the result before the end of the frame.</summary>
    public void LayOut()
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active) children[i].LayOut();
        }

        Arrange();
    }

    /// <summary>Sizes this node and places its children, which have been arranged before it.</summary>
    protected virtual void Arrange() { }

    internal Vector2 SizeWithin(Vector2 parentSize)
    {
        var stretched = parentSize * (Anchor.Max - Anchor.Min) - Margins.Total;
        return new Vector2(Anchor.StretchesX ? stretched.X : ownSize.X, Anchor.StretchesY ? stretched.Y : ownSize.Y);
    }

    internal Rect RectOf(Vector2 size) => new(-Pivot * size, size - Pivot * size);

    internal Matrix3x2 MatrixWithin(in Rect parent, Vector2 size)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = Origin(parent, size) + Position;
        return matrix;
    }

    /// <summary>Where the pivot lies in the parent's space when the position is zero.</summary>
    Vector2 Origin(in Rect parent, Vector2 size)
    {
        var origin = parent.Min + parent.Size * Anchor.Min;
        if (Anchor.StretchesX) origin.X += Margins.Left + Pivot.X * size.X;
        if (Anchor.StretchesY) origin.Y += Margins.Bottom + Pivot.Y * size.Y;
        return origin;
    }
}
